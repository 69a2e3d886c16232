/*
 * Runs the shop window's header, chest button and tips. OnPreOpen draws the current values before
 * the window opens, and the messages subscribed in InitMsg redraw them when they change. The cash
 * and chest rows reach the two tips through Instance to confirm a purchase.
 */
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.SignIn;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>The shop's frame: the balances and the two confirmations. Its panels look after themselves.</summary>
public sealed class ShopWindow : BaseWindowWrapper<ShopWindow>
{
    private BigNumAnimText txtCash = null!;
    private BigNumAnimText txtSuperCash = null!;
    private Label txtChestTip = null!;

    public Button btnChest => Node.Get<Button>("btnChest");
    public ShopTip shopTip => Node.Get<ShopTip>("Tip");
    public ChestTip chestTip => Node.Get<ChestTip>("ChestTip");

    protected override void InitCtrl()
    {
        txtCash = Node.Get<BigNumAnimText>("top_container/cash/Text");
        txtSuperCash = Node.Get<BigNumAnimText>("top_container/super cash/Text");
        txtChestTip = Node.Get<Label>("btnChest/imgTip/Text");
    }

    protected override void OnPreOpen()
    {
        RefreshCash();
        RefreshSuperCash();
        RefreshChest();
        // A tip left open when the window last closed could otherwise still cover the shelves.
        shopTip.Active = chestTip.Active = false;
        Node.Get<ScrollView>("shelves").ScrollToStart();
    }

    /// <summary>
    /// These hold while the window is open, so OnPreOpen has to catch up on whatever changed
    /// before.
    /// </summary>
    protected override void InitMsg() => WhileOpen
        .On(SendType.GoldChange, RefreshCash)
        .On(SendType.SuperCashChange, RefreshSuperCash)
        .On(SendType.ChestCountChange, RefreshChest)
        .On(Node.Get<Button>("btnClose"), CloseWindow)
        .On(Node.Get<Button>("btnSign"), WindowMgr.Instance.OpenWindow<SignWindow>)
        .On(btnChest, OnChestClick);

    private void RefreshCash() => txtCash.SetTarget(CurrencyMgr.Instance.CurCoinInfo.curCoin);

    private void RefreshSuperCash() => txtSuperCash.SetTarget(CurrencyMgr.Instance.SuperCash);

    private void RefreshChest()
    {
        // Counts the entries of the list: with 2 the button shows "2", with none it is hidden.
        int types = ChestMgr.Instance.canUseList.Count;
        btnChest.Active = types > 0;
        txtChestTip.Text = $"{types}";
    }

    private void OnChestClick()
    {
        CloseWindow();
        WindowMgr.Instance.OpenWindow<ChestWindow>();
    }
}
