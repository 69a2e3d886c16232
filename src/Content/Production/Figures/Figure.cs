using static PennyRow.Content.Kit.Decals;

namespace PennyRow.Content.Production.Figures;

/// <summary>What one person looks like. Everybody has the same build: 1.8 high, nearly half of it head, facing +z.</summary>
/// <param name="Head">From <see cref="Heads"/>.</param>
/// <param name="Shirt">The colour of the trunk.</param>
/// <param name="Hands">Skin or gloves.</param>
internal sealed record Figure(Model Head, Color Shirt, Color Hands)
{
    private const float Hip = 0.42f;
    private const float Shoulder = 0.96f;
    private const float TrunkDepth = 0.48f;

    /// <summary>Chins are held high, or the camera would see nothing but hair.</summary>
    private const float ChinUp = 24;

    public Color Sleeves { get; init; } = Shirt;
    public Color Trousers { get; init; } = Color.Rgb(0x4A5688);
    public Color Shoes { get; init; } = Color.Rgb(0x7A4A2E);

    /// <summary>What is worn on the chest, about its middle.</summary>
    public Model Front { get; init; } = Join();

    /// <summary>What is worn on the back, about its middle.</summary>
    public Model Back { get; init; } = Join();

    /// <summary>The whole figure on its shadow.</summary>
    /// <param name="stride">From -1 to 1: how far the right foot is ahead of the left.</param>
    /// <param name="hop">The height above the ground.</param>
    /// <param name="wave">How far the right arm is raised sideways, in degrees.</param>
    public Mesh Posed(float stride = 0, float hop = 0, float wave = 0)
    {
        var arm = Limb(0.21f, 0.3f, Sleeves, Taper(0.21f, 0.16f, 0.21f, 0.12f, 0.12f, Hands).WithoutUnderside());
        var leg = Limb(0.23f, 0.3f, Trousers, Box(0.25f, 0.12f, 0.38f, Shoes).At(0, 0, 0.06f));
        var body = Join(
            Head.At(0, -0.4f, 0).Turned(x: -ChinUp, z: -3 * stride).At(0, 1.38f, -0.02f),
            Taper(0.66f, 0.64f, TrunkDepth, 0.56f, TrunkDepth, Shirt).At(0, Hip - 0.04f, 0),
            Front.At(0, 0.68f, TrunkDepth / 2 + Lift),
            Back.At(0, 0.68f, -TrunkDepth / 2),
            arm.Turned(x: 50 * stride, z: 26 + wave).At(0.3f, Shoulder, 0),
            arm.Turned(x: -50 * stride, z: -26).At(-0.3f, Shoulder, 0),
            leg.Turned(x: -42 * stride).At(0.16f, Hip, 0),
            leg.Turned(x: 42 * stride).At(-0.16f, Hip, 0));
        return Join(body.Turned(z: 6 * stride).At(0, 0.06f + hop, 0).WithoutUnderside(), Shadows.Blob(0.72f, 0.66f)).ToMesh();
    }

    /// <summary>Hangs from the origin. The joint is left open, since the trunk hides it.</summary>
    private static Model Limb(float thickness, float length, Color color, Model end) =>
        Join(Box(thickness, length, thickness, color).WithoutUnderside(), end.At(0, length, 0)).Turned(z: 180);
}
