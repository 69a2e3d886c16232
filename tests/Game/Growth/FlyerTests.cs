/*
 * Checks the reward flyer of the street in a simulated game: when it comes, how it moves, when it
 * goes and what catching it pays. Tests that need one on screen begin with AwaitFlyer, which hands
 * back a player already waiting with a flyer in sight; the caller disposes of it. Catch then taps
 * the flyer and leaves FlyRewardWindow open, so the Sheet paths are good only after it.
 */
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Growth.Flyers;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Tutorial;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Growth;

public sealed class FlyerTests
{
    private const string Flyer = "FlyReward/fly";
    private const string Sheet = "Win_FlyRewardWindow/imgBG/";

    [Fact]
    public void None_comes_before_the_first_manager()
    {
        // The wait outlasts the 31 seconds within which AwaitFlyer expects a first flyer, so
        // absence here is not mere earliness.
        using var player = new Player(Saves.Tutorial(TutorialType.HireManager, stores: 1));
        player.Wait(35);
        Assert.False(player.Sees(Flyer));
    }

    [Theory]
    [InlineData("432x960")]
    [InlineData("720x960")]
    public void It_comes_from_beyond_the_edge_stays_within_reach_for_half_a_minute_and_leaves(string size)
    {
        using var player = AwaitFlyer(size);
        var flyer = player.Find(Flyer);
        Assert.True(Player.PlaceOf(flyer).X > Screen.Width + 100);

        player.Wait(2);
        // Holds -1, 0 or 1 for left, middle or right. Dividing by 100 and rounding makes anything
        // within about 50 units of the centre a 0, so two entries prove real movement.
        var sides = new HashSet<int>();
        for (int second = 2; second < 30; second++, player.Wait(1))
        {
            var place = Player.PlaceOf(flyer);
            Assert.InRange(place.X, 100, Screen.Width - 100);
            sides.Add(Math.Sign(MathF.Round((place.X - Screen.Width / 2f) / 100)));
        }

        Assert.True(sides.Count > 1, "It does not wander.");
        // The loop ends 30 seconds after the sighting, so the flyer must be gone by 32.2 and stay
        // away for 29 more.
        player.Wait(2.2);
        Assert.False(player.Sees(Flyer));
        player.Wait(29);
        Assert.False(player.Sees(Flyer));
        player.WaitUntil(() => player.Sees(Flyer), seconds: 61);
    }

    [Fact]
    public void Only_the_video_pays_and_it_pays_what_was_shown_even_once_the_next_flyer_has_come()
    {
        using var player = AwaitFlyer();
        Catch(player);
        player.Tap(Sheet + "buttons/btnCollect");
        Assert.Equal((0, false), (Coins, player.Sees(Flyer)));

        player.WaitUntil(() => player.Sees(Flyer), seconds: 90);
        Catch(player);
        string shown = player.Read(Sheet + "txtCount");
        double fiveMinutes = 300 * IncomeCashMgr.Instance.GetBaseIncome().ToDouble();
        // Income jumps while the window is open, so a reward worked out at payment instead of at
        // opening would no longer match the text read above.
        Array.ForEach(Enum.GetValues<ManagerPost>(), post => TierOf(post).AddLv(100));
        player.WaitUntil(() => player.Sees(Flyer), seconds: 90);
        player.WatchAd(Sheet + "buttons/btnAD");

        Near(fiveMinutes, Coins, share: 0.31);
        // The purse was still empty after the plain collect, so its whole content must equal the
        // sum shown.
        Assert.Equal((shown, false), ("+" + Purse.To3LengthString(), player.Sees(Flyer)));
    }

    [Fact]
    public void One_that_comes_while_the_street_is_out_of_sight_is_not_the_last()
    {
        using var player = new Player(Street(10));
        MainWindow.Instance.CloseWindow();
        player.Wait(35);
        MainWindow.ReturnToStreet();
        Assert.True(player.Sees(Flyer));

        // Changing area takes the flyer away uncaught, and another must still follow.
        AreaMgr.Instance.ChangeArea(2001);
        Assert.False(player.Sees(Flyer));
        player.WaitUntil(() => player.Sees(Flyer), seconds: 90);
    }

    private static Player AwaitFlyer(string size = "540x960")
    {
        var player = new Player(new PlayerOptions { Save = Street(10), Size = WindowSize.Parse(size) });
        player.WaitUntil(() => player.Sees(Flyer), seconds: 31);
        return player;
    }

    private static void Catch(Player player)
    {
        // A new flyer starts beyond the screen's edge, where it can't be tapped yet.
        player.Wait(2);
        player.WaitUntil(() => Player.CanTap(player.Find(Flyer)));
        player.Tap(Flyer);
        Assert.True(player.IsOpen<FlyRewardWindow>());
    }
}
