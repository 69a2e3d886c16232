/*
 * Gives interstitials their log texts and passes three of the network's signals, shown, clicked
 * and closed, on to the game's listener. The base class has already sent the event and updated the
 * status by the time Handle runs.
 */
namespace QuorvelNS;

internal sealed class MediationInterController() : MediationController(QuorvelAdType.interstitial)
{
    public QuorvelInterstitialAdListener? Listener { get; set; }

    protected override string LoadLine => " load inter " + placementId;

    protected override string? Describe(AdReport report) => report.Signal switch
    {
        AdSignal.Loaded => "Interstitial ad load!" + placementId,
        AdSignal.LoadFailed => "onInterstitialAdLoadFail " + placementId,
        AdSignal.Shown => "Interstitial ad show!" + placementId,
        AdSignal.ShowFailed => "Interstitial ad show fail!" + placementId,
        AdSignal.Closed => "Interstitial ad close!" + placementId,
        AdSignal.Clicked => "Interstitial ad click!" + placementId,
        AdSignal.VideoStarted => "Interstitial play video!" + placementId,
        AdSignal.VideoEnded => "Interstitial play video end!" + placementId,
        AdSignal.VideoFailed => "Interstitial fail to play video!" + placementId,
        _ => null,
    };

    protected override void Handle(AdReport report)
    {
        // Signals without a case here, such as ShowFailed and the video ones, go no further than
        // the debug line.
        switch (report.Signal)
        {
            case AdSignal.Shown:
                Listener?.onInterstitialAdShow(adEntry, report.Record);
                break;
            case AdSignal.Clicked:
                Listener?.onInterstitialAdClick(adEntry, report.Record);
                break;
            case AdSignal.Closed:
                // The next ad is requested at once, without waiting for the adapter's interval,
                // and before the listener runs, so status already reflects that request when the
                // game hears of the close.
                TryLoad();
                Listener?.onInterstitialAdClose(adEntry, report.Record);
                break;
        }
    }
}
