/*
 * Leads the player through choosing a chest, opening it and clearing the dealt cards, with stage
 * deciding which buttons show. A tap on the chest calls ChestInfo.Open, whose ChestGain message
 * starts the opening animation; when that is over, RefreshGain deals the cards. ClearTable then
 * returns to choosing, or goes on to the skins once no chest is left. curIndex points into
 * ChestMgr's canUseList, which is replaced whenever counts change.
 */
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Rewards.Chests;

/// <summary>The chests that the player owns, one type at a time, and their opening. It leads on to the skins.</summary>
public sealed class ChestWindow : BaseWindowWrapper<ChestWindow>
{
    private const float offsetPosX = 500;
    private const float SlideSeconds = 0.2f;

    private Node chest = null!;
    private Image imgChest = null!;
    private Animator chestAnim = null!;
    private RowList<ChestGainView> gainViewList = null!;
    private ChestInfo? chestInfo;
    private Tween? tweener;
    private Stage stage;
    private int curIndex;

    private enum Stage
    {
        Choosing,
        Opening,
        Dealt,
    }

    private static List<ChestInfo> Owned => ChestMgr.Instance.canUseList;

    private bool IsSliding => tweener is { IsPlaying: true };

    protected override void InitCtrl()
    {
        chest = Node.Child("imgBG/Adapt/chest");
        imgChest = chest.Get<Image>("imgChest");
        chestAnim = chest.Get<Animator>("imgChest");
        gainViewList = new(Node.Child("imgBG/Adapt/plane/list/item"), tile => new ChestGainView(tile, imgChest.Node));
    }

    protected override void OnPreOpen()
    {
        curIndex = 0;
        // Undoes a slide that was cut off when the window last closed.
        PlaceChest(0);
        ClearTable();
    }

    protected override void InitMsg() => WhileOpen
        .On(Node.Get<Button>("imgBG/btnClose"), GoToSkins)
        .On(chest.Get<Button>("btnLeft"), () => Move(left: true))
        .On(chest.Get<Button>("btnRight"), () => Move(left: false))
        .On(chest.Get<Button>("btnOpen"), OnOpenClick)
        .On(chest.Get<Button>("btnChest"), OnOpenClick)
        .On(Node.Get<Button>("btnClear"), OnClearClick)
        .On(SendType.ChestGain, OnChestGain);

    // The cards of a chest that is still opening belong to the skins already; only the show is cut short.
    protected override void ClearMsg()
    {
        base.ClearMsg();
        tweener?.Kill();
        chestInfo?.ClearGain();
        // Leaving Opening makes a RefreshGain that is still due from the animation return without
        // dealing.
        stage = Stage.Choosing;
    }

    protected override void Update()
    {
        for (int i = 0; i < gainViewList.Shown.Count; i++)
            gainViewList.Shown[i].Update();
    }

    private void GoToSkins()
    {
        CloseWindow();
        WindowMgr.Instance.OpenWindow<SkinWindow>();
    }

    /// <summary>Takes the cards away and brings the next chest, if there is one.</summary>
    private void ClearTable()
    {
        if (Owned.Count == 0)
        {
            GoToSkins();
            return;
        }

        Deal([]);
        chestAnim.Reset();
        RefreshChest();
        Enter(Stage.Choosing);
    }

    private void RefreshChest()
    {
        // Using up the last chest of a type shortens the list. With three types and curIndex 2,
        // the index is then past the end and goes back to 0; otherwise the next type moves into
        // the same place.
        if (curIndex >= Owned.Count)
            curIndex = 0;

        chestInfo = Owned[curIndex];
        ToolMgr.SetSprite(imgChest, chestInfo.iconStr);
        ToolMgr.SetSprite(chest.Get<Image>("imgChest/imgOpen"), chestInfo.iconStr + "_open");
        chest.Get<Label>("imgChest/imgTip/Text").Text = $"{chestInfo.ChestCount}";
        Util.SetText(chest.Get<Label>("txtChest"), chestInfo.chestName);
    }

    private void Enter(Stage next)
    {
        stage = next;
        RefreshBtn();
    }

    private void RefreshBtn()
    {
        bool choosing = stage == Stage.Choosing;
        // Hiding the arrows at both ends is what keeps curIndex in range, since Move does not
        // check it.
        chest.Child("btnLeft").Active = choosing && curIndex > 0;
        chest.Child("btnRight").Active = choosing && curIndex < Owned.Count - 1;
        chest.Child("btnOpen").Active = chest.Child("btnChest").Active = chest.Child("imgChest/imgTip").Active = choosing;
        Node.Child("btnClear").Active = stage == Stage.Dealt;
    }

    private void Move(bool left)
    {
        if (IsSliding)
            return;

        curIndex += left ? -1 : 1;
        RefreshBtn();
        // Going left, the old chest slides from 0 to 500 and the new one comes in from -500 to 0.
        // The picture is swapped between the two slides, while the chest is fully faded.
        float side = left ? offsetPosX : -offsetPosX;
        tweener = Slide(0, side).Then(() =>
        {
            RefreshChest();
            tweener = Slide(-side, 0);
        });
    }

    private Tween Slide(float from, float to) =>
        Tween.Play(Node, SlideSeconds, t => PlaceChest(float.Lerp(from, to, t))).Linear();

    private void PlaceChest(float x)
    {
        Util.SetPosX(imgChest.Node, x);
        // Opaque in the middle and invisible at 500 on either side; at 250 the value eased is 0.5.
        imgChest.Node.Get<Group>().Alpha = Ease.OutQuad(1 - Math.Abs(x) / offsetPosX);
    }

    private void OnOpenClick()
    {
        // During a slide curIndex has already moved on while chestInfo may still be the old chest,
        // so a tap could open the wrong one.
        if (!IsSliding)
            chestInfo?.Open();
    }

    private void OnChestGain()
    {
        // Hides the open buttons at once, so a second chest cannot be opened during the animation.
        Enter(Stage.Opening);
        SoundMgr.Instance.PlaySound("chest");
        chestAnim.SetTrigger("Open");
        chestAnim.OnOver(isCurrent: false, RefreshGain);
    }

    private void RefreshGain()
    {
        if (stage != Stage.Opening || chestInfo == null)
            return;

        // The chest is already spent at this point, so the player is told why no cards appear.
        if (chestInfo.gainList.Count == 0)
        {
            MiniTipWindow.Instance.ShowTip("These skins need no more cards");
            ClearTable();
            return;
        }

        Deal(chestInfo.gainList);
        chestInfo.ClearGain();
        Enter(Stage.Dealt);
    }

    private void Deal(List<SkinGain> gains)
    {
        // The position in the list becomes the card's turn in the deal.
        gainViewList.Show(gains.Index(), (view, gain) => view.SetData(gain.Item, gain.Index));
        // The tiles must be in place before the next Update, as each card works out its flight
        // relative to its own tile.
        Node.Get<Layout>("imgBG/Adapt/plane/list").Arrange();
    }

    /// <summary>The first tap hurries the deal, the next one clears it.</summary>
    private void OnClearClick()
    {
        if (gainViewList.Shown.All(view => view.finishAnim))
        {
            ClearTable();
            return;
        }

        // Cards that have already landed ignore this; the others jump to their places, so the next
        // tap clears the table.
        foreach (var view in gainViewList.Shown)
            view.SkipAnim();
    }
}
