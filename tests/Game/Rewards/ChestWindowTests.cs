/*
 * Plays the free-chest window and the chest window by taps, on several screen sizes and in two
 * languages. WithChests writes the chests into a mid-game save, starts the game and opens the
 * chest window. Tests then weigh two counts against each other: the cards dealt on screen, and the
 * cards the collection still wants, whose fall shows what was really credited. Dealing and sliding
 * take game time, so the settle time given to a tap decides whether the next tap falls inside an
 * animation or after it.
 */
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Skins;
using static PennyRow.Tests.Game.Shapes;

namespace PennyRow.Tests.Game.Rewards;

public sealed class ChestWindowTests
{
    private const string FreeButton = "Win_FreeChestWindow/imgBG/btnAD";
    private const string FreeTime = "Win_FreeChestWindow/imgBG/txtTime";

    /// <summary>
    /// Drops by the number of cards credited, whether or not they have been dealt on screen, so a
    /// difference between two readings gives a chest's content.
    /// </summary>
    private static int CardsWanted => PerRarity.Usable().Cards.Total;

    /// <summary>
    /// A dealt card carries one count label, so counting the labels counts skins dealt and not the
    /// cards in their stacks.
    /// </summary>
    private static int CardsShown => Player.FindAll("imgBG/InfoPlane/txtCount").Count();

    [Fact]
    public void The_free_chest_comes_at_once_then_every_two_hours_less_an_hour_a_video()
    {
        using var player = new Player(Saves.MidGame);
        Assert.False(player.Sees("top_container/btnChest"));
        player.Tap("top_container/btnFreeChest");
        Assert.Equal("00:00:00", player.Read(FreeTime));
        // The first chest has no wait. Taking it closes the window and starts the two hours.
        player.Tap(FreeButton);
        Assert.False(player.IsOpen<FreeChestWindow>());

        // Half an hour away leaves 7200 - 1800 = 5400 seconds, and the moments since the chest was
        // taken bring the clock just under 1:30:00.
        player.Restart(1800);
        MainWindowOnly(player);
        Assert.Equal("1", player.Read("btnChest/imgTip/Text"));
        Assert.StartsWith("1:29:5", player.Read("btnFreeChest/Text"));
        Assert.NotEqual("", LocalSave.GetString("", ""));

        player.Tap("top_container/btnFreeChest");
        player.WaitForAd();
        player.Tap(FreeButton);
        // A video broken off earns nothing, so the wait still stands at an hour and 29 minutes.
        player.SkipAd();
        Assert.StartsWith("01:29", player.Read(FreeTime));
        player.WatchAd(FreeButton);
        Assert.StartsWith("00:29", player.Read(FreeTime));
        // Less than an hour is left, so this video ends the wait. It does not hand out the chest:
        // the count stays at 1 until the button is tapped again.
        player.WatchAd(FreeButton);
        Assert.Equal(1, ChestMgr.Instance.GetChestCount());

        player.Tap(FreeButton);
        Assert.Equal(2, ChestMgr.Instance.GetChestCount());
        // The full two hours start over from the tap, with no credit carried over from the last
        // video's spare half hour.
        Assert.InRange(ChestMgr.Instance.FreeChestWait, 7198, 7200);
    }

    [Fact]
    public void Cards_are_dealt_one_by_one_hurried_by_a_tap_cleared_by_another_and_kept()
    {
        using var player = WithChests(3);
        int wanted = CardsWanted;
        player.Tap("chest/btnChest");
        Assert.Equal(0, CardsShown);
        // Two cards are on the table and others are still to come, which makes the next tap one
        // that hurries the dealing.
        player.WaitUntil(() => CardsShown == 2);
        // No settling time, so cards that appear now come from the tap and not from the normal
        // pace. The counts are read without their leading sign and add up to the chest's 60.
        player.Tap("btnClear", settle: 0);
        Assert.Equal(60, Player.FindAll("InfoPlane/txtCount").Sum(count => int.Parse(count.Get<Label>().Text[1..])));

        player.Tap("btnClear");
        Assert.Equal(["MainWindow", nameof(SkinWindow)], WindowMgr.Instance.OpenWindows);
        // Chest and cards must have been saved: the chest is gone and the collection wants 60
        // fewer.
        player.Restart();
        Assert.Equal((0, wanted - 60), (ChestMgr.Instance.GetChestCount(), CardsWanted));
    }

    [Fact]
    public void Paging_ignores_taps_while_a_chest_slides_and_the_shown_chest_is_the_one_opened()
    {
        using var player = WithChests(1, 2, 1070);
        Assert.Equal((false, true), Arrows());
        // The slide is still under way after 0.1 seconds, so the next two taps fall into it. Had
        // they counted, the third chest would show or one of the three would be gone.
        player.Tap("chest/btnRight", settle: 0.1f);
        player.Tap("chest/btnRight", settle: 0);
        player.Tap("chest/btnOpen", settle: 0.5f);
        Assert.Equal(("Rare Chest", 3), (player.Read("chest/txtChest"), ChestMgr.Instance.GetChestCount()));
        Assert.Equal((true, true), Arrows());

        player.Tap("chest/btnRight", settle: 0.5f);
        Assert.Equal((true, false), Arrows());
        // The last chest is open, not the first. That 1 and 2 remain afterwards shows that the
        // page on screen picks the chest; the window then goes back to the first page.
        player.Tap("chest/btnOpen");
        Assert.Equal((false, false), Arrows());
        player.Wait(4);
        player.Tap("btnClear");
        Assert.Equal([1, 2], ChestMgr.Instance.canUseList.Select(chest => chest.index));
        Assert.Equal("Common Chest", player.Read("chest/txtChest"));

        (bool, bool) Arrows() => (player.Sees("chest/btnLeft"), player.Sees("chest/btnRight"));
    }

    [Fact]
    public void Leaving_in_the_middle_of_an_opening_keeps_its_cards_and_the_next_chest_works()
    {
        using var player = WithChests(1, 2);
        int wanted = CardsWanted;
        // The cards are credited without waiting for the dealing: leaving here still lowers the
        // wanted cards by this chest's 10.
        player.Tap("chest/btnOpen");
        player.Tap("Win_ChestWindow/imgBG/btnClose");
        // Two seconds in the reopened window would let a leftover dealing show itself, but no card
        // may appear.
        player.Tap("Win_SkinWindow/imgBG/btnChest", settle: 2);
        Assert.Equal((0, wanted - 10), (CardsShown, CardsWanted));

        player.Tap("chest/btnOpen", settle: 4);
        Assert.NotEqual(0, CardsShown);
        // The second chest holds 25 cards, and 10 + 25 = 35.
        Assert.Equal(wanted - 35, CardsWanted);
    }

    [Fact]
    public void A_chest_with_nothing_left_to_give_says_so_and_makes_way_for_the_next()
    {
        using var player = WithChests(1010, 1050);
        // Fills the store skins to the brim, which leaves the first chest nothing to give while
        // the second still has room.
        SkinMgr.Instance.GetTypeList(SkinType.Store).ForEach(skin => skin.AddExp(skin.CanUpgrades));
        player.Tap("chest/btnOpen", settle: 2);
        Assert.True(player.IsOpen<MiniTipWindow>());
        Assert.Equal("Common Transport Chest", player.Read("chest/txtChest"));

        player.Tap("chest/btnOpen", settle: 3);
        Assert.Equal(2, CardsShown);
    }

    /// <summary>A slim screen is taller for its width: the chest and its button spread down it rather than leave it bare.</summary>
    [Fact]
    public void A_slim_screen_keeps_no_wider_band_under_the_open_button_than_the_usual_one()
    {
        Assert.InRange(BareUnderOpen(432), 0, BareUnderOpen(540) + 10);

        // Gives the height of the button's lower edge above the bottom of the screen. Screen
        // heights grow upwards, so Min.Y is the bare band itself, and a negative value would mean
        // that the button hangs off the screen.
        static float BareUnderOpen(int width)
        {
            using var player = WithChests(new WindowSize(width, 960), 1, 2);
            player.Wait(1);
            var button = player.Find("chest/btnOpen");
            return button.Rect!.Bounds.Transform(FlatScene.ToScreen(button)!.Value).Min.Y;
        }
    }

    /// <summary>Once the cards are dealt, the player is told how to go on below the chest's name, on any screen.</summary>
    [Theory]
    [MemberData(nameof(Shapes.Screens), MemberType = typeof(Shapes))]
    public void The_hint_to_go_on_stands_clear_below_the_chest_s_name(int width, int height)
    {
        using var player = WithChests(new WindowSize(width, height), 1);
        player.Tap("chest/btnOpen", settle: 4);
        var (name, hint) = (Extent(player.Find("chest/txtChest")), Extent(player.Find("btnClear/txtHint")));
        // Heights grow upwards, so "below" means that the hint's upper edge lies under the name's
        // lower edge.
        Assert.True(hint.Max.Y < name.Min.Y, $"The hint {hint} reaches the chest's name {name}.");
        Assert.True(new Box2(Vector2.Zero, Screen.Size).Holds(hint), $"The hint {hint} leaves the screen.");
    }

    /// <summary>
    /// A dealt card's "New!" or "Level up!" sits on a green pill with room to either side, in any language, and it, the
    /// card's level and its count read easily.
    /// </summary>
    [Theory]
    [InlineData(432, 960, SystemLanguage.English)]
    [InlineData(432, 960, SystemLanguage.ChineseSimplified)]
    [InlineData(540, 960, SystemLanguage.English)]
    [InlineData(600, 800, SystemLanguage.ChineseSimplified)]
    public void The_badge_under_a_dealt_card_is_wider_than_its_words(int width, int height, SystemLanguage language)
    {
        using var player = WithChests(new WindowSize(width, height), language, 4);
        player.Tap("chest/btnOpen", settle: 4);
        var badges = Player.FindAll("imgBG/imgNews").ToList();
        Assert.NotEmpty(badges);
        foreach (var badge in badges)
        {
            var label = badge.Get<Label>("Text");
            // Measures the ink of the letters and not the label's box, which may be wider than the
            // words.
            var words = label.Block.Ink.Transform(FlatScene.ToScreen(label.Node)!.Value);
            // Without its children, because the label is one of them: words that ran over would
            // stretch the extent and pass unseen.
            var pill = Extent(badge, children: false);
            Assert.True(words.Min.X >= pill.Min.X + 8 && words.Max.X <= pill.Max.X - 8, $"\"{label.Text}\" {words} crowds its pill {pill}.");
        }

        Assert.DoesNotContain(player.TextsSmallerThan(18), text => text.Contains("Win_ChestWindow/imgBG", StringComparison.Ordinal));
    }

    private static Player WithChests(params int[] ids) => WithChests(new PlayerOptions().Size, ids);

    private static Player WithChests(WindowSize size, params int[] ids) => WithChests(size, new PlayerOptions().Language, ids);

    /// <summary>
    /// The other two overloads end here, with the size and language a default player has. At least
    /// one id is needed, as the main window has no chest button to tap without a chest. An id given
    /// twice still makes one chest, because the count is set and not added to.
    /// </summary>
    private static Player WithChests(WindowSize size, SystemLanguage language, params int[] ids)
    {
        var player = new Player(new PlayerOptions
        {
            Size = size,
            Language = language,
            Save = save =>
            {
                // Runs first, so that the chest counts below are written over the mid-game save.
                Saves.MidGame(save);
                foreach (int id in ids)
                    save.SetInt("ChestCount_" + id, 1);
            },
        });
        player.Tap("top_container/btnChest");
        return player;
    }

    /// <summary>Past whatever greets a player who has been away.</summary>
    private static void MainWindowOnly(Player player)
    {
        // A second lets the greeting windows open before they are closed; the wait at the end lets
        // them go.
        player.Wait(1);
        WindowMgr.Instance.CloseGroupWindow(WindowInfo.DialogGroup);
        player.Wait(Player.Settle);
    }
}
