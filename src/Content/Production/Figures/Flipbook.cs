namespace PennyRow.Content.Production.Figures;

/// <summary>A figure baked in all its poses. Swapping whole meshes keeps each of a hundred walkers to one draw.</summary>
internal sealed class Flipbook(Figure figure, bool waves)
{
    private const int Pages = 12;

    private readonly Mesh[] walk = Bake(turn => figure.Posed(stride: MathF.Sin(turn), hop: 0.05f + 0.05f * MathF.Cos(2 * turn)));
    private readonly Mesh[] wave = waves ? Bake(turn => figure.Posed(wave: 80 + 28 * MathF.Sin(turn))) : [];

    public Mesh Standing { get; } = figure.Posed();

    /// <param name="cycles">How many pairs of steps have been taken.</param>
    public Mesh Walking(float cycles) => Page(walk, cycles);

    /// <summary>Those who do not wave just stand.</summary>
    public Mesh Waving(float cycles) => wave.Length == 0 ? Standing : Page(wave, cycles);

    private static Mesh Page(Mesh[] pages, float cycles) => pages[(int)(cycles * Pages) % Pages];

    private static Mesh[] Bake(Func<float, Mesh> pose) =>
        [.. Enumerable.Range(0, Pages).Select(page => pose(MathF.Tau * page / Pages))];
}
