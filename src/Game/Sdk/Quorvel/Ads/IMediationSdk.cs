namespace QuorvelNS;

/// <summary>The event log knows the kinds by these names.</summary>
public enum QuorvelAdType
{
    reward,
    interstitial,
    banner,
}

public enum BannerPos
{
    TOP,
    BOTTOM,
}

public enum DataConsent
{
    Personalised,
    NonPersonalised,
}

public sealed record MediationSetup(string Channel, bool DebugLog, string AppId, string? AppKey, DataConsent Consent);

/// <summary>A place for ads. Only a banner has a size, in pixels.</summary>
public sealed record AdPlacement(QuorvelAdType Type, string Id, int Width = 0, int Height = 0);

/// <summary>The ad network. The host hands one in.</summary>
public interface IMediationSdk
{
    void Init(MediationSetup setup);

    /// <summary>
    /// All that happens to the placement goes to <paramref name="report"/>, on the game's thread (see
    /// <see cref="Runtime.Post"/>).
    /// </summary>
    void Register(AdPlacement placement, Action<AdReport> report);

    void Load(string placementId);

    bool IsReady(string placementId);

    void Show(string placementId);

    void ShowBanner(string placementId, BannerPos pos);

    void ReShowBanner(string placementId);

    void HideBanner(string placementId);

    void RemoveBanner(string placementId);
}
