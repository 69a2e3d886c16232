/*
 * Registers short-lived effects: a tumbling coin, the text of a gain and three bursts. A burst is
 * a list of layers, each repeating one piece Count times; its animator hands the time, from 0 to
 * 1, to every Layer, which poses its own pieces. Poses depend on the time alone, so a replay looks
 * the same.
 */
using PennyRow.Game.Production.Effects;

namespace PennyRow.Content.Production.Effects;

internal static class EffectTemplates
{
    private const int OverBoards = 6;

    public static void Register(Catalogue catalogue)
    {
        catalogue.Object("Effect/CoinFly", () => CoinModels.Loose().Shown("CoinFly").With<CoinEffectProxy>()
            .Looping(0.6f, (coin, t) => coin.LocalRotation = Maths.Euler(360 * t, 30, 0)));
        catalogue.Object("Effect/coin", GainText);
        catalogue.Object("Effect/SmallSmoke", () => Burst(0.8f, Smoke(150)));
        catalogue.Object("FX/NewOrn", () => Burst(1.1f, [.. Smoke(230), Spray("icon/star", 10, 60, 330, lift: 130)]));
        catalogue.Object("FX/Collect", () =>
            Burst(0.9f, Spray("icon/sparkle", 6, 56, 160, lift: 0), Spray(Icons.Coin, 7, 46, 120, lift: 60)));
    }

    private static Template GainText() => Empty("coin",
            Area("Canvas", Label("txtCoin", Style.Title.In(Palette.Yellow), 330).At(50, 128))
                .InScene(0, 0, 0, OverBoards + 1).With<Group>())
        .With<Animator>(animator => animator.Once("Rise", 1.5f, t =>
        {
            var canvas = animator.Node.Children[0];
            canvas.Children[0].LocalScale = new Vector3(Ease.OutBack(Maths.Between(0, 0.16f, t)));
            // The bounds run backwards, so this falls from 1 to 0 over the last fifth, 0.3 of the
            // 1.5 seconds.
            canvas.Get<Group>().Alpha = Maths.Between(1, 0.8f, t);
        }).StartIn("Rise"));

    /// <summary>White puffs, each over its own shade.</summary>
    private static Layer[] Smoke(float reach) =>
        [Puffs(Palette.Silver.Darker(0.12f), 100, reach, -4), Puffs(Color.White, 88, reach, 8)];

    /// <summary>
    /// Both calls from Smoke must get the same count and reach: piece i then flies the same way in
    /// each layer, and only lift and size set a puff off from its shade.
    /// </summary>
    private static Layer Puffs(Color color, float size, float reach, float lift) =>
        new(Panel("puff", Surfaces.Flat(color, size / 2)).Size(size), 12, reach, lift);

    private static Layer Spray(string sprite, int count, float size, float reach, float lift) =>
        new(Icon("spark", sprite, size), count, reach, lift);

    /// <summary>Pieces that fly apart from a point, swell and shrink away.</summary>
    private static Template Burst(float seconds, params Layer[] layers) =>
        Area("Burst", layers.Select(layer => Area("layer", Enumerable.Repeat(layer.Piece, layer.Count))))
            .InScene(0, 0, 0, OverBoards).With<Animator>(animator => animator.Once("Burst", seconds, t =>
            {
                // Relies on Area keeping the order of the layers, so that child i belongs to layer
                // i.
                for (int i = 0; i < layers.Length; i++)
                    layers[i].Pose(animator.Node.Children[i].Children, t);
            }).StartIn("Burst"));

    /// <param name="Lift">The height of the arc on which the pieces fly.</param>
    private sealed record Layer(Template Piece, int Count, float Reach, float Lift)
    {
        private const float GoldenAngle = 2.4f;

        public void Pose(IReadOnlyList<Node> pieces, float t)
        {
            for (int i = 0; i < Count; i++)
            {
                // Runs from 2 / (Count + 1) to 1, so no piece stays at the centre: for 12 pieces,
                // from 0.15 to 1. The square root below spreads them evenly over the area.
                float share = (i + 2f) / (Count + 1);
                var (sin, cos) = MathF.SinCos(i * GoldenAngle);
                float flown = Reach * MathF.Sqrt(share) * Ease.OutQuad(Ease.OutQuad(t));
                // Inner pieces vanish first: with 12, the first is gone at t = 0.75 and the last
                // at 1.
                float left = Ease.OutQuad(Maths.Between(0.7f + 0.3f * share, 0.3f, t));
                pieces[i].AnchoredPosition = new Vector2(cos * flown, 0.7f * sin * flown + Lift * MathF.Sin(t * 2.4f));
                pieces[i].LocalScale = new Vector3(Maths.Between(0, 0.1f, t) * left);
            }
        }
    }
}
