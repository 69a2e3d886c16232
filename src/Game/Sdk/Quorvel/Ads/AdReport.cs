namespace QuorvelNS;

public enum AdSignal
{
    Loaded,
    LoadFailed,

    /// <summary>A video began, an interstitial appeared or a banner made an impression.</summary>
    Shown,
    ShowFailed,
    Clicked,
    Closed,
    VideoStarted,
    VideoEnded,
    VideoFailed,
    Refreshed,
    RefreshFailed,
}

/// <summary>One piece of news from the ad network about a placement.</summary>
public sealed record AdReport(AdSignal Signal)
{
    public AdRecord Record { get; init; } = new();

    /// <summary>With <see cref="AdSignal.Closed"/>: the video was watched to its end.</summary>
    public bool IsReward { get; init; }

    public string Code { get; init; } = "";
    public string Message { get; init; } = "";
}

/// <summary>Whose ad was shown, and at what price.</summary>
public sealed record AdRecord
{
    public int NetworkFirmId { get; init; }
    public string? AdSourceId { get; init; }
    public int AdSourceIndex { get; init; }
    public double AdSourcePrice { get; init; }
    public bool IsHeaderBidding { get; init; }
    public double PublisherRevenue { get; init; }
    public string? NetworkType { get; init; }
    public string? NetworkPlacementId { get; init; }
}
