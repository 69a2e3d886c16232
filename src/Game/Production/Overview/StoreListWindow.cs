/*
 * Fills a list with the current area's bank, office and store posts, then keeps only their skills
 * up to date. OnPreOpen reads the area, writes the totals and rows once, and gathers the manager
 * cards into one list. That list is what the ticker's refresh and the shared skill button work on,
 * so it has to be rebuilt whenever the rows are. Totals and shares stay as they were at opening
 * while the window is out.
 */
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Driver;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Game.Production.Overview;

/// <summary>What each tier of the current area moves in a second, who runs it, and one button for all their skills.</summary>
public sealed class StoreListWindow : BaseWindowWrapper<StoreListWindow>
{
    private readonly Ticker ticker = new();
    private Node plane = null!;
    private StoreListView bankManagerView = null!;
    private StoreListView officeManagerView = null!;
    private RowList<StoreListView> viewList = null!;
    private Button btnActivate = null!;
    private List<ManagerCard> cards = [];

    protected override void InitCtrl()
    {
        plane = Node.Child("imgBG/scroll/plane");
        bankManagerView = new StoreListView(plane.Child("BankPage/manager"));
        officeManagerView = new StoreListView(plane.Child("OfficePage/manager"));
        viewList = new(plane.Child("StorePage/manager"), row => new StoreListView(row));
        btnActivate = Node.Get<Button>("imgBG/btnActivate");
    }

    protected override void OnPreOpen()
    {
        int areaID = AreaMgr.Instance.CurAreadID;
        var station = TransportMgr.Instance.GetTransportStation(areaID)!;
        var car = LessorMgr.Instance.GetInfo(areaID)!;
        ShowTotal("Bank", station.totalTransport);
        ShowTotal("Office", car.totalGain);
        // With skipMgr false, stores without a manager are meant to stay out of the total, in line
        // with the rows, where such a store shows an income of zero.
        ShowTotal("Store", StoreMgr.Instance.GetTotalGain(areaID, skipMgr: false));

        bankManagerView.SetData(station);
        officeManagerView.SetData(car);
        viewList.Show(StoreMgr.Instance.GetStoreList(areaID), (view, store) => view.SetData(store));
        // Collected after viewList.Show, since the number of store rows depends on the area, and
        // before RefreshSkills, which goes through this list.
        cards = [bankManagerView.Card, officeManagerView.Card, .. viewList.Shown.Select(view => view.Card)];
        Node.Get<ScrollView>("imgBG/scroll").ScrollToStart();
        RefreshSkills();
    }

    protected override void InitMsg() => WhileOpen
        .On(btnActivate, OnActivateClick)
        .On(Node.Get<Button>("imgBG/btnClose"), OnCloseClick);

    protected override void Update()
    {
        if (ticker.Tick())
            RefreshSkills();
    }

    private void ShowTotal(string tier, BigNumber perSecond) =>
        plane.Child(tier).Get<Label>("txtTotal").Text = perSecond.To3LengthString() + "/s";

    private void RefreshSkills()
    {
        cards.ForEach(static card => card.RefreshTime());
        // A card whose info is null fails the pattern, so posts without a manager do not make the
        // button usable. One idle manager is enough.
        btnActivate.SetUsable(cards.Exists(static card => card.info is { state: ManagerState.Idle }));
    }

    private void OnActivateClick()
    {
        btnActivate.Node.Pulse();
        // Each card is asked, including those whose manager is not idle or is missing; what to do
        // then is left to the card.
        cards.ForEach(static card => card.UseSkill());
        // The times and the button are not redrawn here but in Update, once the ticker comes due.
        ticker.Hurry();
    }

    private void OnCloseClick()
    {
        CloseWindow();
        BattleCtrl.Instance.ShowInterAD("CloseListWin");
    }
}
