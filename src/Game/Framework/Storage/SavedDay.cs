namespace PennyRow.Game.Framework.Storage;

/// <summary>The day on which something daily was last done.</summary>
public sealed class SavedDay(string key)
{
    private readonly Saved<DateTime?> day = Saved.Date(key);

    /// <summary>The stamp of the midnight that ends that day.</summary>
    public long EndStamp => TimeMgr.ToStamp((day.Value ?? TimeMgr.Today).AddDays(1));

    /// <summary>Moves on to today, and says whether that is a new day. A clock that was set back brings none.</summary>
    public bool TurnOver()
    {
        if (day.Value is { } last && (TimeMgr.Today - last).Days <= 0)
            return false;

        day.Value = TimeMgr.Today;
        return true;
    }
}
