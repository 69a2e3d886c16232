namespace PennyRow.Game.Framework.Storage;

/// <summary>The day on which something daily was last done.</summary>
public sealed class SavedDay(string key)
{
    private readonly Saved<DateTime?> day = Saved.Date(key);

    /// <summary>
    /// That day; null until one is stored. A day ahead of the local date, reached further east, stays taken when the
    /// player comes back west. One that no zone has reached yet was left by a clock that has since been set back, and is
    /// taken for today: it brings no new day, and the next midnight turns over as usual.
    /// </summary>
    public DateTime? Last
    {
        get
        {
            if (day.Value > TimeMgr.LatestDateOnEarth)
                day.Value = TimeMgr.Today;
            return day.Value;
        }
    }

    /// <summary>The stamp of the midnight that ends that day.</summary>
    public long EndStamp => TimeMgr.StampOf((Last ?? TimeMgr.Today).AddDays(1));

    /// <summary>Moves on to today, and says whether that is a new day.</summary>
    public bool TurnOver()
    {
        if (Last is { } last && (TimeMgr.Today - last).Days <= 0)
            return false;

        MarkToday();
        return true;
    }

    public void MarkToday() => day.Value = TimeMgr.Today;
}
