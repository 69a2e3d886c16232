using PennyRow.Content.Production.Hud;
using PennyRow.Game.Rewards.Shop;

namespace PennyRow.Content.Rewards.Shop;

/// <summary>The shop: a front with an awning, over shelves that scroll.</summary>
internal static partial class ShopTemplates
{
    private const float FrontHeight = 150;
    private const float AwningHeight = 176;
    private const float StripeWidth = 120;
    private const int Stripes = 17;

    private static readonly Color Ground = Palette.Blue.Darker(0.42f);

    public static void Register(Catalogue catalogue) => catalogue.Window<ShopWindow>(Shop);

    // In no group: the sign-in opens over it, and closing it leads back to the dialog from which the player came.
    private static Template Shop() => Window<ShopWindow>(WindowType.Modal,
            Fill("imgBG", Ground).Stretch().Solid().With<Backdrop>(),
            // The shelves pass under the awning's lowest edge, so that no letters show between its scallops.
            Scroll("shelves", Column("list", 34, Boosts(), Gifts(), Chests(), CashPacks()).Fitted(padding: 40))
                .Faded(Ground).Stretch(0, FrontHeight + AwningHeight, 0, 0),
            Awning(),
            Fill("top_container", Palette.Ink.Lighter(0.1f)).AcrossTop(FrontHeight).Containing(
                Balance("cash", Icons.Coin).At(-290, 0),
                Balance("super cash", Icons.SuperCash).At(140, 0)),
            Panel("imgTitle", Surfaces.Card(Palette.Orange, 40), Text("txtTitle", "Shop", Style.Title.Sized(76), 340))
                .Size(400, 124).Top(FrontHeight + 14),
            CloseButton().TopRight(36, 18),
            IconButton("btnSign", "icon/calendar", Palette.Blue).TopLeft(36, FrontHeight + 12),
            IconButton("btnChest", "chest/chest_4", Palette.Purple).Containing(Badge("imgTip")).TopRight(36, FrontHeight + 12),
            Confirmation(),
            ChestConfirmation())
        .Animated(OpenAnimType.Alpha, 0.15f);

    private static Template Awning() => Row("awning", -5, Enumerable.Range(0, Stripes).Select(i =>
            Panel($"stripe{i}", Surfaces.Card(i % 2 == 0 ? Palette.Red : Color.White, StripeWidth / 2 - 4))
                .Size(StripeWidth, AwningHeight + StripeWidth)))
        .AcrossTop(AwningHeight + StripeWidth, down: FrontHeight - StripeWidth).Solid();

    private static Template Balance(string name, string icon) => HudTemplates.Counter(name, icon, 340);

    /// <summary>A green button with a price in super cash.</summary>
    private static Template PriceButton(float width, float height = 108) => Button("btnBuy", Palette.Green,
            Icon("Icon", Icons.SuperCash, height * 0.6f).Left(width * 0.08f, FaceLift),
            Label("txtCost", Style.Bold.Sized(height * 0.41f))
                .Stretch(width * 0.08f + height * 0.55f, 8, width * 0.08f, 8 + Surfaces.Lip),
            Text("txtFree", "Free", Style.Bold.Sized(height * 0.41f)).Stretch(width * 0.08f, 8, width * 0.08f, 8 + Surfaces.Lip).Hidden())
        .Size(width, height);
}
