/*
 * Drives QuorvelAd through the rig's mediation interface and checks which calls it makes, in which
 * order, and which events it logs. Start registers the placements "video", "inter" and "strip" and
 * begins loading them; a test then plays the ad network by sending signals through rig.Report. The
 * calls land in rig.AdCalls, which tests clear after the start to look at their own part. Logged
 * events show up only after a wait long enough for the upload.
 */
using QuorvelNS;

namespace PennyRow.Tests.Game.Sdk;

public sealed class MediationTests
{
    private static QuorvelAd Ads => QuorvelAd.Instance;

    [Theory]
    [InlineData("\"app\"", "null", "", "UNKNOW UNKNOW UNKNOW")]
    [InlineData("\"video\"", "\"vid\"", "init global app hush|load strip|load inter", "UNKNOW LOADING LOADING")]
    public void A_placement_without_a_usable_id_does_nothing(string setting, string changed, string calls, string summary)
    {
        using var rig = new SdkRig();
        rig.Start(SdkRig.GoodConfig.Replace(setting, changed));
        Ads.ShowReward("Gift");
        // Long enough for two rounds of reloading, neither of which may touch a placement that is
        // still loading or has no usable id.
        rig.Wait(70);

        Assert.Equal(calls, string.Join('|', rig.AdCalls));
        Assert.Equal(summary, string.Join(' ', Ads.GetLoadingStatusSummary().Values));
    }

    [Fact]
    public void Every_half_minute_only_what_has_failed_is_loaded_again()
    {
        using var rig = new SdkRig();
        rig.Start();
        rig.Report("video", new AdReport(AdSignal.LoadFailed) { Code = "7", Message = "empty" });
        rig.Report("inter", new AdReport(AdSignal.Loaded));
        rig.AdCalls.Clear();

        // The round falls between 30.5 and 31.5 seconds. By then "video" has failed, "inter" is
        // loaded and "strip" is still loading, so one load is due.
        rig.Wait(30.5f);
        Assert.Empty(rig.AdCalls);
        rig.Wait(1);

        Assert.Equal(["load video"], rig.AdCalls);
        Assert.Equal(["""{"unitId":"video","adtype":"reward","code":"7","message":"empty"}"""], rig.Values("ad_load_fail"));
        Assert.Equal(["""{"unitId":"inter","adtype":"interstitial"}"""], rig.Values("ad_load"));
    }

    [Fact]
    public void A_video_is_logged_with_its_price_and_reloaded_before_the_listener_hears_of_its_close()
    {
        using var rig = new SdkRig();
        var record = new AdRecord
        {
            NetworkFirmId = 4,
            AdSourceId = "s",
            AdSourcePrice = 1.5,
            IsHeaderBidding = true,
            PublisherRevenue = 2e-6,
        };
        // The listener writes into the same list as the mediation calls, which is what makes their
        // order comparable.
        Ads.SetQuorvelRewardedVideoListener(new Listener(rig.AdCalls));
        rig.Start();
        rig.Report("video", new AdReport(AdSignal.Loaded));
        rig.AdCalls.Clear();

        Ads.ShowReward("Gift");
        foreach (var signal in (AdSignal[])[AdSignal.Shown, AdSignal.Clicked, AdSignal.VideoEnded, AdSignal.Closed])
            rig.Report("video", new AdReport(signal) { Record = record });
        rig.Wait(4);

        // The reload stands before the close, so a listener may ask for the next video at once.
        // The close says False because no reward signal was reported.
        Assert.Equal(["show video", "start Gift", "click Gift", "load video", "closed Gift False"], rig.AdCalls);
        // Numbers go out as plain decimals, 2e-6 as "0.000002", the flag as "1" and the unset
        // index as "0". The line break is here for reading and is taken out before the comparison.
        const string value = """
            {"network_firm_id":"4","adsource_id":"s","adsource_index":"0","adsource_price":"1.5",
            "adsource_isheaderbidding":"1","publisher_revenue":"0.000002","unitId":"video","adtype":"reward"}
            """;
        Assert.Equal([value.ReplaceLineEndings("")], rig.Values("ad_show"));
        Assert.Equal(rig.Values("ad_show"), rig.Values("ad_click"));
    }

    [Fact]
    public void A_banner_shows_once_loaded_and_keeps_its_edge_until_it_is_removed()
    {
        using var rig = new SdkRig();
        rig.Start();
        rig.AdCalls.Clear();

        // Nothing is loaded yet, so this makes no call, and it is not remembered either: the
        // Loaded signal below shows nothing by itself.
        Ads.ShowBanner(BannerPos.BOTTOM);
        rig.Report("strip", new AdReport(AdSignal.Loaded));
        Ads.ShowBanner(BannerPos.TOP);
        rig.Report("strip", new AdReport(AdSignal.Shown));
        Ads.HideBanner();
        // A hidden banner is shown again by a call that takes no edge, so BOTTOM has no effect
        // here. It counts again after RemoveBanner, which also loads a new banner.
        Ads.ShowBanner(BannerPos.BOTTOM);
        Ads.RemoveBanner();
        rig.Report("strip", new AdReport(AdSignal.Loaded));
        Ads.ShowBanner(BannerPos.BOTTOM);

        Assert.Equal(["show strip TOP", "hide strip", "reshow strip", "remove strip", "load strip", "show strip BOTTOM"],
            rig.AdCalls);
    }

    /// <summary>
    /// Notes the callbacks as text in the list it is given, leaving the ad records out.
    /// </summary>
    private sealed class Listener(List<string> calls) : QuorvelRewardedVideoListener
    {
        public void onRewardedVideoAdPlayStart(string adEntry, AdRecord record) => calls.Add("start " + adEntry);

        public void onRewardedVideoAdPlayClicked(string adEntry, AdRecord record) => calls.Add("click " + adEntry);

        public void onRewardedVideoAdPlayClosed(string adEntry, bool isReward, AdRecord record) =>
            calls.Add($"closed {adEntry} {isReward}");
    }
}
