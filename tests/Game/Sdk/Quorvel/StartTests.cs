/*
 * Covers what happens between reading the config file and the first upload, and the retry helper
 * that sends requests. The start tests hand a changed GoodConfig to the rig and look at the log,
 * the ad calls and the requests that follow. The retry test goes to QuorvelBase.HttpSendWithRetry
 * directly, without starting the SDK, so that the requests in the rig are its own.
 */
using QuorvelNS;

namespace PennyRow.Tests.Game.Sdk;

public sealed class StartTests
{
    private const string Unreadable = "Quorvel fail to read config file";
    private const string Faulty = "get config from file getting unknow error";

    /// <summary>
    /// A null or empty file counts as unreadable; one with text in it that cannot be used is
    /// faulty. That takes in a missing key, a number where text is due, 320.0 for a whole number,
    /// and 3000000000, which is above the int limit of 2147483647.
    /// </summary>
    public static TheoryData<string?, string> BadFiles => new()
    {
        { null, Unreadable },
        { "", Unreadable },
        { "{ not json", Faulty },
        { "[]", Faulty },
        { SdkRig.GoodConfig.Replace(",\"debug\":false", ""), Faulty },
        { SdkRig.GoodConfig.Replace("\"Game\"", "7"), Faulty },
        { SdkRig.GoodConfig.Replace("Width\":0", "Width\":320.0"), Faulty },
        { SdkRig.GoodConfig.Replace("Width\":0", "Width\":3000000000"), Faulty },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Without_usable_settings_nothing_starts_and_the_log_says_why(string? file, string reason)
    {
        using var rig = new SdkRig();
        var sdk = rig.Start(file);
        // Logging and showing an ad must be harmless without settings: they may not throw, send
        // anything or add a line to the three expected below.
        Quorvel.Log("kept_in_memory");
        QuorvelAd.Instance.ShowReward("Gift");
        rig.Wait(40);

        Assert.False(sdk.hasInit || QuorvelAd.Instance.HasReward());
        Assert.Empty(rig.Requests);
        Assert.Empty(rig.AdCalls);
        Assert.Collection(rig.Lines, line => Assert.StartsWith(reason, line),
            line => Assert.Equal("config load finish and callback", line),
            line => Assert.Equal("Quorvel fail to get any config from file or code", line));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Debug_lines_need_the_setting_and_never_hold_the_mediation_key(bool debug)
    {
        using var rig = new SdkRig();
        // The debug setting holds the one "false" in the config, so nothing else is changed.
        var config = rig.Start(SdkRig.GoodConfig.Replace("false", debug ? "true" : "false")).config!;
        rig.Wait(4);

        Assert.Equal(debug, rig.Lines.Any(line => line.StartsWith("qv:", StringComparison.Ordinal)));
        // The values follow the order of the config, but the mediation key, which would stand
        // between "app" and "video", is left out.
        Assert.Equal(debug, rig.Lines.Contains("qv:init sdk with config[ Game attr app video inter strip 0 0 True ]"));
        Assert.DoesNotContain(rig.Lines, line => line.Contains("hush"));
        // A size of 0 in the config is not handed out as 0: the getters give 1070 by 70 instead.
        Assert.Equal((1070, 70), (config.GetBannerWidth(), config.GetBannerHeight()));
    }

    [Fact]
    public void A_second_copy_removes_itself_without_starting_again()
    {
        using var rig = new SdkRig();
        rig.Start();
        var second = rig.Start();
        rig.Wait(4);

        // The node goes with the copy, and the one game_start shows that the first instance alone
        // did the starting.
        Assert.True(second.Node.IsDestroyed);
        Assert.Single(rig.Values("game_start"));
    }

    [Theory]
    [InlineData("500 500 500", "fail -1 retry time is limited 500 broken|last False")]
    [InlineData("500 odd odd", "fail -1 http is success but parse erorr and retry time is limited|last False")]
    [InlineData("odd good", "last True")]
    public void A_request_is_tried_three_times_and_reports_only_its_end(string answers, string expected)
    {
        using var rig = new SdkRig();
        var script = answers.Split(' ');
        var heard = new List<string>();
        rig.Server = () =>
            script[rig.Requests.Count - 1] is var text and not "500" ? new(200, text, null) : new(500, "", "broken");

        QuorvelBase.HttpSendWithRetry(CoDelegator.Instance, new HttpBean(QuorvelNS.HttpMethod.GET, "https://x"), 3, 5,
            text => text == "good", (code, message) => heard.Add($"fail {code} {message}"), done => heard.Add($"last {done}"));
        rig.Wait(60);

        Assert.Equal(expected.Split('|'), heard);
        // Tries leave at 0, 5 and 10 seconds, and there are as many as the script has answers.
        Assert.Equal(script.Select((_, i) => 5 * i), rig.Requests.Select(sent => (int)sent.Time));
        Assert.All(rig.Requests, sent => Assert.Equal(5, sent.Request.Timeout.TotalSeconds));
    }
}
