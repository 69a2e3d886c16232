using System.Text.Json;
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Playtest.Verbs;

/// <summary>
/// Plays weeks of the game from an empty save as a keen but ordinary player: half an hour at first, then four sessions
/// of ten minutes a day, quitting or minimising in between. Everything is done by taps; the player reads the same
/// figures as the dialogs show to choose what to buy (<see cref="BuyingPolicy"/>), gets past what opens by itself
/// (<see cref="CareerWindows"/>) and times the milestones (<see cref="CareerMetrics"/>).
/// </summary>
public sealed class CareerVerb
{
    public const double FirstSessionSeconds = 30 * 60;
    public const double SessionSeconds = 10 * 60;

    /// <summary>When the sessions of a day begin, in hours after the first start of that day.</summary>
    private static readonly double[] SessionHours = [0, 3, 7, 11];

    /// <summary>
    /// Nothing is tapped between looks at the street, so frames may be longer there. Against frames of 1/60 s, ten days
    /// reach the same milestones on the same days with the same income; the purse differs by under a tenth.
    /// </summary>
    private const float IdleFrameSeconds = 1 / 15f;

    private const float TapFrameSeconds = 1 / 60f;

    /// <summary>How often the player looks the street over.</summary>
    private const double LookSeconds = 0.5;

    /// <summary>Levels bought in one go before the choice is weighed again.</summary>
    private const int TapsInARow = 40;

    private readonly Player player;
    private readonly CareerWindows windows;
    private readonly CareerMetrics metrics;
    private readonly DateTimeOffset start;
    private double playedBefore;
    private DateTimeOffset sessionStart;
    private BigNumber? lastCoins;
    private bool watchedThisSession;

    private CareerVerb(Player player)
    {
        this.player = player;
        windows = new CareerWindows(player);
        metrics = new CareerMetrics(() => played, () => Day);
        start = player.Clock.GetUtcNow();
    }

    /// <summary>Seconds of play since the first start, sessions only.</summary>
    private double played => playedBefore + (player.Clock.GetUtcNow() - sessionStart).TotalSeconds;

    private int Day => (int)((player.Clock.GetUtcNow() - start).TotalDays) + 1;

    private static AreaInfo Area => AreaMgr.Instance.GetAreaInfo(AreaMgr.Instance.CurAreadID)!;

    private static int AreaID => AreaMgr.Instance.CurAreadID;

    private static bool StreetOnly => CareerWindows.StreetOnly;

    public static void Run(PlayerOptions options, int days, TextWriter output)
    {
        // Cash offers pay out no coins, so they change nothing of the pace; the sandbox makes none.
        using var player = new Player(options with { Save = null, DataFolder = null, CashOffers = false });
        var career = new CareerVerb(player);
        career.PlayDays(days);
        output.WriteLine(JsonSerializer.Serialize(career.metrics.Figures(AreaID)));
    }

    private void PlayDays(int days)
    {
        for (int day = 1; day <= days; day++)
        {
            var dayStart = start.AddDays(day - 1);
            foreach (var (index, hours) in SessionHours.Index())
            {
                var begin = dayStart.AddHours(hours);
                double gap = (begin - player.Clock.GetUtcNow()).TotalSeconds;
                if (gap > 0 && index == 0)
                    player.Restart(gap);
                else if (gap > 0)
                    player.Away(gap);
                Session(day == 1 && index == 0 ? FirstSessionSeconds : SessionSeconds);
            }
        }

        player.Quit();
    }

    private void Session(double seconds)
    {
        watchedThisSession = false;
        sessionStart = player.Clock.GetUtcNow();
        var end = sessionStart.AddSeconds(seconds);
        while (player.Clock.GetUtcNow() < end)
        {
            player.FrameSeconds = TapFrameSeconds;
            Look();
            player.FrameSeconds = IdleFrameSeconds;
            player.Wait(LookSeconds);
        }

        playedBefore = played;
        sessionStart = player.Clock.GetUtcNow();
    }

    /// <summary>One look at the screen: answer what is open, follow the finger, buy, and tap what waits for a tap.</summary>
    private void Look()
    {
        // The tutorial's purchases are made by following the finger; they are seen in the purse.
        var coins = CurrencyMgr.Instance.CurCoinInfo.curCoin;
        if (lastCoins != null && coins < lastCoins)
            metrics.Bought();
        lastCoins = new BigNumber(coins);

        if (windows.CloseWhatPoppedUp())
            return;
        if (windows.FollowFinger())
            return;

        // A greedy player catches whatever flies by; it would also be in the way of the wheel.
        var flyer = Player.FindAll(CareerWindows.Flyer).FirstOrDefault(Player.CanTap);
        if (flyer != null && WindowMgr.Instance.OpenWindows.Count == 1)
        {
            player.Tap(flyer);
            return;
        }

        metrics.Look(AreaID);
        try
        {
            if (TutorialMgr.Instance.IsPast(TutorialType.HireManager))
            {
                MoveOn();
                Buy();
                WatchVideo();
            }

            TapWhatWaits();
        }
        catch (PlaytestException) when (Player.FindAll(CareerWindows.Flyer).Any())
        {
            // It flew in while the street scrolled, and took the tap; the next look catches it.
        }
    }

    /// <summary>
    /// Unlocks the next area as soon as it can be paid for and moves there; else prestiges the current one, the newest,
    /// when that can be paid for. The coins left over rebuild it at once, and faster than before.
    /// </summary>
    private void MoveOn()
    {
        if (!player.Sees("imgButtom/btnMap"))
            return;

        var next = AreaMgr.Instance.GetWorldAreas(Area.refArea.WorldID).OrderBy(area => area.areaID).FirstOrDefault(area => !area.IsUnlock);
        if (next?.CanUnlock() == true)
        {
            player.OpenMap();
            player.TapArea(next.areaID);
            player.ReadRewards();
            if (next.IsUnlock)
            {
                metrics.Reached(next.areaID);
                player.TravelTo(next.areaID);
                metrics.Bought();
            }
        }
        else if (!Area.IsMax() && Area.CanPay(Area.cost))
        {
            int count = Area.RespawnCount;
            player.OpenPrestigeDialog(row: AreaMgr.Instance.GetUnlockList().Order().ToList().IndexOf(AreaID));
            player.Tap("imgBG/btnRespawn");
            player.ReadRewards();
            if (Area.RespawnCount > count)
            {
                metrics.Prestiged();
                metrics.Bought();
            }
        }
    }

    /// <summary>Hires for every empty seat it can pay for, then buys levels where they earn the most for their price.</summary>
    private void Buy()
    {
        foreach (var post in (ManagerPost[])[ManagerPost.Store, ManagerPost.Lessor, ManagerPost.Transport])
        {
            var info = ManagerMgr.Instance.GetPostInfo(AreaID, post);
            if (info == null || !info.CanHire())
                continue;
            foreach (var tier in Seats(post).Where(tier => !tier.HasManager))
            {
                if (!info.CanHire() || !StreetOnly || !player.Sees(Player.PostPath(post, tier.storeID) + "/Cube"))
                    break;
                player.TapSeat(post, tier.storeID);
                player.Tap("Win_ManagerWindow/imgBG/btnHire");
                if (player.IsOpen<ManagerWindow>())
                    player.Tap("Win_ManagerWindow/imgBG/btnClose");
                windows.SitThroughAd();
                metrics.Bought();
            }
        }

        for (int rounds = 0; rounds < 50 && StreetOnly && BuyingPolicy.Best(AreaID) is { } best && best.CanLvUp(1); rounds++)
            LevelUp(best);
    }

    private static IEnumerable<Tier> Seats(ManagerPost post) => post switch
    {
        ManagerPost.Store => StoreMgr.Instance.GetStoreList(AreaID),
        ManagerPost.Lessor => [LessorMgr.Instance.GetInfo(AreaID)!],
        _ => [TransportMgr.Instance.GetTransportStation(AreaID)!],
    };

    private void LevelUp(Tier tier)
    {
        if (tier is StoreInfo site && !site.IsUnlock())
        {
            player.TapStore(site.storeID);
            player.Tap("Win_StoreWindow/imgBG/imgLock/buttons/btnUnlock");
            metrics.Bought();
            return;
        }

        switch (tier)
        {
            case StoreInfo store: player.TapStore(store.storeID); break;
            case LessorInfo: player.TapOffice(); break;
            default: player.TapBank(); break;
        }

        string button = $"Win_{WindowMgr.Instance.OpenWindows[^1]}/imgBG/btnUpgrade";
        for (int taps = 0; taps < TapsInARow && tier.CanLvUp(1) && BuyingPolicy.Best(AreaID) == tier; taps++)
        {
            player.Tap(button, settle: 0);
            metrics.Bought();
        }

        player.Tap($"Win_{WindowMgr.Instance.OpenWindows[^1]}/imgBG/btnClose");
        windows.SitThroughAd();
    }

    /// <summary>A video for double income, once a session when one is on offer.</summary>
    private void WatchVideo()
    {
        if (watchedThisSession || !player.Sees("imgButtom/btnRvTime") || !AdManager.Instance.IsRewardADReady())
            return;

        // What the video brings, and the dialog itself, are closed at the next look.
        watchedThisSession = true;
        player.Tap("imgButtom/btnRvTime");
        if (Player.FindAll("Win_RvTimeWindow/imgBG/btnAD").FirstOrDefault(Player.CanTap) != null)
            player.WatchAd("Win_RvTimeWindow/imgBG/btnAD");
    }

    /// <summary>Starts whatever has no manager and stands idle.</summary>
    private void TapWhatWaits()
    {
        foreach (var store in StoreMgr.Instance.GetStoreList(AreaID).Where(store => !store.HasManager && !store.isActive))
        {
            if (StreetOnly && player.Sees($"Store_{store.storeID}/People"))
                player.TapQueue(store.storeID);
        }

        var car = LessorMgr.Instance.GetInfo(AreaID)!;
        if (StreetOnly && car.CanShowTip() && player.Sees("model/car"))
            player.TapCar();
        var station = TransportMgr.Instance.GetTransportStation(AreaID)!;
        if (StreetOnly && station.GetTransporter(Transporter.index)!.CanShowTip() && Player.Tagged("Transporter").Any())
            player.TapTransporter();
    }
}
