using static PennyRow.Content.Kit.Decals;

namespace PennyRow.Content.Production.Figures;

/// <summary>Heads and what grows on them. The chin is at y = 0.</summary>
internal static class Heads
{
    public const float Width = 0.86f;
    public const float Depth = 0.74f;
    public const float Brow = 0.6f;
    public const float EyeLevel = 0.37f;

    private static readonly Color Lips = Color.Rgb(0xB5353F);

    /// <summary>A smiling head up to the brow, to be topped with hair or a hat.</summary>
    public static Model Face(Color skin, Color hair) =>
        Join(Skull(skin).PaintedWhere(hair, at => at.Z < -0.1f), Features().OnFace());

    public static Model Skull(Color color) => Box(Width, Brow, Depth, color, 0.13f).Turned(z: 180).At(0, Brow, 0);

    public static Model Features() => Join(
        Spot(0.07f, Palette.Ink).Scaled(0.9f, 1.35f, 1).At(0.17f, EyeLevel, 0).Paired(),
        Smile(Lips));

    public static Model Smile(Color color) => Cutout(color, (-0.11f, 0.235f), (0.11f, 0.235f), (0.06f, 0.145f), (-0.06f, 0.145f));

    /// <summary>Lays a decal on the face, over those of lower layers.</summary>
    public static Model OnFace(this Model decal, int layer = 1) => decal.At(0, 0, Depth / 2 + Lift * layer);

    /// <summary>The round top of a head: hair, a cap or a bald pate.</summary>
    public static Model Crown(Color color, float height = 0.27f) =>
        Box(Width + 0.05f, height, Depth + 0.05f, color, 0.17f).At(0, Brow - 0.02f, 0);

    public static Model ShortHair(Color hair) =>
        Join(Crown(hair), Cutout(hair, (-0.32f, 0.6f), (0.14f, 0.6f), (-0.32f, 0.47f)).OnFace(2));

    public static Model LongHair(Color hair, float length = 0.62f) =>
        Join(ShortHair(hair), Taper(1.06f, length, 0.56f, 0.92f, 0.5f, hair).At(0, Brow + 0.06f - length, -0.15f));

    public static Model Bun(Color hair, float radius = 0.2f) => Ball(radius, hair, 5);

    public static Model Cap(Color color) =>
        Join(Crown(color, 0.3f), Tile(0.66f, 0.34f, color.Darker(0.12f)).At(0, Brow + 0.01f, 0.46f));

    public static Model Sunglasses() =>
        Cutout(Palette.Ink, (0, 0.47f), (0.33f, 0.47f), (0.29f, 0.27f), (0.07f, 0.27f), (0, 0.41f)).Paired().OnFace(2);

    public static Model Spectacles() =>
        Layered(Spot(0.165f, Palette.Ink, 8), Spot(0.125f, Color.White, 8), Spot(0.065f, Palette.Ink))
            .At(0.16f, EyeLevel + 0.02f, 0).Paired().OnFace(2);

    public static Model Moustache(Color color) =>
        Cutout(color, (0, 0.29f), (0.14f, 0.29f), (0.3f, 0.19f), (0.08f, 0.17f), (0, 0.22f)).Paired().OnFace(5);
}
