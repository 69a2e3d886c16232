using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Driver;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Growth.Managers;

/// <summary>One post's manager, those who could take their place, and the button that hires another.</summary>
public sealed class ManagerWindow : BaseWindowWrapper<ManagerWindow>
{
    private readonly Ticker ticker = new();
    private readonly Dictionary<Node, ManagerView> cellViews = [];
    private PostInfo curPostInfo = null!;
    private int curStoreID;
    private Node curManager = null!;
    private ManagerView curView = null!;
    private RecyclingList circularScrollView = null!;
    private Node txtNone = null!;
    private Node txtNoneWaiting = null!;
    private Button btnHire = null!;
    private Node imgBtnLock = null!;
    private Node finger = null!;
    private Label txtCost = null!;

    public SaleManagerTip saleTip { get; private set; } = null!;

    private ManagerInfo? curManagerInfo => curPostInfo.GetTier(curStoreID)?.mgrInfo;

    /// <summary>Opens the window for a post of the current area.</summary>
    /// <param name="storeID">0 for the car and the station.</param>
    public void SetPost(ManagerPost post, int storeID)
    {
        curPostInfo = ManagerMgr.Instance.GetPostInfo(AreaMgr.Instance.CurAreadID, post)!;
        curStoreID = storeID;
        Util.SetText(Node.Get<Label>("imgBG/txtTitle"), post + " Manager");
        WindowMgr.Instance.OpenWindow<ManagerWindow>();
    }

    internal void Assign(int sid) => curPostInfo.AssignManager(sid, curStoreID);

    protected override void InitCtrl()
    {
        curManager = Node.Child("imgBG/manager");
        curView = new ManagerView(curManager, this, isCurManager: true);
        circularScrollView = Node.Get<RecyclingList>("imgBG/plane");
        circularScrollView.FillCell = NormalCallBack;
        txtNone = Node.Child("imgBG/txtNone");
        txtNoneWaiting = Node.Child("imgBG/txtNoneWaiting");
        btnHire = Node.Get<Button>("imgBG/btnHire");
        imgBtnLock = Node.Child("imgBG/btnHire/imgLock");
        finger = Node.Child("imgBG/btnHire/Finger");
        txtCost = Node.Get<Label>("imgBG/txtCost");
        saleTip = Node.Get<SaleManagerTip>("SaleTip");
        saleTip.InitCtrl();
    }

    protected override void OnPreOpen()
    {
        circularScrollView.Node.Get<ScrollView>().ScrollToStart();
        RefreshList();
        RefreshCost();
    }

    // Every hire, assignment and sale ends with CanUseManagerChange.
    protected override void InitMsg() => WhileOpen
        .On(SendType.CanUseManagerChange, RefreshList)
        .On(SendType.GoldChange, RefreshCost)
        .On(btnHire, OnHireClick)
        .On(Node.Get<Button>("imgBG/btnClose"), OnCloseClick);

    protected override void Update()
    {
        if (ticker.Tick())
            RefreshList();
    }

    private void RefreshList()
    {
        curManager.Active = curManagerInfo != null;
        curView.Card.SetData(curManagerInfo);
        circularScrollView.Count = curPostInfo.canUseList.Count;
        txtNoneWaiting.Active = curPostInfo.ManagerCount > 0 && curPostInfo.canUseList.Count == 0;
    }

    private void RefreshCost()
    {
        bool affordable = curPostInfo.CanHire();
        txtNone.Active = curPostInfo.ManagerCount == 0;
        btnHire.Enabled = affordable;
        imgBtnLock.Active = !affordable;
        txtCost.Text = curPostInfo.cost.To3LengthString();
        txtCost.Color = affordable ? Color.Black : Color.Red;
        finger.Active = affordable && TutorialMgr.Instance.IsAt(TutorialType.HireManager);
    }

    private void NormalCallBack(Node cell, int index)
    {
        if (!cellViews.TryGetValue(cell, out var view))
            cellViews[cell] = view = new ManagerView(cell, this, isCurManager: false);

        // The list may shrink under a window that is fading out and no longer listens.
        view.Card.SetData(curPostInfo.canUseList.ElementAtOrDefault(index) ?? view.Card.info);
    }

    private void OnHireClick()
    {
        bool autoAssign = curManagerInfo == null;
        curPostInfo.Hire(autoAssign, curStoreID);
        // The newcomer joins the end of the list; the list stays where the player left it, and its fade says that more lies below.
        RefreshCost();
    }

    private void OnCloseClick()
    {
        CloseWindow();
        BattleCtrl.Instance.ShowInterAD("CloseManagerWin");
    }
}
