/*
 * Keeps one bar per area and feeds it by message: coins go to the area named in the first
 * argument, store changes to the current area.
 */
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.Income;

public sealed class IncomeRewardMgr : Singleton<IncomeRewardMgr>
{
    private Dictionary<int, IncomeRewardInfo> incomeDic = [];

    public IncomeRewardInfo? Current => GetInfo(AreaMgr.Instance.CurAreadID);

    public void Init()
    {
        incomeDic = AreaMgr.Instance.PerArea(area => new IncomeRewardInfo(area));
        Send.RegisterMsg(SendType.AddIncomeReward, objs => GetInfo((int)objs[0])?.Add((BigNumber)objs[1]));
        // Reset empties the bar and resizes it; SetData below only resizes it, so the filled share
        // stays.
        Send.RegisterMsg(SendType.ResetStore, _ => Current?.Reset());
        Send.RegisterMsg(SendType.RefreshSotreInfo, _ => Current?.SetData());
    }

    public IncomeRewardInfo? GetInfo(int areaID) => incomeDic.GetValueOrDefault(areaID);
}
