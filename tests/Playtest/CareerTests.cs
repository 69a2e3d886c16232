/*
 * Checks the career playtest in two parts: the figures it reports and its way past windows that
 * open unasked. The first test runs CareerVerb in this process for one day and reads the JSON on
 * the last line of its output. The second opens a window itself and lets CareerWindows close it.
 */
using System.Text.Json;
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Production.Hud;
using PennyRow.Playtest.Verbs;

namespace PennyRow.Tests.Playtest;

public sealed class CareerTests
{
    [Fact]
    public void A_first_day_from_an_empty_save_keeps_the_early_pace()
    {
        var output = new StringWriter();
        CareerVerb.Run(new PlayerOptions(), days: 1, output);

        var figures = JsonElement.Parse(output.ToString().TrimEnd().Split('\n')[^1]);
        Assert.InRange(figures.GetProperty("firstManagerSeconds").GetDouble(), 1, 3 * 60);
        Assert.InRange(figures.GetProperty("tutorialSeconds").GetDouble(), 60, 15 * 60);
        Assert.InRange(figures.GetProperty("longestWaitSeconds").GetDouble(), 1, 60);
        // A day is null when the career did not reach that point. One day may or may not bring the
        // first two, but never the last area.
        foreach (string day in (string[])["secondAreaDay", "firstPrestigeDay", "lastAreaDay"])
            Assert.True(figures.GetProperty(day).ValueKind is JsonValueKind.Null or JsonValueKind.Number, day);
        Assert.Equal(JsonValueKind.Null, figures.GetProperty("lastAreaDay").ValueKind);
    }

    /// <summary>Windows that open by themselves over the street, which a career must get past without help.</summary>
    [Theory]
    [InlineData(nameof(NoticeWindow))]
    [InlineData(nameof(RateWindow))]
    public void A_career_gets_past_what_opens_by_itself(string window)
    {
        using var player = new Player(Saves.MidGame);
        if (window == nameof(NoticeWindow))
            NoticeWindow.Instance.ShowNotice("Progress not saved", "The save cannot be written");
        else
            WindowMgr.Instance.OpenWindow<RateWindow>();
        player.Wait(Player.Settle);

        var windows = new CareerWindows(player);
        // The limit of five looks makes a window that will not close fail the check below instead
        // of looping for ever.
        for (int looks = 0; looks < 5 && windows.CloseWhatPoppedUp(); looks++)
            player.Wait(Player.Settle);
        Assert.Equal([nameof(MainWindow)], WindowMgr.Instance.OpenWindows);
    }
}
