/*
 * Lists the unlocked areas in a side panel, with the offline coins of each and their sum, and
 * offers one video to collect them and one to lengthen all the timers. SidePanel calls Fill when
 * the panel slides in; from then on Update refreshes on the ticker while the panel is shown.
 * Refresh rebuilds totalNum from the rows and leaves out the current area, which CollectAll skips
 * too.
 */
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Growth.SidePanels;

/// <summary>One video does for every area what the player would otherwise travel to each of them for.</summary>
public sealed class CollectPlane() : SidePanel("btnCollect")
{
    private const int CollectMultiple = 2;

    private readonly Ticker ticker = new();
    private readonly BigNumber totalNum = new();
    private RowList<CollectView> viewList = null!;
    private Node Total = null!;
    private Label txtTotalCoin = null!;

    protected override void OnWake()
    {
        // The base method notes the panel's resting place off screen, to which Show and Reset
        // return it.
        base.OnWake();
        viewList = new RowList<CollectView>(Panel.Child("view"), row => new CollectView(row));
        Total = Panel.Child("Total");
        txtTotalCoin = Total.Get<Label>("txtCoin");
        AdButton.On(Total.Child("btnCollect"), ADType.CollectAll, CollectAll);
        AdButton.On(Total.Child("btnBoost"), ADType.BoostAll, BoostAll);
    }

    protected override void Fill(List<AreaInfo> areas)
    {
        viewList.Show(areas, (view, area) => view.SetData(area));
        Total.BringToFront();
        Refresh();
    }

    protected override void Update()
    {
        if (isShow && ticker.Tick())
            Refresh();
    }

    private void Refresh()
    {
        // The same number object is reused, so without the reset each refresh would add to the
        // last sum.
        totalNum.ResetBigNum(0);
        foreach (var view in viewList.Shown)
        {
            view.Refresh();
            if (!view.isCurArea)
                totalNum.Add(view.offline.OffLineReward);
        }

        txtTotalCoin.Text = totalNum.To3LengthString();
    }

    private void CollectAll()
    {
        foreach (var view in viewList.Shown.Where(view => !view.isCurArea))
        {
            view.offline.GetOffTime();
            view.offline.GetOfflineReward(CollectMultiple);
            view.offline.OnQuitGame();
        }

        string desc = Util.Translate("Offline Reward {0}", totalNum.To3LengthString());
        TipCtrl.Instance.SaveTip("You Get:", desc, CurrencyMgr.CoinIcon);
        Refresh();
    }

    private void BoostAll()
    {
        // Outside the loop, so one video counts once, however many areas it boosts.
        AdRewardMgr.Instance.AddExtraCount();
        // AddTime caps each timer: 3500 seconds left become 3600, not 3800.
        foreach (var view in viewList.Shown)
            view.rvTime.AddTime();
        Refresh();
        TipCtrl.Instance.SaveTip("You Get:", "Rv Boost Time", "popup/icn/icn_ad");
    }
}
