namespace PennyRow.Content.Kit;

/// <summary>How a label looks. An outlined label stays readable whatever colour the game gives it.</summary>
public sealed record Style(float Size, Color Color, bool Outlined = false, Align Align = Align.Center, bool Wrap = false)
{
    /// <summary>White and outlined, for headers.</summary>
    public static readonly Style Title = new(60, Color.White, Outlined: true);

    /// <summary>White and outlined, for buttons, counters and anything over a picture.</summary>
    public static readonly Style Bold = new(44, Color.White, Outlined: true);

    public static readonly Style Small = Bold with { Size = 32 };

    /// <summary>Ink on a panel.</summary>
    public static readonly Style Body = new(38, Palette.Ink);

    public static readonly Style Heading = Body with { Size = 50 };
    public static readonly Style Paragraph = Body with { Wrap = true };
    public static readonly Style Caption = new(32, Palette.Faint);
    public static readonly Style Hint = Body.In(Palette.Faint.Lighter()).Left;

    public Style Left => this with { Align = Align.Start };
    public Style Right => this with { Align = Align.End };

    public Style Sized(float size) => this with { Size = size };

    public Style In(Color color) => this with { Color = color };
}
