/*
 * Keeps an area's saved state, whether it is unlocked and its prestige count, and derives the
 * income factor and the next price from it. Unlock and Respawn take the same path: pay, change the
 * saved state, call SetData, then send the message, so that listeners read the new values.
 * Payments and earnings go to CurrencyMgr under the id of the area's world, not its own.
 */
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Production.Areas;

/// <summary>A street: whether it is bought, and how often it has been given up for a higher income factor (prestige).</summary>
public sealed class AreaInfo
{
    public const string AREA_UNLOCK_KEY = "Area_Unlock_";
    public const string RESPAWN_COUNT_KEY = "RespawnCount_";

    private readonly Saved<bool> m_unlock;
    private readonly Saved<int> m_respawnCount;

    public AreaInfo(RefArea row)
    {
        refArea = row;
        m_unlock = Saved.Bool(AREA_UNLOCK_KEY + areaID);
        m_respawnCount = Saved.Int(RESPAWN_COUNT_KEY + areaID);
        // SetData must come before Unlock, which pays the cost that it sets.
        SetData();
        if (areaID == AreaMgr.FirstAreaID)
            Unlock();
    }

    public RefArea refArea { get; }
    public int areaID => refArea.AreaID;
    public string Picture => "map/area_" + areaID;
    public WorldInfo? worldInfo => WorldMgr.Instance.GetWorldInfo(refArea.WorldID);
    public bool IsUnlock { get => m_unlock.Value; private set => m_unlock.Value = value; }
    public int RespawnCount { get => m_respawnCount.Value; private set => m_respawnCount.Value = value; }
    /// <summary>
    /// Count 0, before any prestige, has an entry of its own, so six entries allow five prestiges.
    /// </summary>
    public int maxCount { get; } = RefRespawn.dic.Count - 1;

    /// <summary>The price of unlocking the area, and after that of its next prestige.</summary>
    public BigNumber cost { get; private set; } = new();

    public float factor { get; private set; } = 1;

    public bool IsThisArea() => areaID == AreaMgr.Instance.CurAreadID;

    public bool IsMax() => RespawnCount >= maxCount;

    /// <summary>Whether the area's world can pay <see cref="cost"/>, for an unlock or a prestige.</summary>
    public bool CanUnlock() => CanPay(cost);

    public bool CanPay(BigNumber price) => CurrencyMgr.Instance.CanPay(refArea.WorldID, price);

    /// <summary>Takes coins from the area's world. True if it was paid.</summary>
    public bool Pay(BigNumber price) => CurrencyMgr.Instance.MinusCoin(refArea.WorldID, price);

    public void Earn(BigNumber coins) => CurrencyMgr.Instance.AddCoin(refArea.WorldID, coins);

    public float GetFactor(int count) => GetRefRespawn(count, areaID)?.Factor ?? 1;

    public RefRespawn? GetRefRespawn(int count, int area) => RefRespawn.GetRef(count, area);

    public RefSuperCash? GetRefSuperCash() => RefSuperCash.GetRef(RespawnCount);

    public void Unlock()
    {
        // An area that is already unlocked leaves before Pay, so loading a save does not charge
        // for it again.
        if (IsUnlock || !Pay(cost))
            return;

        IsUnlock = true;
        SetData();
        Send.SendMsg(SendType.AreaUnlock);
        FBMgr.Log_FB_Event("AreaUnlock_" + areaID);
    }

    public void Respawn()
    {
        // The row is looked up before Pay, so nothing is taken when no further prestige exists.
        if (GetRefRespawn(RespawnCount + 1, areaID) is not { } reached || !Pay(cost))
            return;

        RespawnCount++;
        if (reached.SuperCashGained > 0)
            CurrencyMgr.Instance.AwardSuperCash(reached.SuperCashGained, showTip: true);
        SetData();
        Send.SendMsg(SendType.AreaRespawn, areaID);
        FBMgr.Log_FB_Event("AreaPrestige_" + areaID, RespawnCount, nameof(RespawnCount));
    }

    private void SetData()
    {
        var present = GetRefRespawn(RespawnCount, areaID);
        factor = present?.Factor ?? factor;
        // A locked area is priced by the row of its present count, an unlocked one by the row
        // after it. At count 0 that is row 0 to unlock, then row 1 for the first prestige. At the
        // top no next row exists, and cost keeps the value it had.
        cost = (IsUnlock ? GetRefRespawn(RespawnCount + 1, areaID) : present)?.Cost ?? cost;
    }
}
