using System.Globalization;

namespace QuorvelNS;

/// <summary>The events that say which network's ad was seen, and what it earned.</summary>
public static class MediationEventHelper
{
    public static QuorvelLogItem BuildAdShow(QuorvelAdType adtype, string unitId, AdRecord callbackInfo) =>
        Build(QuorvelEvent.AD_SHOW, adtype, unitId, callbackInfo);

    public static QuorvelLogItem BuildAdClick(QuorvelAdType adtype, string unitId, AdRecord callbackInfo) =>
        Build(QuorvelEvent.AD_CLICK, adtype, unitId, callbackInfo);

    private static QuorvelLogItem Build(string eventName, QuorvelAdType adtype, string unitId, AdRecord ad) =>
        QuorvelEvent.Build(eventName,
            ("network_firm_id", Text(ad.NetworkFirmId)),
            ("adsource_id", ad.AdSourceId),
            ("adsource_index", Text(ad.AdSourceIndex)),
            ("adsource_price", Text(ad.AdSourcePrice)),
            ("adsource_isheaderbidding", ad.IsHeaderBidding ? "1" : "0"),
            ("publisher_revenue", Text(ad.PublisherRevenue)),
            ("network_type", ad.NetworkType),
            ("network_placement_id", ad.NetworkPlacementId),
            ("unitId", unitId),
            ("adtype", $"{adtype}"));

    // One showing earns so little that the default format would write it with an exponent.
    private static string Text(double number) => number.ToString("0.####################", CultureInfo.InvariantCulture);
}
