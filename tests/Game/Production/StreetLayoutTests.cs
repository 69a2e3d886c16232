using PennyRow.Desktop.Hosting;

namespace PennyRow.Tests.Game.Production;

/// <summary>Looks at the street from every scroll position, on the widest, the usual and the slimmest screen.</summary>
public sealed class StreetLayoutTests
{
    private static readonly string[] Fittings =
        ["upgradeBtn", "icn_lvl", "srBtn", "bubble", "queue", "site", "plate", "paizi", "txtCoin", "imgCost", "Buy"];

    [Theory]
    [InlineData(720, true)]
    [InlineData(540, true)]
    [InlineData(432, true)]
    [InlineData(720, false)]
    [InlineData(540, false)]
    [InlineData(432, false)]
    public void Everything_can_be_tapped_and_nothing_overlaps(int width, bool managed)
    {
        var options = new PlayerOptions { Size = new WindowSize(width, 960), Save = managed ? Saves.EndGame : Unmanaged };
        using var player = new Player(options);
        player.Wait(3);
        var unreached = Runtime.Current.Root.GetAll<Collider>().Where(collider => collider.IsLive)
            .Select(collider => collider.Node).ToList();
        var overlaps = new HashSet<string>();
        Assert.True(unreached.Count > 100);

        // Managed vehicles need no taps, and the car outruns the camera.
        unreached.RemoveAll(node => managed && node.Get<Collider>().Tag is "Lessor" or "Transporter");
        for (int notch = 0; notch < 42; notch++)
        {
            unreached.RemoveAll(Player.CanTap);
            overlaps.UnionWith(Overlaps());
            player.Game.Runtime.Input.Wheel(Screen.Size / 2, 1);
            player.Wait(0.25);
        }

        Assert.Empty(unreached.Select(node => node.Path));
        Assert.True(overlaps.Count == 0, string.Join('\n', overlaps.Take(12)));
    }

    /// <summary>With every hint showing: coins to spend, coins waiting everywhere, and a store for sale.</summary>
    private static void Unmanaged(IKeyValueStore save) => save.PastTutorial().Coins(1000, 1, units: 40)
        .Street(1001, [.. Enumerable.Repeat(1, 28)]).Amount("StoreCoin_1001_1", 500, 9).Amount("FinalCoin_1001", 500, 9);

    private static IEnumerable<string> Overlaps()
    {
        // What the HUD covers is not drawn, and a sign that moves out from under it may stand where that would have been.
        var belowCounters = new Box2(Vector2.Zero, Screen.Size - new Vector2(0, 150));
        var drawn = FlatScene.ShownBillboards().ToHashSet();
        var shown = (
            from node in Runtime.Current.Root.Descendants()
            where node.ActiveInScene && Fittings.Contains(node.Name) && node.GetAbove<Billboard>() is { } board && drawn.Contains(board)
            let area = node.Rect!.Bounds.Grow(-4).Transform(FlatScene.ToScreen(node)!.Value)
            where belowCounters.Contains(area.Center)
            select (Node: node, Area: area)).ToList();
        return
            from a in shown
            from b in shown.TakeWhile(other => other != a)
            where a.Area.Overlaps(b.Area) && a.Node.Parent != b.Node
            select $"{a.Node.Path} covers {b.Node.Path}";
    }
}
