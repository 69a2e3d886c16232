namespace PennyRow.Engine.Widgets;

/// <param name="Text">Part of one line, in one colour.</param>
/// <param name="Origin">The left end of the line's middle, in the label's space.</param>
/// <param name="Color">From a tag; null for the label's own.</param>
public readonly record struct TextRun(string Text, Vector2 Origin, Color? Color);

/// <summary>A label's text, broken into lines and placed.</summary>
public sealed class TextBlock(IReadOnlyList<TextRun> runs, float fontSize, float height, Box2 ink)
{
    public IReadOnlyList<TextRun> Runs { get; } = runs;

    /// <summary>After shrinking to fit.</summary>
    public float FontSize { get; } = fontSize;

    /// <summary>From the top of the first line to the foot of the last, centred on the label.</summary>
    public float Height { get; } = height;

    /// <summary>Where the lines stand in the label's space, outline included: less than the label's rectangle, as a rule.</summary>
    public Box2 Ink { get; } = ink;

    /// <summary>Whatever the painter made of it, kept for as long as the text stays the same.</summary>
    public object? Shaped { get; set; }
}
