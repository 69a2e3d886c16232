using PennyRow.Game.Growth.BuildTimers;

namespace PennyRow.Game.Production.Streets;

public sealed partial class StoreCtrl
{
    private TimeLockProxy timeLockProxy => field ??= Node.Get<TimeLockProxy>("Canvas/TimeLock");

    /// <summary>Only the nearest road block can be worked on, and only once the stores have reached it.</summary>
    private void RefreshRoadBlocks()
    {
        var timers = BuildTimeMgr.Instance.infoDic[AreaID];
        var next = timers.Find(timer => timer.TimeLock);
        var reached = next != null && storeDic[next.storeID].storeInfo.CanUnlock() ? next : null;
        timeLockProxy.Active = reached != null;
        foreach (var (timer, block) in timers.Zip(street.RoadBlocks))
        {
            (block.Active, block.Child("Buy").Active) = (timer.TimeLock, timer != reached);
            if (timer == reached)
                timeLockProxy.SetData(timer, block.Position);
        }
    }
}
