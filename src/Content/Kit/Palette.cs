namespace PennyRow.Content.Kit;

/// <summary>Green buys, blue navigates, orange rewards, red closes.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x27304F);
    public static readonly Color Cream = Color.Rgb(0xFFF8EA);

    /// <summary>Rows and wells on a cream panel.</summary>
    public static readonly Color Sand = Color.Rgb(0xF1E6CF);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Color Track = Color.Rgb(0xD8CFBA);

    public static readonly Color Green = Color.Rgb(0x4FD067);
    public static readonly Color Blue = Color.Rgb(0x45A6FF);
    public static readonly Color Orange = Color.Rgb(0xFFB32E);
    public static readonly Color Red = Color.Rgb(0xFF6257);
    public static readonly Color Purple = Color.Rgb(0xA377FF);
    public static readonly Color Yellow = Color.Rgb(0xFFD83D);
    public static readonly Color Silver = Color.Rgb(0xE3E9F6);

    /// <summary>Text that tells of a gain.</summary>
    public static readonly Color Gain = Color.Rgb(0x1E9B50);

    /// <summary>Text of lesser weight.</summary>
    public static readonly Color Faint = Color.Rgb(0x6B7290);

    public static Color Darker(this Color color, float share = 0.22f) => color.Mix(Ink, share);

    public static Color Lighter(this Color color, float share = 0.3f) => color.Mix(Color.White, share);
}
