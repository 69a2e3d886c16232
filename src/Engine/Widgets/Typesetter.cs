using System.Text.RegularExpressions;

namespace PennyRow.Engine.Widgets;

/// <summary>Breaks a label's text into lines and finds the largest size at which they fit.</summary>
internal static partial class Typesetter
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.94f;

    /// <summary>A sign in the street is as large as the camera makes it; it still keeps to a size that can be drawn.</summary>
    private const float SmallestInScene = 8;

    /// <summary>The least size in the label's own units; a slim screen shows the canvas smaller.</summary>
    public static float Least(Label label) =>
        label.Node.GetAbove<Billboard>() == null ? label.ShownAtLeast / (Screen.PixelsPerUnit * Canvas.Zoom) : SmallestInScene;

    public static float NaturalWidth(Label label) =>
        (BreakLines(Words(label), float.MaxValue).Max(Width) + 2 * label.OutlineWidth) * Math.Max(label.FontSize, Least(label));

    /// <param name="asItComes">Ignores <see cref="Label.LeastLines"/>: the lines that the text takes by itself.</param>
    public static TextBlock Set(Label label, bool asItComes = false)
    {
        var bounds = label.Rect.Bounds;
        var words = Words(label);
        float least = Least(label);
        float size = Math.Max(label.FontSize, least);
        float edge = label.OutlineWidth;

        var lines = Lines();
        while (size > least && !Fits())
        {
            size = Math.Max(size * ShrinkStep, least);
            lines = Lines();
        }

        var runs = new List<TextRun>();
        float y = bounds.Center.Y + (lines.Count - 1) * LineHeight * size / 2;
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var line in lines)
        {
            float slack = bounds.Size.X - (Width(line) + 2 * edge) * size;
            float x = bounds.Min.X + edge * size + slack * (int)label.Align / 2;
            (left, right) = (Math.Min(left, x - edge * size), Math.Max(right, x + (Width(line) + edge) * size));
            for (int i = 0; i < line.Count; i++)
            {
                if (i > 0 && line[i].Color == line[i - 1].Color)
                    runs[^1] = runs[^1] with { Text = runs[^1].Text + line[i].Text };
                else
                    runs.Add(new TextRun(line[i].Text, new Vector2(x, y), line[i].Color));
                x += line[i].Width * size;
            }

            y -= LineHeight * size;
        }

        var half = new Vector2(0, Height() / 2);
        return new TextBlock(runs, size, Height(), new Box2(new Vector2(left, bounds.Center.Y) - half, new Vector2(right, bounds.Center.Y) + half));

        List<List<Word>> Lines()
        {
            float most = label.Wrap ? bounds.Size.X / size - 2 * edge : float.MaxValue;
            var lines = BreakLines(words, most);
            if (lines.Count == 1 && label.Wrap && !asItComes && label.LeastLines >= 2 && words.Any(word => word.Text == " "))
                most = Width(lines[0]) - 0.01f;
            lines = BreakLines(words, most);
            return lines.Count == 2 && !EndsAtPause(lines[0]) ? Balanced(words, most) : lines;
        }

        bool Fits() => (lines.Max(Width) + 2 * edge) * size <= bounds.Size.X + 0.5f && Height() <= bounds.Size.Y;

        float Height() => ((lines.Count - 1) * LineHeight + 0.8f) * size;
    }

    private static float Width(List<Word> line) => line.Sum(word => word.Width);

    // Two lines of Chinese that already part after a comma or a full stop read better as they are than evened out
    // across the middle of a phrase.
    private static bool EndsAtPause(List<Word> line) => line.Count > 0 && Closing.Contains(line[^1].Text[^1]);

    // Two even lines read better than a full one over a stub ("免费宝" over "箱"): the narrowest width that still
    // takes two lines.
    private static List<List<Word>> Balanced(List<Word> words, float most)
    {
        float least = 0;
        for (int i = 0; i < 12; i++)
        {
            float middle = (least + most) / 2;
            if (BreakLines(words, middle).Count <= 2)
                most = middle;
            else
                least = middle;
        }

        return BreakLines(words, most);
    }

    // A line of Chinese ends after a comma or a full stop when one lies near where it would have ended, as long as
    // that costs no line more.
    private static List<List<Word>> BreakLines(List<Word> words, float maxWidth)
    {
        var anywhere = BreakLines(words, maxWidth, atPunctuation: false);
        if (maxWidth == float.MaxValue)
            return anywhere;
        var atPunctuation = BreakLines(words, maxWidth, atPunctuation: true);
        return atPunctuation.Count <= anywhere.Count ? atPunctuation : anywhere;
    }

    private static List<List<Word>> BreakLines(List<Word> words, float maxWidth, bool atPunctuation)
    {
        List<List<Word>> lines = [[]];
        foreach (var word in words)
        {
            var line = lines[^1];
            if (word.Text == "\n")
            {
                lines.Add([]);
            }
            else if (line.Count > 0 && word.Text != " " && Width(line) + word.Width > maxWidth)
            {
                if (line[^1].Text == " ")
                    line.RemoveAt(line.Count - 1);
                int cut = atPunctuation ? AfterPunctuation(line, maxWidth / 4) : line.Count;
                lines.Add([.. line[cut..], word]);
                line.RemoveRange(cut, line.Count - cut);
            }
            else
            {
                line.Add(word);
            }
        }

        return lines;
    }

    /// <summary>Where to end a line of text without spaces: after its last punctuation mark, if no more than
    /// <paramref name="most"/> follows it, or else where it is full.</summary>
    private static int AfterPunctuation(List<Word> line, float most)
    {
        float carried = 0;
        for (int cut = line.Count; cut > 0 && carried <= most && line[cut - 1].Text != " "; cut--)
        {
            if (Closing.Contains(line[cut - 1].Text[^1]))
                return cut;
            carried += line[cut - 1].Width;
        }

        return line.Count;
    }

    private static List<Word> Words(Label label)
    {
        var metrics = Platform.Current.Metrics;
        string text = label.Text;
        if (!label.ReadsTags || (!label.Wrap && text.AsSpan().IndexOfAny('<', '\n') < 0))
            return [new Word(text, metrics.TextWidth(text), null)];

        var words = new List<Word>();
        Color? color = null;
        foreach (Match match in Token().Matches(text))
        {
            if (match.Groups["color"].Success)
                color = Color.TryParse(match.Groups["color"].ValueSpan, out var parsed) ? parsed : null;
            else if (match.Value == "</color>")
                color = null;
            else
                words.Add(new Word(match.Value, metrics.TextWidth(match.Value), color));
        }

        return words;
    }

    private const string Closing = "，。！？；：、）」』】》〉〕］｝”’…";

    // A tag; a Chinese character or a word, with the brackets that must not end a line before it and the punctuation
    // that must not start one after it; or any single character.
    [GeneratedRegex(@"<color=(?<color>#\w+)>|</color>|[（「『【《〈〔［｛“‘]*(?:[\u2E80-\u9FFF\uFF00-\uFFEF]|[^\s<\u2E80-\u9FFF\uFF00-\uFFEF“‘”’…]+)[，。！？；：、）」』】》〉〕］｝”’…]*|[\s\S]")]
    private static partial Regex Token();

    private readonly record struct Word(string Text, float Width, Color? Color);
}
