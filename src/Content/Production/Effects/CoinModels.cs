using PennyRow.Game.Production.Effects;

namespace PennyRow.Content.Production.Effects;

internal static class CoinModels
{
    private const int PileSteps = 6;
    private const float Radius = 0.25f;
    private const float Thickness = 0.13f;

    /// <summary>A pile rises by this much as it fills, out of whatever it stands on.</summary>
    private const float Rise = 0.1f;

    private static readonly Color Gold = Color.Rgb(0xFFCF33);
    private static readonly Color Rim = Color.Rgb(0xF5A623);

    /// <summary>The stacks of a full pile, in the order in which they are begun.</summary>
    private static readonly (float X, float Z, int Coins)[] Stacks =
        [(0, 0.04f, 9), (-0.3f, -0.27f, 5), (0.3f, -0.27f, 6), (0.31f, 0.32f, 7), (-0.31f, 0.32f, 8)];

    private static readonly Lazy<Template[]> Steps = new(() => [.. Enumerable.Range(1, PileSteps).Select(step =>
        Heap((float)step / PileSteps).Shown("step").At(0, Rise * (step - PileSteps) / (PileSteps - 1), 0).Hidden())]);

    /// <summary>About a unit across and, when full, as high.</summary>
    public static Template Pile() => Empty("progress", Steps.Value).With<CoinProgressProxy>();

    /// <summary>Centred, and bright from every side, as it tumbles.</summary>
    public static Model Loose() => Join(
        Cylinder(0.32f, 0.1f, Rim.Darker(0.08f)).At(0, -0.05f, 0),
        Cylinder(0.24f, 0.12f, Gold.Lighter(0.15f)).At(0, -0.06f, 0)).Glowing();

    private static Model Heap(float share) => Join(Stacks.Take(1 + (int)(share * 1.2f * Stacks.Length))
        .Select(stack => Stack(1 + (int)(stack.Coins * share)).At(stack.X, 0, stack.Z))).WithoutUnderside();

    // Of the coins in a stack only the rims, and the top one's face, are ever seen.
    private static Model Stack(int coins) => Join(
        Join(Enumerable.Range(0, coins).Select(i =>
            new Model(Cylinder(Radius, Thickness, i % 2 == 0 ? Gold : Rim, 7).Faces.SkipLast(2)).At(0, i * Thickness, 0))),
        Join(Disc(Radius, Gold.Lighter(0.35f), 7), Disc(Radius * 0.62f, Gold, 7).At(0, Decals.Lift, 0))
            .At(0, coins * Thickness, 0));
}
