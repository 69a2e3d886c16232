/*
 * Adds to the shared controller what a banner needs: showing at an edge, hiding, and removal
 * followed by a fresh load. The hasFirstShow flag, set by the network's report and cleared by
 * Remove, decides whether the banner is placed anew or brought back.
 */
namespace QuorvelNS;

internal sealed class MediationBannerController() : MediationController(QuorvelAdType.banner)
{
    /// <summary>
    /// Set by the impression, not by the call to show, so a second ShowOrReShow before the
    /// impression still passes its edge on.
    /// </summary>
    private bool hasFirstShow;

    public QuorvelBannerAdListener? Listener { get; set; }

    protected override string LoadLine => $" load banner {placementId} {Placement.Width} {Placement.Height}";

    /// <summary>Once seen, a banner comes back where it was, whatever edge is asked for.</summary>
    public void ShowOrReShow(BannerPos pos)
    {
        if (status != LoadingStatus.SUCCESS)
            return;

        if (hasFirstShow)
            Sdk?.ReShowBanner(placementId);
        else
            Sdk?.ShowBanner(placementId, pos);
    }

    public void Hide() => Sdk?.HideBanner(placementId);

    public void Remove()
    {
        // Clearing the flag lets the next banner take a new edge. Once its load has begun,
        // ShowOrReShow does nothing until that load succeeds.
        hasFirstShow = false;
        Sdk?.RemoveBanner(placementId);
        TryLoad();
    }

    protected override string? Describe(AdReport report) => report.Signal switch
    {
        AdSignal.Loaded or AdSignal.LoadFailed => "banner ad load!" + placementId,
        AdSignal.Shown => "banner ad impress!" + placementId,
        AdSignal.Clicked => "banner ad click!" + placementId,
        AdSignal.Refreshed => "banner ad refresh!" + placementId,
        AdSignal.RefreshFailed => "banner ad refresh fail!" + placementId,
        AdSignal.Closed => "banner ad close!" + placementId,
        _ => null,
    };

    protected override void Handle(AdReport report)
    {
        switch (report.Signal)
        {
            case AdSignal.Shown:
                hasFirstShow = true;
                Listener?.onAdImpress(placementId, report.Record);
                break;
            case AdSignal.Clicked:
                Listener?.onAdClick(placementId, report.Record);
                break;
        }
    }
}
