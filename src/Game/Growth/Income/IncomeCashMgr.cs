using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.Income;

/// <summary>The income that rewards are measured in, and the backpack of items that pay some of it at once.</summary>
public sealed class IncomeCashMgr : Singleton<IncomeCashMgr>
{
    public List<IncomeCashInfo> cashList { get; private set; } = [];

    /// <summary>What the bank multiplies an area's deliveries by: the boosts and the area's video timer.</summary>
    public static float GetMultiple(int areaID) =>
        BoostMgr.Instance.totalMul * (AdRewardMgr.Instance.GetRvTime(areaID)?.Multiple ?? 1);

    public void InitList() => cashList = [.. RefCashItem.cacheMap.Values.Select(row => new IncomeCashInfo(row))];

    public IncomeCashInfo? GetCashInfo(int index) => cashList.Find(item => item.index == index);

    public List<IncomeCashInfo> GetBackpackList() => cashList.FindAll(item => item.CashBackpack > 0);

    /// <summary>
    /// Coins per second of all the current world's areas, managed or not. Boosts count by their square root only,
    /// or a short, strong one would multiply days of income.
    /// </summary>
    public BigNumber GetBaseIncome()
    {
        var sum = new BigNumber();
        foreach (var area in AreaMgr.Instance.GetWorldAreas(WorldMgr.Instance.CurWorlddID))
            sum.Add(OfflineMgr.Instance.GetChainIncome(area.areaID, skipMgr: true));
        return sum * MathF.Sqrt(Math.Max(1, GetMultiple(AreaMgr.Instance.CurAreadID)));
    }
}
