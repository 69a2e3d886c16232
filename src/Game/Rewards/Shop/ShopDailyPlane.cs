namespace PennyRow.Game.Rewards.Shop;

/// <summary>A panel with offers that change at midnight, also while the player is looking at them.</summary>
/// <param name="timeLabel">The child that counts down to the change.</param>
public abstract class ShopDailyPlane<T>(string timeLabel) : SceneSingleton<T> where T : ShopDailyPlane<T>, new()
{
    private readonly Ticker ticker = new();

    /// <summary>The stamp at which the offers change.</summary>
    protected abstract long nextRefreshTime { get; }

    protected abstract void DrawNewOffers();

    protected abstract void RefreshList();

    protected override void OnEnable()
    {
        RefreshList();
        RefreshTime();
    }

    protected override void Update()
    {
        if (ticker.Tick())
            RefreshTime();
    }

    private void RefreshTime()
    {
        long now = TimeMgr.GetTimeStamp();
        if (now >= nextRefreshTime)
        {
            DrawNewOffers();
            RefreshList();
        }

        Node.Get<Label>(timeLabel).Text = ToolMgr.ClockText(nextRefreshTime - now, padHours: true);
    }
}
