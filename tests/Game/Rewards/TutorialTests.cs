using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Tutorial;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Rewards;

public sealed class TutorialTests
{
    /// <summary>
    /// A new player who does what the finger shows, and otherwise keeps the street going: serves, drives and banks by
    /// taps, opens the next shop once it can be paid and buys the cheapest level meanwhile. Nothing is given that the
    /// street did not earn.
    /// </summary>
    [Fact]
    public void A_new_player_finishes_every_step_of_the_tutorial_by_taps()
    {
        using var player = new Player();
        var tutorial = TutorialMgr.Instance;
        var reached = new List<TutorialType>();
        int stores = 1;
        var start = player.Clock.GetUtcNow();
        for (double played = 0; tutorial.TutorialIndex < 11; played = (player.Clock.GetUtcNow() - start).TotalSeconds)
        {
            Assert.True(played < 30 * 60, $"Stuck at {tutorial.GetTutorialType()}. Open: {string.Join(", ", WindowMgr.Instance.OpenWindows)}");
            if (!reached.Contains(tutorial.GetTutorialType()))
                reached.Add(tutorial.GetTutorialType());

            var next = Store(stores + 1);
            if (player.Ads.Playing != null)
                player.WatchAd();
            else if (player.IsOpen<TipWindow>())
                player.Tap("Win_TipWindow/btnClose");
            else if (Player.FindAll("Finger").LastOrDefault(InWindow) is { } finger)
                player.Tap(finger.Parent!);
            else if (WindowMgr.Instance.OpenWindows.Count > 1)
                player.Tap(Player.FindAll("btnClose").Concat(Player.FindAll("btnNo")).Last(Player.CanTap));
            else if (player.Sees("TutorialCtrl/Canvas/Finger"))
                player.FollowFinger();
            else if (Purse >= next.Cost)
            {
                player.TapStore(++stores);
                player.Tap("buttons/btnUnlock");
            }
            else if (Cheapest() is var (level, open) && Purse >= level.Cost && level.Cost.ToDouble() < next.Cost.ToDouble() / 20)
            {
                open();
                player.Tap("btnUpgrade");
            }
            else
            {
                // The flying reward may pass over the street, and is left alone.
                var street = Enumerable.Range(1, stores).Where(id => !Store(id).isActive)
                    .SelectMany(id => Player.FindAll($"Store_{id}/People"))
                    .Concat(Player.FindAll("model/car"))
                    .Concat(Player.Tagged("Transporter").Where(node => node.Rect == null));
                foreach (var node in street.ToList())
                {
                    // What the last purchase scrolled out of sight is brought back first, as a player would.
                    if (Player.CanTap(node) || Player.CanTap(player.ScrollTo(node)))
                        player.Tap(node);
                }

                player.Wait(1);
            }
        }

        Assert.Equal(Enum.GetValues<TutorialType>(), reached);
        player.Restart();
        Assert.Equal(11, TutorialMgr.Instance.TutorialIndex);

        static bool InWindow(Node finger) => finger.GetAbove<BaseWindow>() != null && Player.CanTap(finger.Parent!);

        (Tier, Action) Cheapest() => Enumerable.Range(1, stores)
            .Select(id => ((Tier)Store(id), (Action)(() => player.TapStore(id))))
            .Append((Car, player.TapOffice))
            .Append((Station, player.TapBank))
            .MinBy(level => level.Item1.Cost.ToDouble());
    }
}
