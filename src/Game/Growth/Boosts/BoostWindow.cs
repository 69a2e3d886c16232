/*
 * Shows the boosts and cash items held, pads their shelves with empty places, and lists the boost
 * timers under a header with their total. InitCtrl binds the row lists once, OnPreOpen fills them,
 * and messages refresh them while the window is open. A refresh of either item list recounts the
 * empty places, since both shelves share one view. A change of the timers also refreshes the cash
 * items, and a change of the boosts also places the tutorial finger again.
 */
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Driver;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Shop;

namespace PennyRow.Game.Growth.Boosts;

/// <summary>The backpack of boosts and cash items, over the timers that the boosts feed.</summary>
public sealed class BoostWindow : BaseWindowWrapper<BoostWindow>
{
    private RowList<BoostItemView> viewList = null!;
    private RowList<CashItemView> cashList = null!;
    private RowList<BoostTimeView> timeViewList = null!;
    private BoostTimeView header = null!;
    private Button btnShop = null!;
    private RowList<Node> boostSlots = null!, cashSlots = null!, spareSlots = null!;
    private Node spareShelf = null!;
    private Node finger = null!;

    protected override void InitCtrl()
    {
        // One picker serves all the entries, both boosts and cash.
        var boostTip = Node.Get<BoostTip>("Tip");
        viewList = new(Node.Child("imgBG/Backpack/plane/boost/item"), entry => new BoostItemView(entry, boostTip));
        cashList = new(Node.Child("imgBG/Backpack/plane/cash/item"), entry => new CashItemView(entry, boostTip));
        timeViewList = new(Node.Child("imgBG/Time/scroll/Panel/Boost"), row => new BoostTimeView(row));
        header = new BoostTimeView(Node.Child("imgBG/Time/CurBoost"));
        btnShop = Node.Get<Button>("imgBG/Backpack/plane/boost/Shop");
        boostSlots = new(Node.Child("imgBG/Backpack/plane/boost/slot"), slot => slot);
        cashSlots = new(Node.Child("imgBG/Backpack/plane/cash/slot"), slot => slot);
        spareShelf = Node.Child("imgBG/Backpack/plane/spare");
        spareSlots = new(spareShelf.Child("slot"), slot => slot);
        finger = Node.Child("imgBG/Finger");
    }

    protected override void OnPreOpen()
    {
        Node.Get<ScrollView>("imgBG/Backpack").ScrollToStart();
        // The empty places are counted here with the cash items as they were last shown.
        // RefreshTime ends by refreshing those and counting again, so the layout is right once
        // both calls are done.
        RefreshList();
        RefreshTime();
    }

    protected override void InitMsg() => WhileOpen
        .On(SendType.BoostBackpackChange, RefreshList)
        .On(SendType.CashBackpackChange, RefreshCashList)
        .On(SendType.BoostTime, RefreshTime)
        .On(SendType.TutorialChange, Tutorial)
        .On(btnShop, WindowMgr.Instance.OpenWindow<ShopWindow>)
        .On(Node.Get<Button>("imgBG/btnClose"), OnCloseClick);

    private void RefreshList()
    {
        viewList.Show(BoostMgr.Instance.GetBackpackList(), (view, boost) => view.SetData(boost));
        RefreshSlots();
        Tutorial();
    }

    private void RefreshCashList()
    {
        cashList.Show(IncomeCashMgr.Instance.GetBackpackList(), (view, item) => view.SetData(item));
        RefreshSlots();
    }

    /// <summary>
    /// Empty places finish each shelf's last row and fill the backpack's view below them; a backpack that
    /// overflows its view shows none past its items.
    /// </summary>
    private void RefreshSlots()
    {
        // The shop tile takes a place on the boost shelf, so it counts as one more item, and the
        // shelf has a row even without boosts.
        int boosts = viewList.Shown.Count + 1;
        int boostRows = Rows(boosts, BoostsPerRow);
        int cashRows = Rows(cashList.Shown.Count, CashPerRow);
        // With 5 boosts and the tile, 6 places need 2 rows of 4, which leaves 2 empty. A full last
        // row leaves 0, which hides the slots.
        ShowSlots(boostSlots, boostRows * BoostsPerRow - boosts);
        ShowSlots(cashSlots, cashRows * CashPerRow - cashList.Shown.Count);
        // With no items at all, the tile's row leaves 2 of the 3 rows in view, so 8 spare places
        // are shown. More than 3 rows of items would give a negative number, hence the floor of 0.
        int spareRows = Math.Max(0, RowsInView - boostRows - cashRows);
        ShowSlots(spareSlots, spareRows * BoostsPerRow);

        // An empty shelf would still take a gap in the column and push the view past whole rows.
        spareShelf.Active = spareRows > 0;
    }

    private const int BoostsPerRow = 4, CashPerRow = 3, RowsInView = 3;

    /// <summary>
    /// Integer division rounded up: 5 items at 4 per row give 8 / 4 = 2, and 0 items give 3 / 4 =
    /// 0.
    /// </summary>
    private static int Rows(int count, int perRow) => (count + perRow - 1) / perRow;

    /// <remarks>A shelf's empty places follow its items, and the boosts' shop tile comes before them.</remarks>
    private void ShowSlots(RowList<Node> slots, int count)
    {
        slots.Show(Enumerable.Range(0, count), (_, _) => { });
        // Each node brought to the front passes its siblings, so the tile has to go before the
        // slots to end up between the items and them.
        if (slots == boostSlots)
            btnShop.Node.BringToFront();
        foreach (var slot in slots.Shown)
            slot.BringToFront();
    }

    private void RefreshTime()
    {
        var boosts = BoostMgr.Instance;
        // The multiple is the sum of the running boosts, but the clock is that of the timer which
        // ends first, when the sum will drop.
        header.Show(boosts.GetSimilarIcon(boosts.totalMul), boosts.totalMul, boosts.minBoostTime);
        // Tuples compare from the left and true ranks above false, so a running x2 stands above an
        // idle x1000. Among equals the later enum value comes first.
        timeViewList.Show(boosts.timeList.OrderByDescending(timer => (timer.inUse, timer.type)),
            (row, timer) => row.Show(timer.iconStr, timer.multiple, timer));

        // Cash items are worth more while boosts run.
        RefreshCashList();
    }

    private void Tutorial()
    {
        // Needs the boost list already filled. The test for an empty list is also what lets the
        // first entry be taken below.
        finger.Active = TutorialMgr.Instance.IsAt(TutorialType.UseBoost) && viewList.Shown.Count > 0;
        if (!finger.Active)
            return;
        // As a child of the first entry, the finger moves with it when the backpack scrolls.
        finger.SetParent(viewList.Shown[0].go);
        finger.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Only the close button leads here. WindowMgr closes a group through CloseWindow directly,
    /// which asks for no ad.
    /// </summary>
    private void OnCloseClick()
    {
        CloseWindow();
        BattleCtrl.Instance.ShowInterAD("CloseBoostWin");
    }
}
