using System.Globalization;

namespace PennyRow.Engine.Core;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);

    /// <summary>As a tint it also drains a sprite of its colour, so that what is switched off looks it.</summary>
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public float Brightness => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> code, out Color color)
    {
        code = code.TrimStart('#');
        color = White;
        if (code.Length is not (6 or 8) || !uint.TryParse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint bits))
            return false;

        color = code.Length == 6 ? Rgb(bits) : Rgb(bits >> 8) with { A = (bits & 255) / 255f };
        return true;
    }

    public Color Fade(float alpha) => this with { A = A * alpha };

    public Color Mix(Color other, float share) => new(
        float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    /// <summary>The bytes red, green, blue and alpha, lowest first.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>#RRGGBB, without the alpha.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
