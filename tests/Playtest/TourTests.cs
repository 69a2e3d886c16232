/*
 * Runs the tours in Tour.Stops and judges the screens they report. A stop drives the Tour it is
 * given, and the Tour calls back with the player and a screen's name. The tests collect names or
 * faulty texts in that callback and judge them there or after the visits.
 */
using PennyRow.Desktop.Hosting;
using PennyRow.Playtest.Tours;
using PennyRow.Tests.Game;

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
        // Fails when a name comes twice: ["A", "B", "A"] differs from its distinct ["A", "B"].
        Assert.Equal(seen.Distinct(), seen);
    }

    [Theory]
    [MemberData(nameof(Shapes.ScreensAndLanguages), MemberType = typeof(Shapes))]
    public void Every_text_of_every_screen_is_readable_and_within_its_label(int width, int height, SystemLanguage language)
    {
        var small = new List<string>();
        var tour = new Tour(new PlayerOptions { Size = new WindowSize(width, height), Language = language },
            (player, name) => small.AddRange(player.TextsSmallerThan(Label.LeastPixels).Concat(player.TextsOverflowing()).Select(text => $"{name}: {text}")));
        foreach (var visit in Tour.Stops.Values)
            visit(tour);

        // Asserted after the last stop, so one failure lists all the faulty texts, once each,
        // rather than the first.
        Assert.True(small.Count == 0, string.Join("\n", small.Distinct()));
    }

    [Fact]
    public void Every_window_has_a_picture_of_its_own_with_no_toast_left_over_on_another()
    {
        var seen = new List<string>();
        var tour = new Tour(new PlayerOptions(), (player, name) =>
        {
            seen.Add(name);
            if (!name.StartsWith(nameof(MiniTipWindow), StringComparison.Ordinal))
                Assert.False(player.Sees("Win_MiniTipWindow"), $"A toast is left over on {name}.");
        });
        foreach (var visit in Tour.Stops.Values)
            visit(tour);

        var windows = typeof(BaseWindow).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseWindow)) && !type.IsAbstract && !type.ContainsGenericParameters)
            .Select(type => type.Name);
        // The dash keeps a window from passing on the picture of another whose longer name merely
        // starts with the same letters.
        Assert.All(windows, window => Assert.Contains(seen, name => name == window || name.StartsWith(window + "-", StringComparison.Ordinal)));
    }
}
