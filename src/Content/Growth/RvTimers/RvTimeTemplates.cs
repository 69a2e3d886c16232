/*
 * Registers the dialog that offers doubled income for watching videos. Under the prize it stacks a
 * bar for the time, then a well that counts videos towards a bonus. The names txtDesc and
 * imgProgress occur both in the dialog and inside Extra, so a name alone does not tell them apart.
 */
using PennyRow.Game.Growth.RvTimers;

namespace PennyRow.Content.Growth.RvTimers;

internal static class RvTimeTemplates
{
    /// <summary>
    /// As wide as the panel of Offer.Prize, so that the well lines up with it.
    /// </summary>
    private const float Width = DialogWidth - 72;

    public static void Register(Catalogue catalogue) => catalogue.Window<RvTimeWindow>(DoubleIncome);

    /// <summary>
    /// The pips are counted by AdRewardMgr, but "x2", "5 more minutes", "1 hour" and "sixth" are
    /// fixed text, to be kept in step by hand.
    /// </summary>
    private static Template DoubleIncome() => Dialog<RvTimeWindow>("Double Income", 1290,
        Offer.Prize(Palette.Green.Lighter(0.35f),
            Icon("imgIcon", "icon/coin_pile", 320).At(-120, 0),
            Label("txtMultiple", Style.Title.Sized(190).In(Palette.Yellow), 300).Set<Label>(label => label.Text = "x2")
                .At(190, 0).Turned(z: 8).Breathing()),
        Text("txtDesc", "Each video doubles this area's income for 5 more minutes, up to 1 hour.", Style.Paragraph)
            .Size(820, 110).Top(Offer.BelowPrize),
        Bar("imgProgress", Palette.Green, Width - 40, 76, Palette.Faint)
            .Containing(Icon("Icon", "icon/clock", 108).Left(-44), Label("txtTime", Style.Bold.Sized(48)))
            .Top(Offer.BelowPrize + 138, x: 20),
        Well("Extra",
                Text("txtDesc", "A bonus for every sixth video", Style.Body.Left, 640).TopLeft(32, 22),
                Row("imgProgress", 10, Enumerable.Range(0, AdRewardMgr.GetExtraRewardCount).Select(_ => Pip()))
                    .With<UIProgressProxy>(bar => bar.type = ProgressType.Point).Size(638, 76).BottomLeft(30, 28),
                Icon("imgIcon", Icons.SuperCash, 140).Containing(Label("Text", Style.Bold.Sized(50), 140).Bottom(-26))
                    .Right(36, 14))
            .Size(Width, 196).Top(Offer.BelowPrize + 256),
        VideoButton("btnAD", "").Size(560, 160).Bottom(46));

    /// <summary>
    /// Six pips fill their row exactly: 6 x 98 and 5 gaps of 10 make 638.
    /// </summary>
    private static Template Pip() => Panel("pip", Surfaces.Card(Color.White, 22)).Size(98, 68);
}
