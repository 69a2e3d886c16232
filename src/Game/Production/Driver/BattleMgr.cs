using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Production.Driver;

/// <summary>Starts play, and decides when to ask for a rating.</summary>
public sealed class BattleMgr : Singleton<BattleMgr>
{
    public const string RATE_COUNT_KEY = "RateCount";

    private Saved<int> m_rateCount = null!;

    public int RateCount { get => m_rateCount.Value; set => m_rateCount.Value = value; }

    public void Init() => m_rateCount = Saved.Int(RATE_COUNT_KEY);

    public void StartBattle()
    {
        TimeMgr.Instance.StartBattle();
        Send.SendMsg(SendType.BattleStart);
    }

    /// <summary>The player is asked three times at most, as the very first street grows.</summary>
    public void OnFirstStreetGrown(int storeID)
    {
        if ((storeID, RateCount) is (2, < 1) or (5, < 2) or (10, < 3))
            ShowRate();
    }

    /// <summary>How often the player is asked at most.</summary>
    public const int RatePrompts = 3;

    public void ShowRate()
    {
        RateCount++;
        WindowMgr.Instance.OpenWindow<RateWindow>();
    }
}
