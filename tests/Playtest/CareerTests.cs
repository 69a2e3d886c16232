using System.Text.Json;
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
        foreach (string day in (string[])["secondAreaDay", "firstPrestigeDay", "lastAreaDay"])
            Assert.True(figures.GetProperty(day).ValueKind is JsonValueKind.Null or JsonValueKind.Number, day);
        Assert.Equal(JsonValueKind.Null, figures.GetProperty("lastAreaDay").ValueKind);
    }
}
