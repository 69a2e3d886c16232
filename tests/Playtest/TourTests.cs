using PennyRow.Playtest.Tours;

namespace PennyRow.Tests.Playtest;

public sealed class TourTests
{
    public static TheoryData<string> Features => [.. Tour.Stops.Keys];

    [Theory]
    [MemberData(nameof(Features))]
    public void Every_screen_can_be_reached(string feature)
    {
        var seen = new List<string>();
        Tour.Stops[feature](new Tour(new PlayerOptions(), (_, name) => seen.Add(name)));

        Assert.NotEmpty(seen);
        Assert.Equal(seen.Distinct(), seen);
    }
}
