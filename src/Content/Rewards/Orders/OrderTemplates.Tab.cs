using PennyRow.Game.Rewards.Orders;

namespace PennyRow.Content.Rewards.Orders;

internal static partial class OrderTemplates
{
    /// <summary>Wide enough that the time, at the least size of a slim screen's text, keeps a margin from the screen's edge.</summary>
    private const float TabWidth = 290;

    /// <summary>The middle of the part that shows: the tab's right end stays beyond the screen's edge.</summary>
    private const float TabMiddle = -(TabWidth / 2 + OrderProxy.SHOW_POS) / 2;

    /// <summary>The HUD's tab, with a face for each state of an order.</summary>
    public static Template Tab() => Area("Order",
            Panel("orderBG", Surfaces.Card(Palette.Cream),
                Icon("icon", null, 72).Top(10, TabMiddle),
                // The bar is high enough for its share at the least size of text, which a wide or slim screen comes down to.
                Panel("imgTrack", Surfaces.Card(Palette.Track, 25)).Size(142, 50).Top(80, TabMiddle),
                Panel("imgFill", Surfaces.Bar(Palette.Green)).Size(132, 40).Top(85, TabMiddle),
                Label("txtProgress", Style.Small.Sized(30), 130).Top(85, TabMiddle),
                Label("txtTime", Style.Body.Sized(30), 150).Bottom(6, TabMiddle)).Stretch(),
            TabBadge("getReward", Palette.Green, "icon/cash_pile", "Collect"),
            TabBadge("addTime", Palette.Red, "icon/hourglass", "Time's Up!"))
        .Size(TabWidth, 182).Tappable();

    private static Template TabBadge(string name, Color color, string icon, string caption) => Panel(name, Surfaces.Card(color),
        Icon("Icon", icon, 76).Top(10, TabMiddle).Breathing(0.12f),
        Text("Text", caption, Style.Small.Sized(30) with { Wrap = true }).Size(TabWidth / 2 - OrderProxy.SHOW_POS - 30, 84).Bottom(6, TabMiddle))
        .Stretch();
}
