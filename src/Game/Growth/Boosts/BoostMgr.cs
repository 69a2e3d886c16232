namespace PennyRow.Game.Growth.Boosts;

/// <summary>The backpack of boosts and their timers. Those that run add up, and multiply all that is banked.</summary>
public sealed partial class BoostMgr : Singleton<BoostMgr>
{
    public List<BoostInfo> boostList { get; private set; } = [];
    public List<BoostTime> timeList { get; private set; } = [];

    /// <summary>The sum of the running boosts; 1 without any.</summary>
    public float totalMul { get; private set; } = 1;

    /// <summary>The running timer that ends first.</summary>
    public BoostTime? minBoostTime { get; private set; }

    public void Init()
    {
        boostList = [.. RefBoost.cacheMap.Values.Select(row => new BoostInfo(row))];
        timeList = [.. Enum.GetValues<BoostType>().Select(type => new BoostTime(type))];
        RefreshLimitBoostTime();
        GetTotalMul();
    }

    public void Update()
    {
        foreach (var timer in timeList)
            timer.Update();
        if (GameSettings.DebugKey(Key.O))
            Dice.Pick(boostList).Add(showTip: false);
    }

    public BoostInfo? GetInfo(int index) => boostList.Find(boost => boost.index == index);

    public List<BoostInfo> GetBackpackList() => boostList.FindAll(boost => boost.BoostBackpack > 0);

    public void AddBoost(int index, bool showTip) => GetInfo(index)?.Add(showTip);

    public void AddTime(BoostType type, long seconds) => timeList[(int)type].AddTime(seconds);

    /// <summary>The icon of the boost that comes nearest to a multiple.</summary>
    public string GetSimilarIcon(float multiple) => timeList.MinBy(timer => Math.Abs(timer.multiple - multiple))!.iconStr;

    internal void GetTotalMul()
    {
        var running = timeList.FindAll(timer => timer.inUse);
        totalMul = running.Count > 0 ? running.Sum(timer => timer.multiple) : 1;
        minBoostTime = running.MinBy(timer => timer.TotalTime);
    }
}
