/*
 * Runs the timed build that blocks the road to a store, from payment to opening. The state is not
 * saved but worked out from two saved flags and a saved start stamp, so the build goes on while
 * the game is closed. StartTimeLock takes the price and sets the stamp, RvReduce and
 * SuperCashReduce move it back, and Update marks the build complete once no time is left.
 * TimeUnLock then opens the road. Each of these steps does nothing in the wrong state.
 */
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Sdk.CashOut;

namespace PennyRow.Game.Growth.BuildTimers;

public enum TimeLockState
{
    /// <summary>Not paid for yet.</summary>
    Idle,
    CountTime,

    /// <summary>Built, and waiting for the player to open the road.</summary>
    Complete,
    /// <summary>
    /// The road is open, or the row asks for no build time.
    /// </summary>
    Unlock,
}

/// <summary>The road block before a store. It runs on the wall clock; videos and super cash move its start back.</summary>
public sealed class BuildTimeInfo
{
    /// <summary>The allowance of videos is for this many seconds from the first of them.</summary>
    public const int adCoolDownTime = 3600;

    public const string TIME_LOCK_KEY = "TimeLock_";
    public const string LAST_TIME_LOCK_KEY = "LastTimeLock_";
    public const string COMPLETE_TIME_LOCK_KEY = "CompleteTimeLock_";
    public const string WATCH_RV_COUNT_KEY = "WatchRvCount_";
    public const string LAST_WATCH_TIME_KEY = "LastWatchTime_";
    private const int SecondsPerSuperCash = 60;

    private readonly AreaInfo area;
    private readonly Ticker ticker = new();
    private readonly Saved<bool> m_timeLock;
    private readonly Saved<long> m_lastTimeLock;
    private readonly Saved<bool> m_completeTimeLock;
    private readonly Saved<int> m_watchCount;
    /// <summary>
    /// Stamp of the first video in the current allowance; later ones leave it alone.
    /// </summary>
    private readonly Saved<long> m_lastWatchTime;

    public BuildTimeInfo(AreaInfo area, RefBuildTime row)
    {
        (this.area, refBuildTime) = (area, row);
        // Needs area and refBuildTime set, since both ids read them. Area 2 and store 5 give keys
        // such as "TimeLock_2_5".
        string place = $"{areaID}_{storeID}";
        m_timeLock = Saved.Bool(TIME_LOCK_KEY + place, true);
        m_lastTimeLock = Saved.Long(LAST_TIME_LOCK_KEY + place);
        m_completeTimeLock = Saved.Bool(COMPLETE_TIME_LOCK_KEY + place);
        m_watchCount = Saved.Int(WATCH_RV_COUNT_KEY + place);
        m_lastWatchTime = Saved.Long(LAST_WATCH_TIME_KEY + place);
        // A store without a build time is open from the start. This also keeps progress from
        // dividing by zero, as it divides only while counting.
        if (buildTime <= 0)
            m_timeLock.Value = false;
        // The allowance may have run out while the game was closed.
        GetADTimeLock();
    }

    public RefBuildTime refBuildTime { get; }
    public int areaID => area.areaID;
    public int storeID => refBuildTime.FromIndex;
    public int buildTime => refBuildTime.LockTime;
    public BigNumber timeLockCost => refBuildTime.Cost;
    public bool TimeLock => m_timeLock.Value;
    public bool CompleteTimeLock => m_completeTimeLock.Value;
    public int WatchCount => m_watchCount.Value;

    /// <summary>When the build began; 0 if it has not.</summary>
    public long LastTimeLock { get => m_lastTimeLock.Value; private set => m_lastTimeLock.Value = value; }

    /// <summary>
    /// The order of the cases matters. A finished build still has its lock and its start stamp, so
    /// Complete must be tested before CountTime, and Unlock before both.
    /// </summary>
    public TimeLockState timeLockState => this switch
    {
        { TimeLock: false } => TimeLockState.Unlock,
        { CompleteTimeLock: true } => TimeLockState.Complete,
        { LastTimeLock: > 0 } => TimeLockState.CountTime,
        _ => TimeLockState.Idle,
    };

    /// <summary>
    /// A build of 600 seconds with 150 left gives 1 - 0.25 = 0.75.
    /// </summary>
    public float progress => timeLockState switch
    {
        TimeLockState.Idle => 0,
        TimeLockState.CountTime => Maths.Clamp01(1 - (double)SecondsLeft / buildTime),
        _ => 1,
    };

    public float adCoolDownProgress => Maths.Clamp01((double)(TimeMgr.GetTimeStamp() - m_lastWatchTime.Value) / adCoolDownTime);

    /// <summary>
    /// Held at 0, because a start moved back can put the end in the past.
    /// </summary>
    private long SecondsLeft => Math.Max(0, LastTimeLock + buildTime - TimeMgr.GetTimeStamp());

    public bool CanWatchRv() => WatchCount < refBuildTime.NumberOfRvPerHour;

    public bool CanTimeUnlock() => area.CanPay(timeLockCost);

    /// <summary>The whole minutes left, so the last minute is free.</summary>
    public long GetSuperCashCost() => SecondsLeft / SecondsPerSuperCash;

    /// <summary>
    /// The price falls as time passes: 125 seconds left cost 2, and 59 cost 0.
    /// </summary>
    public bool CanCashReduce() => CurrencyMgr.Instance.SuperCash >= new BigNumber(GetSuperCashCost());

    public void Update()
    {
        if (timeLockState != TimeLockState.CountTime || !ticker.Tick())
            return;

        // The one place where a build becomes complete. The reductions only move the start and
        // leave it to a later Update to notice. It is set before the message, which then carries a
        // progress of 1.
        if (SecondsLeft == 0)
            m_completeTimeLock.Value = true;
        GetADTimeLock();
        Send.SendMsg(SendType.TimeLock, storeID, buildTime, progress, adCoolDownTime, adCoolDownProgress);
    }

    public void StartTimeLock()
    {
        // Keeps a second call from charging again for a build under way.
        if (timeLockState != TimeLockState.Idle)
            return;

        if (CanTimeUnlock() && area.Pay(timeLockCost))
            StartAt(TimeMgr.GetTimeStamp());
        else
            MiniTipWindow.Instance.ShowTip("Not Enough Cash");
    }

    /// <summary>The reward of a video.</summary>
    public void RvReduce()
    {
        if (timeLockState != TimeLockState.CountTime)
            return;

        // Read before the count goes up, to recognise the first video. That one alone starts the
        // hour, so further videos don't prolong it.
        int watched = m_watchCount.Value;
        m_watchCount.Value = SaveRanges.Held(watched, 1);
        if (watched == 0)
            m_lastWatchTime.Value = TimeMgr.GetTimeStamp();
        StartAt(LastTimeLock - refBuildTime.SecondsReducedPerRv);
    }

    public void SuperCashReduce()
    {
        if (timeLockState != TimeLockState.CountTime)
            return;

        // Going back a whole build time from the earlier of start and now leaves no seconds, even
        // if the clock was set behind the start. With a start of 1000, a build of 600 and a clock
        // at 800, the new start is 200 and the end is 800.
        if (CanCashReduce() && CurrencyMgr.Instance.MinusSuperCash(new BigNumber(GetSuperCashCost())))
            StartAt(Math.Min(LastTimeLock, TimeMgr.GetTimeStamp()) - buildTime);
        else
            MiniTipWindow.Instance.ShowTip("Not Enough Super Cash");
    }

    public void TimeUnLock()
    {
        if (timeLockState != TimeLockState.Complete)
            return;

        // The state is Unlock from here on, so another call returns at the check above and the
        // collect is shown once.
        m_timeLock.Value = false;
        Send.SendMsg(SendType.TimeUnlcok, storeID);
        PAYOManager.Instance.ShowCollect(CashEvents.TimeUnlock);
    }

    /// <summary>
    /// The start stamp is written only here, together with the call to the ticker that Update waits
    /// on.
    /// </summary>
    private void StartAt(long stamp)
    {
        LastTimeLock = stamp;
        ticker.Hurry();
    }

    /// <summary>
    /// Gives the videos back once an hour has passed since the first of them, however many were
    /// watched.
    /// </summary>
    private void GetADTimeLock()
    {
        if (WatchCount > 0 && adCoolDownProgress >= 1)
            m_watchCount.Value = 0;
    }
}
