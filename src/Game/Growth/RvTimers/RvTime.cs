using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.RvTimers;

/// <summary>An area's double income, which videos top up five minutes at a time.</summary>
public sealed class RvTime
{
    public const long perAddTime = 300;
    public const long maxRvTime = 3600;

    private const string DOUBLE_RV_TIME_KEY = "DoubleRvTime_";
    private const string LAST_TIME_KEY = "DoubleRvLastTime_";

    private readonly AreaInfo area;
    private readonly Ticker ticker = new();
    private readonly Saved<long> m_doubleRvTime;
    private readonly Saved<long> m_lastTime;
    private bool counting;

    public RvTime(AreaInfo area)
    {
        this.area = area;
        m_doubleRvTime = Saved.Long(DOUBLE_RV_TIME_KEY + areaID);
        m_lastTime = Saved.Long(LAST_TIME_KEY + areaID);
        counting = SecondsLeft > 0;
    }

    public int areaID => area.areaID;

    /// <summary>When the double income ends.</summary>
    public long doubleRvTime => m_doubleRvTime.Value;

    public long SecondsLeft => Math.Max(0, doubleRvTime - TimeMgr.GetTimeStamp());
    public float progress => Maths.Clamp01((double)SecondsLeft / maxRvTime);
    public float Multiple => SecondsLeft > 0 ? 2 : 1;

    /// <summary>There is room for the whole reward of another video.</summary>
    public bool CanWatch() => SecondsLeft + perAddTime <= maxRvTime;

    public void AddTime()
    {
        m_doubleRvTime.Value = TimeMgr.GetTimeStamp() + Math.Min(SecondsLeft + perAddTime, maxRvTime);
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

    public void QuitGame() => m_lastTime.Value = TimeMgr.GetTimeStamp();

    /// <summary>The doubled seconds that were left when the player last left.</summary>
    public long GetChange() => m_lastTime.Value == 0 ? 0 : Math.Max(0, doubleRvTime - m_lastTime.Value);
}
