/*
 * Writes the log lines for a rewarded video and passes its reports on to the game's Listener.
 * Describe turns a signal into text, with null for signals that have none, and Handle picks the
 * Listener call for the same report. Loaded, LoadFailed and VideoEnded have a log text but no
 * Listener call here. Without a Listener the calls are skipped, yet a closed ad still leads to the
 * next load.
 */
namespace QuorvelNS;

internal sealed class MediationRewardController() : MediationController(QuorvelAdType.reward)
{
    public QuorvelRewardedVideoListener? Listener { get; set; }

    protected override string LoadLine => " load reward " + placementId;

    protected override string? Describe(AdReport report) => report.Signal switch
    {
        AdSignal.Loaded => "Reward had load " + placementId,
        AdSignal.LoadFailed => "onRewardedVideoAdLoadFail " + placementId,
        AdSignal.Shown => "Reward play start!" + placementId,
        AdSignal.VideoEnded => "Reward play end!" + placementId,
        AdSignal.ShowFailed => "Reward play fail!" + placementId,
        AdSignal.Closed => $"Reward play close!{placementId} {report.IsReward}",
        AdSignal.Clicked => "Reward play click!" + placementId,
        _ => null,
    };

    protected override void Handle(AdReport report)
    {
        switch (report.Signal)
        {
            case AdSignal.Shown:
                Listener?.onRewardedVideoAdPlayStart(adEntry, report.Record);
                break;
            case AdSignal.ShowFailed:
                Listener?.onRewardedVideoAdPlayFail(adEntry, report.Code, report.Message);
                break;
            case AdSignal.Clicked:
                Listener?.onRewardedVideoAdPlayClicked(adEntry, report.Record);
                break;
            case AdSignal.Closed:
                // The next load is requested before the game hears of the close, so it does not
                // depend on what the Listener does.
                TryLoad();
                Listener?.onRewardedVideoAdPlayClosed(adEntry, report.IsReward, report.Record);
                break;
        }
    }
}
