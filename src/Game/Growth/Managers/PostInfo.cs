using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Growth.Managers;

/// <summary>The managers hired for one post of one area. All the stores of an area share a roster.</summary>
public sealed class PostInfo
{
    public const string MANAGER_COUNT_KEY = "ManagerCount_";

    /// <summary>The price stops rising after this many hires.</summary>
    private const int maxCount = 230;

    /// <summary>No roster takes more hires than this, those sold included: far more than any street has work for.</summary>
    public const int MostHires = 999;

    private readonly Saved<int> m_managerCount;
    private readonly Dictionary<int, ManagerInfo> infoDic;

    public PostInfo(AreaInfo area, ManagerPost post)
    {
        (Area, this.post) = (area, post);
        m_managerCount = Saved.Int($"{MANAGER_COUNT_KEY}{areaID}_{post}");
        cost = GetCost(ManagerCount);
        infoDic = Enumerable.Range(1, ManagerCount).ToDictionary(sid => sid, sid => new ManagerInfo(this, sid));
        RefreshCanUse();
    }

    public AreaInfo Area { get; }
    public int areaID => Area.areaID;
    public ManagerPost post { get; }

    /// <summary>Hires so far, those sold included.</summary>
    public int ManagerCount
    {
        get => m_managerCount.Value;
        private set => (m_managerCount.Value, cost) = (value, GetCost(value));
    }

    /// <summary>The price of the next hire.</summary>
    public BigNumber cost { get; private set; }

    /// <summary>The managers who wait for a job, in the order of their hire.</summary>
    public List<ManagerInfo> canUseList { get; private set; } = [];

    public ManagerInfo? GetManagerInfo(int sid) => infoDic.GetValueOrDefault(sid);

    /// <summary>The price of a hire after <paramref name="count"/> others.</summary>
    public BigNumber GetCost(int count) => (post, RefManagerCost.GetRef(Math.Min(count, maxCount))) switch
    {
        (_, null) => new BigNumber(),
        (ManagerPost.Store, var row) => row.Store,
        (ManagerPost.Lessor, var row) => row.Lessor,
        (_, var row) => row.Transport,
    };

    /// <summary>What a manager of this post runs. Only the stores need <paramref name="storeID"/>.</summary>
    public Tier? GetTier(int storeID) => post switch
    {
        ManagerPost.Store => StoreMgr.Instance.GetStoreInfo(areaID, storeID),
        ManagerPost.Lessor => LessorMgr.Instance.GetInfo(areaID),
        _ => TransportMgr.Instance.GetTransportStation(areaID),
    };

    public bool CanHire() => Area.CanPay(cost);

    public void Hire(bool autoAssign, int storeID)
    {
        if (ManagerCount >= MostHires || Candidates() is not { Count: > 0 } candidates || !Area.Pay(cost))
            return;

        AddManager(Dice.Pick(candidates).ManagerID, autoAssign, storeID);
        TutorialMgr.Instance.Finish(TutorialType.HireManager);
    }

    /// <summary>Takes on the manager of a table row, without payment.</summary>
    public void AddManager(int index, bool autoAssign, int storeID)
    {
        if (ManagerCount >= MostHires)
            return;

        int sid = ++ManagerCount;
        infoDic[sid] = new ManagerInfo(this, sid);
        infoDic[sid].SetIndex(index);
        if (autoAssign)
            AssignManager(sid, storeID);
        else
            RefreshCanUse();
    }

    /// <summary>Puts a manager, or with 0 nobody, in the place of whoever is there.</summary>
    public void AssignManager(int sid, int storeID)
    {
        if (GetTier(storeID) is not { } tier || tier.CurManagerSID == sid)
            return;

        var previous = tier.mgrInfo;
        tier.SetManager(sid);
        tier.mgrInfo?.Assign(true, storeID);
        previous?.Assign(false, storeID);
        RefreshCanUse();
        Send.SendMsg(SendType.AssignedManager, post, sid, storeID);
    }

    /// <summary>Empties a slot. A manager who is at work leaves the post first.</summary>
    public void RemoveManager(int sid)
    {
        if (GetManagerInfo(sid) is { isAssigned: true })
            AssignManager(0, StoreRunBy(sid));
        GetManagerInfo(sid)?.SetIndex(0);
        RefreshCanUse();
    }

    internal void Respawn()
    {
        foreach (var manager in infoDic.Values)
            manager.Respawn();
        infoDic.Clear();
        (canUseList, ManagerCount) = ([], 0);
    }

    private int StoreRunBy(int sid) => post == ManagerPost.Store
        ? StoreMgr.Instance.GetStoreList(areaID).Find(store => store.CurManagerSID == sid)?.storeID ?? 0
        : 0;

    /// <summary>Some rows are kept for a certain hire, so that early luck does not decide too much.</summary>
    private List<RefManager> Candidates()
    {
        var pool = RefManager.postDic.GetValueOrDefault(post, []).FindAll(row => row.CanPurchase == 1);
        var preferred = pool.FindAll(row => row.ManagerBuyOrder == ManagerCount + 1);
        return preferred.Count > 0 ? preferred : pool;
    }

    private void RefreshCanUse()
    {
        canUseList = [.. infoDic.Values.Where(manager => manager is { Index: not 0, isAssigned: false })];
        Send.SendMsg(SendType.CanUseManagerChange);
    }
}
