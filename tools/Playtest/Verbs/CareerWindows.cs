using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Map;

namespace PennyRow.Playtest.Verbs;

/// <summary>How a career gets past what opens by itself: the finger, videos, rewards, notices and offers.</summary>
public sealed class CareerWindows(Player player)
{
    public const string Flyer = "FlyReward/fly";

    /// <summary>The ways out that a thrifty player takes: never the one that gives up what was begun.</summary>
    private static readonly string[] Dismissals = [.. Player.WaysOut.Where(name => name != "btnCancel")];

    /// <summary>Nothing is open or flying over the street that a tap on it could reach instead.</summary>
    public static bool StreetOnly =>
        WindowMgr.Instance.OpenWindows.All(name => name == nameof(MainWindow)) && !Player.FindAll(Flyer).Any();

    /// <summary>True if something else than the street was open and has been dealt with.</summary>
    public bool CloseWhatPoppedUp()
    {
        if (player.Ads.Playing != null)
        {
            SitThroughAd();
            return true;
        }

        if (Player.TopWindow is not { } top)
            return false;
        if (FollowFinger())
            return true;

        switch (top)
        {
            case OfflineWindow:
                player.CollectOffline();
                return true;
            case TipWindow:
                player.ReadRewards();
                return true;
            case MapWindow:
                player.Tap("Win_MapWindow/top_container/btnClose");
                return true;
        }

        return player.TakeWayOut(Dismissals)
            ? true
            : throw new PlaytestException($"The career cannot get past {top.GetType().Name} (open: {string.Join(", ", WindowMgr.Instance.OpenWindows)}).");
    }

    /// <summary>Taps the button that a finger points at, in a window or in the street.</summary>
    public bool FollowFinger()
    {
        var fingers = Player.FindAll("Finger").Where(finger => finger.Parent?.Parent?.Name != "TutorialCtrl");
        if (fingers.LastOrDefault(finger => finger.Parent != null && Player.CanTap(finger.Parent)) is { Parent: { } button })
        {
            player.Tap(button);
            return true;
        }

        if (player.Sees("TutorialCtrl/Canvas/Finger") && StreetOnly)
        {
            player.FollowFinger();
            return true;
        }

        return false;
    }

    /// <summary>Closing a dialog may bring on an advertisement.</summary>
    public void SitThroughAd()
    {
        if (player.Ads.Playing != null)
            player.WatchAd();
    }
}
