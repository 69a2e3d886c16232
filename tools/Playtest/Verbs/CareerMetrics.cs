using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Playtest.Verbs;

/// <summary>What a career measures on its way: when the milestones come, and the longest wait for a purchase at first.</summary>
internal sealed class CareerMetrics(Func<double> played, Func<int> day)
{
    private const int SecondAreaID = 1002;
    private const int LastAreaID = 1005;

    private double lastBuy;
    private double longestWait;
    private double? firstManager, tutorialDone;
    private int? secondAreaDay, firstPrestigeDay, lastAreaDay;

    /// <summary>Notes the milestones that the street shows by itself.</summary>
    public void Look(int areaID)
    {
        if (firstManager == null && ManagerMgr.Instance.GetPostInfo(areaID, ManagerPost.Store)?.ManagerCount > 0)
            firstManager = played();
        if (tutorialDone == null && TutorialMgr.Instance.IsPast(TutorialType.Expedition))
            tutorialDone = played();
    }

    /// <summary>Counts the wait since the last purchase, in the first half hour.</summary>
    public void Bought()
    {
        if (played() <= CareerVerb.FirstSessionSeconds)
            longestWait = Math.Max(longestWait, played() - lastBuy);
        lastBuy = played();
    }

    public void Reached(int areaID)
    {
        if (areaID == SecondAreaID)
            secondAreaDay ??= day();
        if (areaID == LastAreaID)
            lastAreaDay ??= day();
    }

    public void Prestiged() => firstPrestigeDay ??= day();

    public object Figures(int areaID) => new
    {
        firstManagerSeconds = Round(firstManager),
        tutorialSeconds = Round(tutorialDone),
        longestWaitSeconds = Round(longestWait),
        secondAreaDay,
        firstPrestigeDay,
        lastAreaDay,
        day = day(),
        playedSeconds = Round(played()),
        area = areaID,
        prestiges = AreaMgr.Instance.AreaDic.Values.Sum(area => area.RespawnCount),
        coins = CurrencyMgr.Instance.CurCoinInfo.curCoin.To3LengthString(),
    };

    private static double? Round(double? seconds) => seconds is { } value ? Math.Round(value, 1) : null;
}
