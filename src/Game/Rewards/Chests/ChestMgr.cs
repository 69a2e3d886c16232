using PennyRow.Game.Production.Effects;
using PennyRow.Game.Production.Hud;

namespace PennyRow.Game.Rewards.Chests;

/// <summary>The chests that the player owns, the free one that comes every two hours, and the shop's chest of the day.</summary>
public sealed class ChestMgr : Singleton<ChestMgr>
{
    public const int freeTime = 7200;

    public const string LAST_REFRESH_CHEST_TIME = "LastRefreshChestTime";
    public const string CUR_SHOP_TARGET_CHEST_ID = "CurShopTargetChestID";
    public const string LAST_FREE_CHEST_TIME = "";
    private const int freeChestID = (int)ChestType.Common;
    private const int adReduceTime = 3600;

    private readonly SavedDay m_lastRefreshChestTime = new(LAST_REFRESH_CHEST_TIME);
    private readonly Saved<int> m_curShopTargetChestID = Saved.Int(CUR_SHOP_TARGET_CHEST_ID);
    private readonly Saved<long> m_LastFreeTime = Saved.Long(LAST_FREE_CHEST_TIME, TimeMgr.GetTimeStamp() - freeTime);

    public List<ChestInfo> chestInfoList { get; private set; } = [];

    /// <summary>The types of which the player owns any.</summary>
    public List<ChestInfo> canUseList { get; private set; } = [];

    public int CurShopTargetChestID { get => m_curShopTargetChestID.Value; private set => m_curShopTargetChestID.Value = value; }

    /// <summary>From when the wait for the free chest runs.</summary>
    public long LastFreeTime { get => m_LastFreeTime.Value; private set => m_LastFreeTime.Value = value; }

    /// <summary>The seconds until the free chest is due; 0 once it is.</summary>
    public long FreeChestWait => Math.Max(0, freeTime - GetFreeTime());

    public void Init()
    {
        int[] ids = [(int)ChestType.Tutorial, .. RefChest.cacheMap.Keys, .. RefTargetChest.cacheMap.Keys];
        chestInfoList = [.. ids.Select(id => new ChestInfo(id))];
        GetCanUseList();
        RefreshTargetChestTime();
    }

    public ChestInfo? GetInfo(int index) => chestInfoList.Find(chest => chest.index == index);

    public void GetCanUseList()
    {
        canUseList = chestInfoList.FindAll(chest => chest.ChestCount > 0);
        Send.SendMsg(SendType.ChestCountChange);
    }

    public int GetChestCount() => canUseList.Sum(chest => chest.ChestCount);

    /// <summary>The seconds waited for the free chest so far.</summary>
    public long GetFreeTime() => TimeMgr.GetTimeStamp() - LastFreeTime;

    public bool HasFreeChest() => GetFreeTime() >= freeTime;

    public void ADReduce() => LastFreeTime -= adReduceTime;

    public void GetFreeChest()
    {
        if (!HasFreeChest() || GetInfo(freeChestID) is not { } chest)
            return;

        LastFreeTime = TimeMgr.GetTimeStamp();
        chest.AddChest(1, showTip: true);
        var hud = MainWindow.Instance;
        GainCoinCtrl.Instance.ShowFlyEffect(chest.iconStr, hud.Node.Position, hud.btnChest.Node.Position, 1);
    }

    /// <summary>The stamp at which the chest of the day changes.</summary>
    public long GetRefreshTime() => m_lastRefreshChestTime.EndStamp;

    /// <summary>Draws the chest of the day, once a day.</summary>
    public void RefreshTargetChestTime()
    {
        if (m_lastRefreshChestTime.TurnOver())
            CurShopTargetChestID = Dice.Pick([.. RefTargetChest.cacheMap.Keys]);
    }
}
