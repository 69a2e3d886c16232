using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Production.Driver;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Production.Levels;

/// <summary>The dialog in which a tier's levels are bought. Each tier adds its own figures.</summary>
/// <param name="refreshMessage">What the tier sends after a change of level.</param>
public abstract class UpgradeWindow<T>(SendType refreshMessage) : BaseWindowWrapper<T> where T : UpgradeWindow<T>
{
    private readonly Ticker videoCheck = new();
    private Label txtTitle = null!;
    private RowList<UpgradeView> viewList = null!;
    private LevelSelector selector = null!;
    private MilestoneBar milestoneBar = null!;
    private UpgradeButton btnUpgrade = null!;
    private SkinButton btnSkin = null!;
    private Node btnFreeUpgrade = null!;

    /// <summary>How many levels the upgrade button buys.</summary>
    private int lvUpCount;

    /// <summary>The tier on show. A dialog picks it before the rest of its <see cref="OnPreOpen"/>.</summary>
    protected abstract Tier Tier { get; }

    /// <summary>The tutorial points at the upgrade button.</summary>
    protected virtual bool ShowsFinger => false;

    /// <summary>The tier's figures now, and what they would gain by a level.</summary>
    protected abstract IEnumerable<UpgradeFigure> Figures(int nextLevel);

    protected override void InitCtrl()
    {
        txtTitle = Node.Get<Label>("imgBG/txtTitle");
        viewList = new(Node.Child("imgBG/InfoPlane/InfoList/info"), row => new UpgradeView(row));
        selector = new LevelSelector(Node.Child("imgBG/level/plane/levelBtn"), () => Refresh(animate: false));
        milestoneBar = new MilestoneBar(Node.Child("imgBG/lvl_bar"));
        btnUpgrade = new UpgradeButton(Node.Child("imgBG/btnUpgrade"));
        btnSkin = new SkinButton(Node.Child("imgBG/btnSkin"), Node.Child("imgBG/icon"));
        btnFreeUpgrade = Node.Child("imgBG/btnFreeLv");
        AdButton.On(btnFreeUpgrade, ADType.FreeUpgrade, () => Tier.FreeLevelUp(), "FreeUpgrade");
    }

    protected override void OnPreOpen()
    {
        btnSkin.Show(Tier.Kind.Skin);
        selector.Refresh();
        Refresh(animate: false);
    }

    protected override void InitMsg() => WhileOpen
        .On(Node.Get<Button>("imgBG/btnClose"), OnCloseClick)
        .On(btnUpgrade.Button, OnUpgradeClick)
        .On(btnSkin.Button, OnSkinClick)
        .On(refreshMessage, () => Refresh(animate: true))
        .On(SendType.GoldChange, OnBudgetChange)
        .On(SendType.ShowManagerSkillEffect, OnBudgetChange);

    // Nothing announces that a video has loaded.
    protected override void Update()
    {
        if (videoCheck.Tick())
            RefreshFreeUpgradeBtn();
    }

    protected virtual void RefreshCost()
    {
        btnUpgrade.Show(Tier, lvUpCount, ShowsFinger);
        RefreshFreeUpgradeBtn();
    }

    private void Refresh(bool animate)
    {
        lvUpCount = selector.CountFor(Tier);
        selector.SetUsable(Tier.LevelsLeft > 0);
        Util.SetText(txtTitle, "Level {0}", Tier.Level);
        viewList.Show(Figures(Tier.Level + lvUpCount), (view, figure) => view.SetData(figure));
        milestoneBar.Show(Tier, lvUpCount, animate);
        RefreshCost();
    }

    /// <summary>Coins have come or gone, or a manager's discount has; "Max" may now mean something else.</summary>
    private void OnBudgetChange()
    {
        if (selector.CountFor(Tier) != lvUpCount)
            Refresh(animate: true);
        else
            RefreshCost();
    }

    private void RefreshFreeUpgradeBtn()
    {
        bool introduced = StoreMgr.Instance.FirstAreaStoreCount > 1 || TutorialMgr.Instance.IsPast(TutorialType.BuyBoost);
        bool wanted = Tier.Level > 0 && !Tier.CanLvUp(lvUpCount);
        int count = introduced && wanted && AdManager.Instance.IsRewardADReady() ? Tier.GetFreeLevelUpCount() : 0;
        btnFreeUpgrade.Active = count > 0;
        Util.SetText(btnFreeUpgrade.Get<Label>("Text"), "Level Up x{0} For Free", count);
    }

    private void OnUpgradeClick()
    {
        btnUpgrade.Button.Node.Pulse();
        if (Tier.CanLvUp(lvUpCount))
            Tier.LevelUp(lvUpCount);
        else
            MiniTipWindow.Instance.ShowTip("Not Enough Cash");

        // The tutorial moves on after the level has been announced.
        RefreshCost();
    }

    private void OnSkinClick()
    {
        SkinMgr.Instance.SkinTutorial = true;
        SkinWindow.Instance.ChangeType(Tier.Kind.Skin);
        WindowMgr.Instance.OpenWindow<SkinWindow>();
        CloseWindow();
    }

    private void OnCloseClick()
    {
        CloseWindow();
        BattleCtrl.Instance.ShowInterAD("CloseUpgradeWin");
    }
}
