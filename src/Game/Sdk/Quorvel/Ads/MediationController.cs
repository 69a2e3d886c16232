/*
 * Holds the state of one ad placement and the path that its reports take. Init registers OnReport
 * with the network, TryLoad and Show send requests, and the answers come back through OnReport.
 * That method writes the debug line from Describe, sends the event, updates status and finally
 * calls the subclass's Handle.
 */
namespace QuorvelNS;

public enum LoadingStatus
{
    LOADING,
    SUCCESS,
    FAILED,
    UNKNOW,
}

/// <summary>
/// What all placements share: loading, showing, and telling the event log. One without a usable id does nothing.
/// </summary>
internal abstract class MediationController(QuorvelAdType adtype)
{
    /// <summary>
    /// An id of three characters, like a null one, leaves Sdk null; one of four is accepted.
    /// </summary>
    private const int MinIdLength = 4;

    /// <summary>
    /// The starting value matters: the enum's zero is LOADING, with which TryLoad would skip each
    /// request.
    /// </summary>
    public LoadingStatus status { get; private set; } = LoadingStatus.UNKNOW;
    public bool IsReady => Sdk?.IsReady(placementId) == true;

    /// <summary>Null until the placement is set up.</summary>
    protected IMediationSdk? Sdk { get; private set; }

    protected AdPlacement Placement { get; private set; } = new(adtype, "");
    protected string placementId => Placement.Id;
    protected string adEntry { get; private set; } = "";
    protected abstract string LoadLine { get; }

    public void Init(IMediationSdk sdk, string? id, int width = 0, int height = 0)
    {
        if (id is not { Length: >= MinIdLength })
            return;

        (Sdk, Placement) = (sdk, new AdPlacement(adtype, id, width, height));
        sdk.Register(Placement, OnReport);
    }

    public void TryLoad()
    {
        if (Sdk == null)
            return;

        if (!QuorvelBase.IsNetworkOk())
        {
            QuorvelBase.Log("skip load banner as network is not ok");
        }
        else if (status == LoadingStatus.LOADING)
        {
            QuorvelBase.Log($" ad {placementId}is loading skip");
        }
        else
        {
            // Set before the request, so that a report arriving during Load is not overwritten by
            // LOADING afterwards.
            status = LoadingStatus.LOADING;
            QuorvelBase.Log(LoadLine);
            Sdk.Load(placementId);
        }
    }

    public void Show(string entry)
    {
        // Kept because the network's reports do not carry it. Subclasses hand it to their
        // listeners until the next Show replaces it.
        adEntry = entry;
        Sdk?.Show(placementId);
    }

    /// <summary>The debug line for a report; null for one that this kind of placement ignores.</summary>
    protected abstract string? Describe(AdReport report);

    protected abstract void Handle(AdReport report);

    private void OnReport(AdReport report)
    {
        // A null line silences just the debug log; the event, the status and Handle still follow.
        if (Describe(report) is { } line)
            QuorvelBase.Log("qv:" + line + (report.Code.Length > 0 ? $" {report.Code} {report.Message}" : ""));

        switch (report.Signal)
        {
            case AdSignal.Loaded:
                Quorvel.Log(QuorvelEvent.BuildAdLoad(adtype, placementId));
                status = LoadingStatus.SUCCESS;
                break;
            case AdSignal.LoadFailed:
                Quorvel.Log(QuorvelEvent.BuildAdLoadFail(adtype, placementId, report.Code, report.Message));
                status = LoadingStatus.FAILED;
                break;
            case AdSignal.Shown:
                Quorvel.Log(MediationEventHelper.BuildAdShow(adtype, placementId, report.Record));
                break;
            case AdSignal.Clicked:
                Quorvel.Log(MediationEventHelper.BuildAdClick(adtype, placementId, report.Record));
                break;
        }

        // Comes last, so Handle sees the new status, and a TryLoad made from there is not undone
        // by the switch above.
        Handle(report);
    }
}
