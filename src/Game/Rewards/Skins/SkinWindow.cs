/*
 * Shows a tier's skins as tabs, a list of tiles and a details pane. ChangeType picks the tier and
 * then selects its worn skin; a tap on a tile comes back through SelectSkin. Both end in
 * RefreshList, which rebuilds the tiles from curType and curSkinID.
 */
using PennyRow.Game.Rewards.Chests;

namespace PennyRow.Game.Rewards.Skins;

/// <summary>The collection, one tier at a time. It reopens on the tier that it last showed.</summary>
public sealed class SkinWindow : BaseWindowWrapper<SkinWindow>
{
    private RowList<SkinBtnView> btnViews = null!;
    private RowList<SkinView> skinViews = null!;
    private SkinDetails details = null!;
    private Button btnChest = null!;
    private SkinType curType = SkinType.Lessor;
    /// <summary>
    /// The index of the selected skin, which need not be the one worn.
    /// </summary>
    private int curSkinID;

    public void ChangeType(SkinType type)
    {
        curType = type;
        Node.Get<ScrollView>("imgBG/Adapt/plane").ScrollToStart();
        btnViews.Show(Enum.GetValues<SkinType>(), (tab, tabType) => tab.Refresh(tabType, curType));
        // With no data for the tier, 0 stands in for the worn skin's index.
        SelectSkin(SkinMgr.Instance.GetSkinType(type)?.CurSkinID ?? 0);
    }

    protected override void InitCtrl()
    {
        btnViews = new(Node.Child("imgBG/buttons/btnType"), tab => new SkinBtnView(tab));
        skinViews = new(Node.Child("imgBG/Adapt/plane/list/item"), tile => new SkinView(tile, SelectSkin));
        details = new SkinDetails(Node.Child("imgBG/Adapt/Info"));
        btnChest = Node.Get<Button>("imgBG/btnChest");
    }

    protected override void OnPreOpen()
    {
        ChangeType(curType);
        RefreshChest();
    }

    /// <summary>
    /// Wearing a skin sends ChangeSkin, which redraws the tiles but keeps the selection.
    /// </summary>
    protected override void InitMsg() => WhileOpen
        .On(Node.Get<Button>("imgBG/btnClose"), CloseWindow)
        .On(btnChest, WindowMgr.Instance.OpenWindow<ChestWindow>)
        .On(SendType.ChangeSkin, RefreshList)
        .On(SendType.ChestCountChange, RefreshChest);

    private void SelectSkin(int skinID)
    {
        curSkinID = skinID;
        RefreshList();
        if (SkinMgr.Instance.GetSkinInfo(skinID) is { } skin)
            details.Show(skin);
    }

    /// <summary>
    /// Unlocked skins lead: one of rarity 1 weighs 11, a locked one of rarity 4 only 4. The sort is
    /// stable, so equal weights keep the order of the tier's list.
    /// </summary>
    private void RefreshList() => skinViews.Show(
        SkinMgr.Instance.GetTypeList(curType).OrderByDescending(SkinView.SortWeight),
        (view, skin) => view.SetData(skin, selected: skin.index == curSkinID));

    private void RefreshChest() => btnChest.Active = ChestMgr.Instance.canUseList.Count > 0;
}
