using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.RvTimers;

/// <summary>An area's double income, which videos top up five minutes at a time.</summary>
public sealed class RvTime
{
    public const long perAddTime = 300;
    public const long maxRvTime = 3600;

    public const string DOUBLE_RV_TIME_KEY = "DoubleRvTime_";
    public const string LAST_TIME_KEY = "DoubleRvLastTime_";
    public const string RUNS_KEY = "DoubleRvRuns_";

    private readonly AreaInfo area;
    private readonly Ticker ticker = new();
    private readonly Saved<long> m_doubleRvTime;
    private bool counting;

    public RvTime(AreaInfo area)
    {
        this.area = area;
        m_doubleRvTime = Saved.Long(DOUBLE_RV_TIME_KEY + areaID);

        // An older save knew only that the double income ran on from when the player last left.
        long lastTime = LocalSave.GetLong(LAST_TIME_KEY + areaID, 0);
        Runs = new RunHistory(RUNS_KEY + areaID, lastTime != 0 ? (lastTime, doubleRvTime) : null);
        counting = SecondsLeft > 0;
    }

    public int areaID => area.areaID;

    /// <summary>When the double income ends.</summary>
    public long doubleRvTime => m_doubleRvTime.Value;

    /// <summary>When it ran, for the area's offline earnings.</summary>
    public RunHistory Runs { get; }

    public long SecondsLeft => Math.Max(0, doubleRvTime - TimeMgr.GetTimeStamp());
    public float progress => Maths.Clamp01((double)SecondsLeft / maxRvTime);
    public float Multiple => SecondsLeft > 0 ? 2 : 1;

    /// <summary>There is room for the whole reward of another video.</summary>
    public bool CanWatch() => SecondsLeft + perAddTime <= maxRvTime;

    public void AddTime()
    {
        long now = TimeMgr.GetTimeStamp();
        m_doubleRvTime.Value = now + Math.Min(SecondsLeft + perAddTime, maxRvTime);
        Runs.RunUntil(now, doubleRvTime);
        counting = true;
        ticker.Hurry();
    }

    public void Update()
    {
        if (!counting || !ticker.Tick())
            return;

        counting = SecondsLeft > 0;
        if (area.IsThisArea())
            Send.SendMsg(SendType.RvDoubleTime, areaID, maxRvTime, progress);
    }
}
