namespace PennyRow.Engine.Widgets;

public enum Align
{
    Start,
    Center,
    End,
}

/// <summary>Text that shrinks until it fits its rectangle. It understands line breaks and &lt;color=#RRGGBB&gt; tags.</summary>
public sealed class Label : Graphic
{
    /// <summary>Text darker than this would drown in a dark outline, and gets a white one.</summary>
    private const float DarkText = 0.46f;

    /// <summary>
    /// No text on the flat screen is drawn smaller than this many of the display's pixels, whatever its label asks for
    /// and however little room it has, so that it can be read at every shape of window. A label that has too little
    /// room for its text at that size must be given more.
    /// </summary>
    public const float LeastPixels = 16;

    private (string, float, Align, bool, Box2, int) laidOutFor;
    private (string, float, Box2) linesFor;
    private int lines;
    private TextBlock? block;

    /// <summary>
    /// The least size of this label on the flat screen, in the display's pixels: at least <see cref="LeastPixels"/>, more for
    /// a small word that must read at a glance on every shape, where the window's scale would shrink it.
    /// </summary>
    public float ShownAtLeast { get; set => field = Math.Max(LeastPixels, value); } = LeastPixels;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 36;
    public Align Align { get; set; } = Align.Center;
    public bool Wrap { get; set; }

    /// <summary>Starts the text at the top of the rectangle rather than centring it there.</summary>
    public bool FromTop { get; set; }

    /// <summary>False for text that the player typed, where a tag is just text.</summary>
    public bool ReadsTags { get; set; } = true;

    public Color Outline { get; set; }

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Above 0, a row gives the label the width of its text, up to this much.</summary>
    public float FitWidthUpTo { get; set; }

    /// <summary>A wrapped text of several words takes two lines even where one would hold it, to break as its neighbours do.</summary>
    public int LeastLines { get; set; }

    public TextBlock Block
    {
        get
        {
            var wanted = (Text, Math.Max(FontSize, Typesetter.Least(this)), Align, Wrap, Rect.Bounds, LeastLines);
            if (block == null || wanted != laidOutFor)
                (block, laidOutFor) = (Hung(Typesetter.Set(this)), wanted);
            return block;
        }
    }

    private TextBlock Hung(TextBlock centred)
    {
        float rise = (Rect.Bounds.Size.Y - centred.Height) / 2;
        if (!FromTop || rise <= 0)
            return centred;
        var lift = new Vector2(0, rise);
        return new TextBlock([.. centred.Runs.Select(run => run with { Origin = run.Origin + lift })],
            centred.FontSize, centred.Height, centred.Ink.Moved(lift));
    }

    /// <summary>How many lines the text takes by itself, at the size at which it fits.</summary>
    internal int LinesAsItComes
    {
        get
        {
            var wanted = (Text, Math.Max(FontSize, Typesetter.Least(this)), Rect.Bounds);
            if (wanted != linesFor)
                (lines, linesFor) = (Typesetter.Set(this, asItComes: true).Runs.Select(run => run.Origin.Y).Distinct().Count(), wanted);
            return lines;
        }
    }

    internal float NaturalWidth
    {
        get
        {
            if (natural.Text != Text || natural.Least != Typesetter.Least(this))
                natural = (Text, Typesetter.Least(this), Typesetter.NaturalWidth(this));
            return natural.Width;
        }
    }

    private (string? Text, float Least, float Width) natural;

    internal override void Draw(IPainter painter, float alpha)
    {
        if (Text.Length == 0)
            return;

        var color = Color.Fade(alpha);
        var outline = Color.Brightness < DarkText ? Color.White : Outline;
        painter.DrawText(Block, color, outline.Fade(color.A * color.A), OutlineWidth * Block.FontSize);
    }
}
