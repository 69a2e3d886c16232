/*
 * Waits for BattleStart, then instantiates the scene controllers and lets Update run the managers.
 * Flying rewards, interstitial pacing and VIP customers join once their tutorial steps are past.
 * Interstitials work in two halves that share canShowInter: PaceInterstitials counts the time and
 * sets it, and ShowInterAD spends it when a caller offers a moment for an ad.
 */
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Framework.Remote;
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.BuildTimers;
using PennyRow.Game.Growth.Flyers;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Streets;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Orders;
using PennyRow.Game.Rewards.Vip;

namespace PennyRow.Game.Production.Driver;

/// <summary>Drives the game: every frame it advances the current street and the timed features, in a fixed order.</summary>
public sealed class BattleCtrl : SceneSingleton<BattleCtrl>
{
    /// <summary>
    /// Template names, instantiated in this order. They come from nameof, so renaming a controller
    /// class also changes the template that is looked up.
    /// </summary>
    private static readonly string[] SceneControllers =
        [nameof(TutorialCtrl), nameof(TransportCtrl), nameof(LessorCtrl), nameof(StoreCtrl), nameof(VipCustomerCtrl)];

    private bool battleStart;
    /// <summary>
    /// True from the end of an interval until ShowInterAD uses it. It starts false, so the first ad
    /// has to wait too.
    /// </summary>
    private bool canShowInter;
    private float curTime;
    private float indADTime = 60;

    /// <summary>Shows an interstitial if enough play has passed since the last one.</summary>
    public void ShowInterAD(string adEntry)
    {
        if (!canShowInter)
            return;

        canShowInter = false;
        AdManager.Instance.ShowInterAD(adEntry);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Subscriptions.For(Node).On(SendType.BattleStart, OnBattleStart).On(SendType.RefreshJson, OnRefreshJson);
    }

    protected override void Update()
    {
        if (!battleStart)
            return;

        BuildTimeMgr.Instance.Update();
        TransportMgr.Instance.Update();
        StoreMgr.Instance.Update();
        LessorMgr.Instance.Update();
        BoostMgr.Instance.Update();
        AdRewardMgr.Instance.Update();
        OrderMgr.Instance.Update();

        if (TutorialMgr.Instance.IsPast(TutorialType.HireManager))
        {
            FlyRewardMgr.Instance.Update();
            PaceInterstitials();
        }

        if (TutorialMgr.Instance.IsPast(TutorialType.StoreLvUp))
            VipCustomerMgr.Instance.Update();
    }

    private void OnBattleStart()
    {
        battleStart = true;
        foreach (string name in SceneControllers)
            LocalAssetMgr.Load_Template(name)!.Instantiate();
        OfflineMgr.Instance.OnFocus(true);
        ReadInterval();
    }

    /// <summary>
    /// Keeps the time already counted: with 40 seconds gone, no ad due and a new interval of 30,
    /// the next paced frame makes one due.
    /// </summary>
    private void OnRefreshJson()
    {
        ReadInterval();
        Log.Info($"{indADTime}");
    }

    private void ReadInterval() => indADTime = JsonMgr.Instance.CurJsonInfo.interstitials_time;

    /// <summary>
    /// Counting stops while an ad is due, so a long wait does not build up a second one.
    /// </summary>
    private void PaceInterstitials()
    {
        if (canShowInter)
            return;

        curTime += Frame.Delta;
        if (curTime >= indADTime)
            (curTime, canShowInter) = (0, true);
    }
}
