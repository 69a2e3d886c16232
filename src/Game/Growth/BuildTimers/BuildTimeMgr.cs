/*
 * Builds one timer per build-time row for every area, and ticks only those of the area the player
 * is in.
 */
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.BuildTimers;

/// <summary>The road blocks of every area. A prestige leaves them as they are.</summary>
public sealed class BuildTimeMgr : Singleton<BuildTimeMgr>
{
    public Dictionary<int, List<BuildTimeInfo>> infoDic { get; private set; } = [];

    public void Init() =>
        infoDic = AreaMgr.Instance.PerArea(area =>
            RefBuildTime.cacheMap.Values.Select(row => new BuildTimeInfo(area, row)).ToList());

    public void Update() => infoDic.GetValueOrDefault(AreaMgr.Instance.CurAreadID)?.ForEach(static timer => timer.Update());

    /// <summary>
    /// Null when the area has no entry or none of its timers has the store ID.
    /// </summary>
    public BuildTimeInfo? GetInfo(int areaID, int storeID) =>
        infoDic.GetValueOrDefault(areaID)?.Find(timer => timer.storeID == storeID);
}
