using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Growth.BuildTimers;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Driver;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Sdk.CashOut;

namespace PennyRow.Game.Production.Stores;

/// <summary>A store's figures and its purchase. Level 0 is the empty site.</summary>
public sealed partial class StoreInfo : Tier
{
    /// <summary>How fast customers walk, whatever the table says.</summary>
    public const int speed = 2;

    private const string STORE_COIN_KEY = "StoreCoin_";
    private const float baseLength = 2;
    private const float maxLength = 8;
    private const int CyclesInFullBox = 3;
    private const float SuperCostCurve = 0.65f;
    private const double LeastSuperCost = 10;

    public StoreInfo(int storeID, AreaStore areaStore)
        : base(TierKind.Store, areaStore.Area, storeID, RefStore.dic[storeID].Count, RefStore.bigUpdateDic[storeID])
    {
        this.areaStore = areaStore;
        StoreCoin = new BigNumber($"{STORE_COIN_KEY}{areaID}_{storeID}", 0);
        isActive = HasManager;
        BindManager();
        AddCustomer(1, 0);
    }

    public AreaStore areaStore { get; }

    /// <summary>The coin box. It has no limit.</summary>
    public BigNumber StoreCoin { get; }

    public int NumberOfCustomer { get; private set; }

    /// <summary>What one customer pays.</summary>
    public BigNumber Capacity { get; private set; } = new();

    /// <summary>How many coins a second a customer spends.</summary>
    public BigNumber Gain { get; private set; } = new();

    /// <summary>The way to the door, which grows with the store.</summary>
    public float length => baseLength + maxLength * Math.Max(Level - 1, 0) / maxLevel;

    /// <summary>The site is still behind its road block.</summary>
    public bool TimeLock => !IsUnlock() && BuildTimeMgr.Instance.GetInfo(areaID, storeID) is { TimeLock: true };

    /// <summary>The site is the next to be bought, and nothing blocks the road to it.</summary>
    public bool IsForSale => !IsUnlock() && CanUnlock() && !TimeLock;

    public bool IsUnlock() => Level > 0;

    /// <summary>Stores are bought in street order.</summary>
    public bool CanUnlock() => areaStore.GetStoreInfo(storeID - 1)?.IsUnlock() ?? true;

    public int GetCount(int level) => Row(level)?.NumOfCustomer ?? 1;

    public int GetSpeed(int level) => Row(level)?.CustomerSpeed ?? 1;

    public BigNumber GetGain(int level) => Output(Row(level)?.Gain);

    public BigNumber GetCapacity(int level) => Output(Row(level)?.Capacity);

    /// <summary>Coins per second at a level, leaving skills aside.</summary>
    public BigNumber TotalGain(int level)
    {
        var capacity = GetCapacity(level);
        return capacity * GetCount(level) / (capacity / GetGain(level) + 2 * length / GetSpeed(level));
    }

    /// <summary>What the scene shows as a full coin box.</summary>
    public BigNumber BoxCapacity() => Capacity * (NumberOfCustomer * CyclesInFullBox);

    /// <summary>
    /// Grows with the time that the street needs to earn the coin price. 0, and not for sale, while it earns nothing.
    /// </summary>
    public BigNumber GetUnlockSuperCost()
    {
        var income = OfflineMgr.Instance.GetChainIncome(areaID, skipMgr: false);
        if (!income.IsPositive)
            return new BigNumber();

        return new BigNumber(Math.Max(SuperCostCurve * Math.Pow((Cost / income).ToDouble(), SuperCostCurve), LeastSuperCost));
    }

    public void SuperCashUnlock()
    {
        if (!IsUnlock() && GetUnlockSuperCost() is { IsPositive: true } price && CurrencyMgr.Instance.MinusSuperCash(price))
            AddLv(1);
    }

    public override void SetData()
    {
        base.SetData();
        int newcomers = GetCount(Level) - NumberOfCustomer;
        (NumberOfCustomer, Gain, Capacity) = (GetCount(Level), GetGain(Level), GetCapacity(Level));
        AddCustomer(newcomers, 0);
        maxTime = (Capacity / (Gain * mgrLoadingSpeedFactor)).ToDouble() + WalkTime;
        SetCustomerTarget();
        areaStore.SetTotalGain();
        Send.SendMsg(SendType.StoreTotalChange, areaID, storeID);
    }

    public void Respawn()
    {
        StoreCoin.ResetBigNum(0);
        (Level, NumberOfCustomer, curTime) = (0, 0, 0);
        customerList.Clear();
        leaveList.Clear();
        SetManager(0);
        AddCustomer(1, 0);
    }

    protected override BigNumber? TableCost(int level) => Row(level)?.Cost;

    protected override void AnnounceLevel() => Send.SendMsg(SendType.RefreshSotreInfo, storeID);

    protected override void RaiseLevel(int n)
    {
        if (IsUnlock())
            base.RaiseLevel(n);
        else
            Open(n);
    }

    protected override void OnLevelsBought()
    {
        TutorialMgr.Instance.Finish(TutorialType.StoreLvUp);
        TutorialMgr.Instance.Finish(TutorialType.UnlockStore);
    }

    private void Open(int level)
    {
        HideTip();
        PAYOManager.Instance.ShowCollect(CashEvents.StoreUnlock);
        base.RaiseLevel(level);
        Send.SendMsg(SendType.StoreUnlock, areaID, storeID);
        if (Area.RespawnCount > 0)
            return;

        FBMgr.Log_FB_Event("StoreUnlock_" + areaID, storeID, "StoreID");
        if (areaID == AreaMgr.FirstAreaID)
            BattleMgr.Instance.OnFirstStreetGrown(storeID);
    }

    private RefStore? Row(int level) => RefStore.GetRef(storeID, level);
}
