/*
 * Checks the skin window from the player's side: how it is reached from the street, how its tiles
 * are ordered, which skins can be worn, and how it fits the screen. Skins are unlocked by writing
 * SkinLevel entries on top of a mid-game save before the player starts. InStreet then looks in the
 * scene for the worn model, while TileOrder reads the window's icons.
 */
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Tests.Game.Rewards;

public sealed class SkinWindowTests
{
    /// <summary>
    /// Names the active tiles by the file name of their icon, in child order; the search expects
    /// exactly one such list.
    /// </summary>
    private static IEnumerable<string> TileOrder =>
        Player.FindAll("Win_SkinWindow/imgBG/Adapt/plane/list").Single().Children
            .Where(tile => tile.Active).Select(tile => Path.GetFileName(tile.Get<Image>("imgIcon").Sprite!.Name));

    /// <summary>
    /// A row gives the kind of skin, the one to unlock, and the models seen in the street before
    /// and after wearing it.
    /// </summary>
    [Theory]
    [InlineData(SkinType.Store, 4, "townsfolk", "pirate")]
    [InlineData(SkinType.Lessor, 11, "pickup", "racer")]
    [InlineData(SkinType.Transport, 18, "box_truck", "locomotive")]
    public void A_skin_put_on_by_taps_changes_the_street_for_good(SkinType type, int skinID, string before, string after)
    {
        using var player = new Player(save =>
        {
            Saves.MidGame(save);
            // Written after the mid-game save so that it holds whatever that save sets for this
            // skin.
            save.SetInt("SkinLevel_" + skinID, 1);
        });
        // Seeing the old model first gives weight to the later check that it has gone.
        player.WaitUntil(() => InStreet(before));
        // Each kind of skin is reached through a different building's window.
        if (type == SkinType.Store)
            player.TapStore(1);
        else if (type == SkinType.Lessor)
            player.TapOffice();
        else
            player.TapBank();

        player.Tap("imgBG/btnSkin");
        // Unlocked skins are listed first, so the skin unlocked above is expected in the first
        // tile.
        player.Tap("list/item0");
        player.Tap("list/item0/btnUse");
        Assert.True(player.Sees("list/item0/imgUse") && !player.Sees("btnUse"));
        player.Tap("Win_SkinWindow/imgBG/btnClose");
        Assert.Equal(["MainWindow"], WindowMgr.Instance.OpenWindows);
        AssertChanged();

        player.Restart();
        // Repeated after the restart, because the choice must come from the save and not only from
        // the running scene.
        AssertChanged();
        Assert.False(SkinMgr.Instance.CanShowTutorial());

        void AssertChanged()
        {
            // The new model may take a few seconds to appear; once it has, the old one must no
            // longer be active.
            player.WaitUntil(() => InStreet(after), seconds: 5);
            Assert.False(InStreet(before));
        }
    }

    [Fact]
    public void Unlocked_skins_come_first_and_only_they_can_be_worn()
    {
        using var player = new Player(save =>
        {
            Saves.MidGame(save);
            save.SetInt("SkinLevel_4", 10);
        });
        player.TapStore(1);
        player.Tap("imgBG/btnSkin");
        // The later taps depend on this order: item0 is the pirate, whose level was set above, and
        // item2 is the astronaut.
        Assert.Equal(["pirate", "townsfolk", "astronaut", "robot", "chef", "tourist"], TileOrder);
        Assert.Equal("Max", player.Read("item0/InfoPlane/imgBG/txtProgress"));
        Assert.Equal("x1.0 total gain by store", player.Read("Factor/txtDesc"));
        Assert.False(player.Sees("btnUse") || player.Sees("Info/Other"));

        player.Tap("list/item2");
        Assert.Equal("Increases total gain by store", player.Read("Factor/txtDesc"));
        Assert.Equal("Boost:Global", player.Read("Other/txtDesc"));
        // A skin still locked can be looked at, but offers no button to wear it.
        Assert.False(player.Sees("btnUse"));

        player.Tap("list/item0");
        Assert.Equal("Boost:Sunny Pier", player.Read("Other/txtDesc"));
        // Changing the tab must also change the details shown, not just the tiles.
        player.Tap("buttons/btnType1");
        Assert.Equal("Box Truck", player.Read("Info/txtSkinName"));
        Assert.False(player.Sees("btnUse"));
    }

    /// <summary>
    /// Each tab's word keeps clear of its picture and its edge, the cards' figures and the footer read easily, and the
    /// chest button in the corner leaves the HUD's wallet and counters in sight, on every shape and in both languages.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes.ScreensAndLanguages), MemberType = typeof(Shapes))]
    public void The_collection_reads_easily_and_leaves_the_HUD_in_sight(int width, int height, SystemLanguage language)
    {
        using var player = new Player(new PlayerOptions
        {
            Size = new WindowSize(width, height),
            Language = language,
            Save = save =>
            {
                Saves.MidGame(save);
                // A skin at level 10 and one owned chest put the progress figure and the chest
                // button to the test.
                save.SetInt("SkinLevel_4", 10);
                save.SetInt("ChestCount_4", 1);
            },
        });
        player.TapStore(1);
        player.Tap("imgBG/btnSkin");
        foreach (var tab in Player.FindAll("imgBG/buttons").Single().Children.Where(tab => tab.Active))
        {
            var words = tab.Get<Label>("Text").Block.Ink.Transform(FlatScene.ToScreen(tab.Child("Text"))!.Value);
            var (icon, edge) = (Shapes.Extent(tab.Child("Icon")), Shapes.Extent(tab, children: false));
            // With an icon ending at 50 and a tab ending at 200, the words must lie between 58 and
            // 188.
            Assert.True(words.Min.X >= icon.Max.X + 8 && words.Max.X <= edge.Max.X - 12, $"\"{tab.Get<Label>("Text").Text}\" {words} crowds its tab {edge}.");
        }

        // Only level, progress and hint labels are held to a size of 18; other small text is let
        // through.
        Assert.DoesNotContain(player.TextsSmallerThan(18), text => text.Contains("/txtLevel", StringComparison.Ordinal)
            || text.Contains("/txtProgress", StringComparison.Ordinal) || text.Contains("/txtHint", StringComparison.Ordinal));
        Assert.Empty(player.TextsOverflowing());

        var chest = Shapes.Extent(player.Find("Win_SkinWindow/imgBG/btnChest"));
        foreach (string hud in new[] { "PayoCash", "idle cash", "cash", "super cash" })
        {
            var shown = Shapes.Extent(player.Find("top_container/" + hud));
            // Two boxes overlap only when they do so both across and down, so one clear axis is
            // enough, and boxes that merely touch pass.
            Assert.False(chest.Max.X > shown.Min.X && chest.Min.X < shown.Max.X && chest.Max.Y > shown.Min.Y && chest.Min.Y < shown.Max.Y,
                $"The chest button {chest} hides the HUD's {hud} {shown}.");
        }
    }

    private static bool InStreet(string model) =>
        Runtime.Current.Root.Descendants().Any(node => node.ActiveInScene && node.Name.EndsWith("/" + model));
}
