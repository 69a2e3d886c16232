/*
 * Shows one store of the current area, either its next level or, at level 0, the offer to buy it.
 * OnPreOpen picks the store from storeID, InitMsg ties the two buy buttons to it, and RefreshCost
 * redraws the prices and decides whether the lock panel covers the dialog.
 */
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Production.Stores;

/// <summary>A store's upgrade dialog. For an empty site it offers the store itself, for coins or for super cash.</summary>
public sealed class StoreWindow() : UpgradeWindow<StoreWindow>(SendType.RefreshSotreInfo)
{
    /// <summary>
    /// Null until OnPreOpen; Tier, Figures and RefreshCost all read it.
    /// </summary>
    private StoreInfo storeInfo = null!;
    private Node imgStoreLock = null!;
    private Button btnUnlock = null!;
    private Button btnUnlockSuperCash = null!;

    /// <summary>Set before opening.</summary>
    public int storeID { get; set; } = 1;

    protected override Tier Tier => storeInfo;
    protected override bool ShowsFinger => TutorialMgr.Instance.IsAt(TutorialType.StoreLvUp) && storeInfo.IsUnlock();

    /// <summary>
    /// The queue passes its increase rather than its next total: 3 customers now and 5 at the next
    /// level give "3" and "2".
    /// </summary>
    protected override IEnumerable<UpgradeFigure> Figures(int nextLevel) =>
    [
        UpgradeFigure.Coins("Total Gain", "icn_TE", storeInfo.TotalGain(storeInfo.Level), storeInfo.TotalGain(nextLevel)),
        new("Queue", "icn_Q", $"{storeInfo.NumberOfCustomer}", $"{storeInfo.GetCount(nextLevel) - storeInfo.NumberOfCustomer}",
            IsCoins: false),
        UpgradeFigure.Coins("Consuming Ability", "icn_CA", storeInfo.Capacity, storeInfo.GetCapacity(nextLevel)),
        UpgradeFigure.Coins("Shopping Speed", "icn_SS", storeInfo.Gain, storeInfo.GetGain(nextLevel)),
        UpgradeFigure.Speed("Walking Speed", "icn_WS", StoreInfo.speed, storeInfo.GetSpeed(nextLevel)),
    ];

    protected override void InitCtrl()
    {
        base.InitCtrl();
        // Both buy buttons sit under this node, so hiding it for an open store hides them too.
        imgStoreLock = Node.Child("imgBG/imgLock");
        btnUnlock = imgStoreLock.Get<Button>("buttons/btnUnlock");
        btnUnlockSuperCash = imgStoreLock.Get<Button>("buttons/btnUnlockSuperCash");
    }

    protected override void OnPreOpen()
    {
        // Set before the base call, since Tier returns this field. storeID has to name a store of
        // the current area.
        storeInfo = StoreMgr.Instance.GetStoreInfo(AreaMgr.Instance.CurAreadID, storeID)!;
        ToolMgr.SetSprite(Node.Get<Image>("imgBG/icon/Image"), "icn_shop/shop" + storeID);
        base.OnPreOpen();
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        // The lambdas read storeInfo at the click, so they act on the store that the dialog was
        // last opened for.
        WhileOpen
            .On(SendType.SuperCashChange, RefreshCost)
            .On(btnUnlock, () => Unlock(() => storeInfo.LevelUp(1)))
            .On(btnUnlockSuperCash, () => Unlock(storeInfo.SuperCashUnlock));
    }

    protected override void RefreshCost()
    {
        base.RefreshCost();
        imgStoreLock.Active = !storeInfo.IsUnlock();
        if (!imgStoreLock.Active)
            return;

        // The price is 0.65 * (cost / income) ^ 0.65, but at least 10: a coin price of 10,000
        // times the income gives about 259, and one of 60 times gives 10.
        var superCost = storeInfo.GetUnlockSuperCost();
        ShowPrice(btnUnlock, Util.PriceText(storeInfo.CountCost(1)), storeInfo.CanLvUp(1));
        // Banknotes are counted whole, so their price carries no decimal.
        ShowPrice(btnUnlockSuperCash, superCost.ToString(), CurrencyMgr.Instance.SuperCash >= superCost);
        // A cost of 0 means that the street earns nothing yet. ShowPrice would count it as
        // affordable, so the button is hidden instead.
        btnUnlockSuperCash.Active = superCost.IsPositive;
        btnUnlock.Node.Child("Finger").Active = TutorialMgr.Instance.IsAt(TutorialType.UnlockStore);
    }

    private static void ShowPrice(Button button, string price, bool affordable)
    {
        var txtCost = button.Node.Get<Label>("txtCost");
        txtCost.Text = price;
        txtCost.Color = affordable ? Color.White : Color.Red;
        button.Enabled = affordable;
        button.Node.Child("imgLock").Active = !affordable;
    }

    private void Unlock(Action buy)
    {
        // Closed first, so that the dialog does not turn into the level 1 one as it goes.
        CloseWindow();
        // Closing leaves storeInfo set, so the purchase still has its store.
        buy();
    }
}
