/*
 * Plays the part of an ad network inside the game, behind the IMediationSdk interface. Register
 * creates a slot for each placement, Load fills it after a short delay, and Show or ShowBanner
 * uses it up through Open, which builds the ad's node from a template. Results go back through the
 * slot's Report. A placement must be registered before it is used, because the other methods look
 * its slot up by id without a check.
 */
using QuorvelNS;

namespace PennyRow.Sandbox.Ads;

/// <summary>An ad network whose only advertisers are the game's own shops, which take turns.</summary>
public sealed class HouseAds(Documents documents) : IMediationSdk
{
    private const float LoadSeconds = 1;

    private readonly Dictionary<string, Slot> slots = [];
    private int shown;
    private Node? banner;

    /// <summary>While set, every load ends without an ad.</summary>
    public bool FailLoads { get; set; }

    /// <summary>While set, every ad that is asked for is used up without being seen.</summary>
    public bool FailPlays { get; set; }

    /// <summary>The full-screen ad, while there is one.</summary>
    public HouseAd? Playing { get => field is { Node.IsDestroyed: false } ? field : null; private set; }

    /// <summary>
    /// Read on first use and kept, so the documents are not read again for later ads.
    /// </summary>
    private Spot[] Spots => field ??= Spot.ReadAll(documents);

    // Each launch begins with another shop, without using up the game's dice.
    public void Init(MediationSetup setup) => shown = Frame.Now.Second;

    public void Register(AdPlacement placement, Action<AdReport> report) => slots[placement.Id] = new Slot(placement, report);

    public void Load(string placementId) => CoDelegator.Instance.After(LoadSeconds, () =>
    {
        // Looked up when the delay is over, so an unknown id fails here and not in the call to
        // Load.
        var slot = slots[placementId];
        // Requiring a spot here also protects Open, whose modulo would otherwise divide by zero. A
        // failed load also empties a slot that was still loaded.
        slot.IsLoaded = !FailLoads && Spots.Length > 0;
        slot.Report(slot.IsLoaded ? new AdReport(AdSignal.Loaded) : Failure(AdSignal.LoadFailed, "204", "No ad to show"));
    });

    public bool IsReady(string placementId) => slots[placementId].IsLoaded;

    public void Show(string placementId)
    {
        var slot = slots[placementId];
        bool rewarded = slot.Placement.Type == QuorvelAdType.reward;
        // Refused before Open is reached, so the slot keeps its loaded ad and can be shown later.
        if (Playing != null)
            slot.Report(Failure(AdSignal.ShowFailed, "409", "Another ad is playing"));
        else if (Open(slot, rewarded ? "HouseAd" : "HouseAdBrief", out var record) is { } node)
            Playing = node.Add(new HouseAd(rewarded, news => slot.Report(news with { Record = record })));
    }

    public void ShowBanner(string placementId, BannerPos pos)
    {
        var slot = slots[placementId];
        if ((banner = Open(slot, "HouseBanner", out var record)) == null)
            return;

        // The middle of the top edge for TOP, of the bottom edge for any other position; the same
        // point serves for all three arguments, which keeps the banner at that edge.
        var edge = new Vector2(0.5f, pos == BannerPos.TOP ? 1 : 0);
        banner.Rect!.SetAnchors(edge, edge, edge);
        banner.Rect.Size = new Vector2(slot.Placement.Width, slot.Placement.Height);
        banner.Get<Button>().Clicked += () => slot.Report(new AdReport(AdSignal.Clicked) { Record = record });
    }

    /// <summary>
    /// One banner exists at a time, so the id is not needed. Without a banner this does nothing,
    /// and neither does HideBanner.
    /// </summary>
    public void ReShowBanner(string placementId) => banner?.Active = true;

    public void HideBanner(string placementId) => banner?.Active = false;

    public void RemoveBanner(string placementId)
    {
        banner?.Destroy();
        // Cleared so that later calls to hide or show again do not touch the destroyed node.
        banner = null;
    }

    private static AdReport Failure(AdSignal signal, string code, string message) =>
        new(signal) { Code = code, Message = message };

    /// <summary>Puts the slot's ad in front of every window; null if it fails.</summary>
    private Node? Open(Slot slot, string template, out AdRecord record)
    {
        bool plays = slot.IsLoaded && !FailPlays;
        // Cleared before the outcome is known: a showing that fails uses up the ad as well, and
        // another Load is needed.
        slot.IsLoaded = false;
        record = new AdRecord { NetworkType = "house", NetworkPlacementId = slot.Placement.Id };
        if (!plays)
        {
            slot.Report(Failure(AdSignal.ShowFailed, "500", "The ad cannot be played"));
            return null;
        }

        // The counter moves on only when an ad really opens, so failed showings do not skip a
        // shop. Full-screen ads and banners share it.
        var spot = Spots[shown++ % Spots.Length];
        var node = LocalAssetMgr.Load_UITemplate(template)!.Instantiate(UIRootTwoD.Instance.Node);
        spot.Dress(node);
        // Completed before Shown is reported and before Open returns, so the callers' later
        // reports name the same shop.
        record = record with { AdSourceId = $"store_{spot.Store}" };
        slot.Report(new AdReport(AdSignal.Shown) { Record = record });
        return node;
    }

    private sealed record Slot(AdPlacement Placement, Action<AdReport> Report)
    {
        public bool IsLoaded { get; set; }
    }
}
