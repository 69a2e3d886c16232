using PennyRow.Game.Growth.Income;

namespace PennyRow.Content.Growth.Income;

internal static class IncomeTemplates
{
    public static void Register(Catalogue catalogue) => catalogue.Window<IncomeRewardWindow>(() => Modal<IncomeRewardWindow>(
        Sheet("imgBG", "Tip Jar", Palette.Orange, 940,
            Offer.Prize(Palette.Yellow.Lighter(0.25f), Icon("imgIcon", "icon/tip_jar", 330).Breathing()),
            Text("txtDesc", "Your happy customers have left a tip!", Style.Paragraph.Sized(44))
                .Size(860, 110).Top(Offer.BelowPrize),
            Offer.Choice("Collect x10"))));

    /// <summary>The HUD's tip bar, in a slot that it slides into from above.</summary>
    public static Template TipBar(float down) => Area("TipSlot",
            Area("IncomeReward",
                Bar("progress", Palette.Orange, 284, 52, Palette.Ink.Lighter(0.15f))
                    .Containing(Icon("Icon", "icon/tip_jar", 84).Left(-52, 4), Label("Text", Style.Small, 200)).At(130, 0).Covering(),
                // Within the HUD's top row, as the bar with its tip jar is, and a little left of it over the road: the signs of
                // the upper shops, pushed down by the counters, find their room just below and beside it.
                Button("btnGet", Palette.Orange,
                    Row("layout", 6, Icon("Icon", "icon/tip_jar", 56),
                        Text("Text", "Collect Tips", Style.Bold.Sized(34), 228).Hug()).At(0, FaceLift))
                    .Size(300, 72).At(70, 4).Breathing(0.03f).Covering()).With<IncomeRewardProxy>())
        .Finally(node =>
        {
            // As wide as the usual screen, from the left edge: on a wider one it keeps to the left, under the counters.
            // The bar keeps right of the middle, clear of the board of the upper shop on the left of the usual screen,
            // and short enough to end before the board of the upper shop on the right of a wide one.
            // Its pivot stays on its top edge, from which the bar's own place is reckoned.
            node.EnsureRect().SetAnchors(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0.5f, 1));
            node.Rect!.Size = new Vector2(Screen.DefaultWidth, 140);
            node.AnchoredPosition = new Vector2(Screen.DefaultWidth / 2f, -down);
        }).With<Clip>();
}
