/*
 * Serves a settings document from a local server, lets the game fetch it and checks the ad
 * interval and test group that result. The table then stops the server and restarts the game, so
 * the second check can be met only from what was saved. The other test covers a very large set of
 * groups.
 */
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Framework.Remote;
using PennyRow.Tests.Support;

namespace PennyRow.Tests.Game.Framework;

public sealed class RemoteSettingsTests
{
    /// <summary>
    /// Only "slow" can be drawn: "odd" is not an object and "unweighted" has no `panel_size`.
    /// </summary>
    private const string Groups = """ "ABtests": { "slow": { "panel_size": 5, "interstitials_time": 900 }, "odd": 3, "unweighted": {} } """;

    /// <summary>
    /// With `AB_test_users` at 100 a new player joins "slow" and gets its 900, while a saved "Null"
    /// keeps the player out and a saved group that is gone keeps its name but takes the default
    /// values. A document that is not an object leaves 300 and no group.
    /// </summary>
    [Theory]
    [InlineData("""{ "DefaultValues": { "unknown": 1, "interstitials_time": 120 } }""", "", 120, "Null")]
    [InlineData("""{ "DefaultValues": { "AB_test_users": 100, "interstitials_time": "soon" },""" + Groups + "}", "", 900, "ABtests.slow")]
    [InlineData("""{ "DefaultValues": { "AB_test_users": 100, "interstitials_time": 120 },""" + Groups + "}", "Null", 120, "Null")]
    [InlineData("""{ "DefaultValues": { "interstitials_time": 120 },""" + Groups + "}", "ABtests.gone", 120, "ABtests.gone")]
    [InlineData("""[ "DefaultValues" ]""", "", 300, "")]
    public void The_document_applies_and_outlasts_its_server(string document, string assigned, float interval, string group)
    {
        using var server = new RawServer(RawServer.Answer(200, document));
        using var player = new Player(new PlayerOptions
        {
            Settings = new SettingsFile { RemoteSettingsUrl = server.Address },
            Save = save => save.SetString("JoinABName", assigned),
            // A member that names no setting, and a document that is not an object, are logged.
            ExpectedErrors = ["FiledInfo is null", "JObject is null"],
        });
        player.Wait(6);
        Assert.Equal((interval, group), (JsonMgr.Instance.CurJsonInfo.interstitials_time, JsonMgr.Instance.JoinABName));
        // Loading must end once, either by finishing or by timing out, not both.
        Assert.Single(player.LogLines, line => line is "【JsonMgr】JsonFinishRead!" or "【JsonMgr】OutTime");

        server.Dispose();
        player.Restart();
        Assert.Equal((interval, group), (JsonMgr.Instance.CurJsonInfo.interstitials_time, JsonMgr.Instance.JoinABName));
    }

    /// <summary>
    /// 32,800 groups of weight 65,535 add up to 2,149,548,000, just past the `int` limit of
    /// 2,147,483,647.
    /// </summary>
    [Fact]
    public void Groups_whose_weights_add_up_past_the_largest_whole_number_still_draw_one()
    {
        // As tight as it is written, so that the document stays within what the game reads of an answer.
        string groups = string.Join(",", Enumerable.Range(0, 32_800).Select(n => $"\"g{n}\":{{\"panel_size\":65535}}"));
        using var server = new RawServer(RawServer.Answer(200, $$"""{ "DefaultValues": { "AB_test_users": 100 }, "ABtests": { {{groups}} } }"""));
        using var player = new Player(new PlayerOptions { Settings = new SettingsFile { RemoteSettingsUrl = server.Address } });
        player.Wait(6);
        Assert.StartsWith("ABtests.g", JsonMgr.Instance.JoinABName);
    }
}
