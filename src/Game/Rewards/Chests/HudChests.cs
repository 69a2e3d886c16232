/*
 * Keeps two HUD buttons in step with ChestMgr and opens a window from each. Open ties the taps and
 * the chest count message to the subscriptions it is given, and Tick redraws both buttons, so a
 * changed count is drawn by the same code as the countdown.
 */
using PennyRow.Game.Production.Hud;

namespace PennyRow.Game.Rewards.Chests;

/// <summary>The HUD's two chest buttons: the chests in stock, and the free one with its countdown.</summary>
public sealed class HudChests(Node hud) : HudPart
{
    private readonly Button btnChest = hud.Get<Button>("top_container/btnChest");
    private readonly Label txtChestTip = hud.Get<Label>("top_container/btnChest/imgTip/Text");
    private readonly Button btnFreeChest = hud.Get<Button>("top_container/btnFreeChest");
    private readonly Label txtFreeChest = hud.Get<Label>("top_container/btnFreeChest/Text");

    public override void Open(Subscriptions whileOpen) => whileOpen
        .On(btnChest, WindowMgr.Instance.OpenWindow<ChestWindow>)
        .On(btnFreeChest, WindowMgr.Instance.OpenWindow<FreeChestWindow>)
        .On(SendType.ChestCountChange, Tick);

    public override void Tick()
    {
        var chests = ChestMgr.Instance;
        int count = chests.GetChestCount();
        // The tip sits under this button and vanishes with it, so the count of 0 written next is
        // not seen.
        btnChest.Active = count > 0;
        txtChestTip.Text = $"{count}";
        Util.SetText(txtFreeChest,
            chests.HasFreeChest() ? "Free Chest" : ToolMgr.ShortClockText(chests.FreeChestWait));
    }
}
