using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Production.Car;

/// <summary>The collector car, which empties the stores' coin boxes into the station's stock.</summary>
public sealed partial class LessorInfo : Tier
{
    private List<StoreInfo> storeList;

    public LessorInfo(AreaInfo area) : base(TierKind.Lessor, area, 0, RefLessor.cacheMap.Count, RefLessor.bigUpdateList)
    {
        storeList = StoreMgr.Instance.GetStoreList(areaID);
        BindManager();
    }

    public BigNumber Capacity { get; private set; } = new();
    public BigNumber LoadingSpeed { get; private set; } = new();

    /// <summary>In stops a second.</summary>
    public float Speed { get; private set; }

    /// <summary>Coins carried per second.</summary>
    public BigNumber totalGain { get; private set; } = new();

    public BigNumber GetCapacity(int level) => Output(Row(level)?.Capacity);

    public BigNumber GetLoadingSpeed(int level) => Output(Row(level)?.LoadingSpeed);

    public float GetSpeed(int level) => Row(level)?.Speed ?? 1;

    /// <summary>A full load for each trip to the end of the street and back.</summary>
    public BigNumber TotalGain(int level)
    {
        var capacity = GetCapacity(level);
        return capacity / ((capacity / GetLoadingSpeed(level) + (storeList.Count + 1) / GetSpeed(level)) * 2);
    }

    public void RefreshStore()
    {
        storeList = StoreMgr.Instance.GetStoreList(areaID);
        SetData();
    }

    public override void SetData()
    {
        base.SetData();
        (Capacity, LoadingSpeed, Speed) = (GetCapacity(Level), GetLoadingSpeed(Level), GetSpeed(Level));
        totalGain = TotalGain(Level);
        SendIfCurrent(SendType.TotalChange);
    }

    /// <summary>Unlike the stores and the station, the car keeps its level through a prestige.</summary>
    public void Respawn()
    {
        curNum.ResetBigNum(0);
        (curTime, curLoadingTime, nextStoreIndex, state) = (0, 0, 0, LessorState.Idle);
        SetManager(0);
        RefreshStore();
        SendIfCurrent(SendType.ResetLessor);
    }

    protected override BigNumber? TableCost(int level) => Row(level)?.Cost;

    protected override void AnnounceLevel() => Send.SendMsg(SendType.RefreshLessorInfo);

    protected override void OnLevelsBought() => TutorialMgr.Instance.Finish(TutorialType.LessorLvUp);

    private static RefLessor? Row(int level) => RefLessor.cacheMap.GetValueOrDefault(level);
}
