/*
 * The shop button and the one at the cash display both open ShopWindow, for as long as the
 * subscriptions passed to Open last.
 */
using PennyRow.Game.Production.Hud;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>The HUD's two ways into the shop.</summary>
public sealed class HudShop(Node hud) : HudPart
{
    private readonly Button btnShop = hud.Get<Button>("imgButtom/btnShop");
    private readonly Button btnCash = hud.Get<Button>("top_container/cash/Text/bt_plus");

    public override void Open(Subscriptions whileOpen) => whileOpen
        .On(btnShop, WindowMgr.Instance.OpenWindow<ShopWindow>)
        .On(btnCash, WindowMgr.Instance.OpenWindow<ShopWindow>);
}
