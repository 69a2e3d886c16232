/*
 * Builds the panel that floats over a road block, as a piece for another template to hold. It has
 * two faces, Buy and Unlocking, and an arrow, all under one node with the TimeLockProxy. That node
 * starts hidden, as do Unlocking and the arrow, so showing the node alone brings up Buy. Each
 * button carries a stretched, tagged target for taps in the street.
 */
using PennyRow.Game.Growth.BuildTimers;

namespace PennyRow.Content.Growth.BuildTimers;

internal static class BuildTimerTemplates
{
    /// <summary>The panel over the road block, for the street to hold. It floats clear of the barrier.</summary>
    public static Template TimeLock() => Area("TimeLock", Buy(), Unlocking(), Tip())
        .InScene(0, 0, 0, order: 5).With<TimeLockProxy>().Hidden();

    private static Template Buy() => Button("Buy", Palette.Green,
            Icon("Icon", "icon/hammer", 104).Left(16, FaceLift),
            Amount("txtCost", Icons.Coin, Style.Bold.Sized(46), 160).Right(22, 34),
            Amount("txtTime", "icon/clock", Style.Small.Sized(34), 160).Right(22, -26),
            TapTarget("srBtnBuy"))
        .Size(380, 168).At(0, 48);

    /// <summary>
    /// The bar stands 22 right of centre to make room for the hammer, which juts 56 out of its left
    /// end: (512 - 400) / 2 + 22 - 56 leaves it 22 inside the panel. The buttons fill their row
    /// exactly, 230 + 12 + 230 = 472.
    /// </summary>
    private static Template Unlocking() => Panel("Unlocking", Surfaces.Card(Palette.Cream, 40),
            Bar("imgBG", Palette.Green, 400, 60, Palette.Faint)
                .Containing(Label("txtTime", Style.Bold.Sized(40), 260), Hammer()).Top(22, x: 22),
            Row("buttons", 12,
                Button("btnAD", Palette.Orange,
                    Icon("imgAD", Icons.Video, 64).Containing(Label("txtReduce", Style.Small.Sized(34), 134).Right(-136))
                        .Left(16, FaceLift),
                    Label("txtADTime", Style.Bold.Sized(38), 190).At(0, FaceLift),
                    TapTarget("srBtnAD")).Size(230, 112),
                Button("btnCash", Palette.Green,
                    Amount("txtCost", Icons.SuperCash, Style.Bold.Sized(42), 130, "imgCoin").Right(14, FaceLift),
                    Text("txtDesc", "Unlock", Style.Bold, 190).At(0, FaceLift).Breathing(0.1f),
                    TapTarget("srBtnCash")).Size(230, 112)).Size(472, 112).Bottom(20))
        .Size(512, 230).At(0, 78).Hidden();

    /// <summary>
    /// Swings between 20 and -20 degrees, there and back in 0.7 seconds.
    /// </summary>
    private static Template Hammer() => Icon("Hammer", "icon/hammer", 84).Left(-56, 6)
        .Looping(0.7f, (node, t) => node.LocalRotation = Maths.Euler(0, 0, 20 - 40 * Wave(t)));

    /// <summary>
    /// The half turn makes the up arrow point down at the panel. Its place suits Buy, whose top is
    /// at 48 + 84 = 132, just under the arrow's foot at 136; Unlocking reaches up to 193.
    /// </summary>
    private static Template Tip() => Icon("srTip", "icon/arrow_up", 96).Turned(z: 180).At(0, 184).Bobbing(22).Hidden();

    /// <summary>A tap in the street that hits this is passed to its parent.</summary>
    private static Template TapTarget(string name) => Area(name).Stretch().Tagged("TimeLock");
}
