using System.Text.Json;
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Map;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Playtest.Verbs;

/// <summary>
/// Plays weeks of the game from an empty save as a keen but ordinary player: half an hour at first, then four sessions
/// of ten minutes a day, quitting or minimising in between. Everything is done by taps; the player reads the same
/// figures as the dialogs show to choose what to buy, and buys whatever earns the most for its price.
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

    /// <summary>What a player taps to be rid of a window that opened by itself, the most modest first.</summary>
    private static readonly string[] Dismissals = ["btnClose", "btnNo", "noThanks", "btnCollect", "btnOk", "btnClaim"];

    private const string Flyer = "FlyReward/fly";

    private const int SecondAreaID = 1002;
    private const int LastAreaID = 1005;

    private readonly Player player;
    private readonly DateTimeOffset start;
    private double playedBefore;
    private DateTimeOffset sessionStart;
    private BigNumber? lastCoins;
    private double lastBuy;
    private double longestWait;
    private double? firstManager, tutorialDone;
    private int? secondAreaDay, firstPrestigeDay, lastAreaDay;
    private bool watchedThisSession;

    private CareerVerb(Player player)
    {
        this.player = player;
        start = player.Clock.GetUtcNow();
    }

    /// <summary>Seconds of play since the first start, sessions only.</summary>
    private double played => playedBefore + (player.Clock.GetUtcNow() - sessionStart).TotalSeconds;

    private int Day => (int)((player.Clock.GetUtcNow() - start).TotalDays) + 1;

    private static AreaInfo Area => AreaMgr.Instance.GetAreaInfo(AreaMgr.Instance.CurAreadID)!;

    private static int AreaID => AreaMgr.Instance.CurAreadID;

    public static void Run(PlayerOptions options, int days, TextWriter output)
    {
        // Cash offers pay out no coins, so they change nothing of the pace; the sandbox makes none.
        using var player = new Player(options with { Save = null, DataFolder = null, CashOffers = false });
        var career = new CareerVerb(player);
        career.PlayDays(days);
        output.WriteLine(JsonSerializer.Serialize(career.Figures()));
    }

    private object Figures() => new
    {
        firstManagerSeconds = Round(firstManager),
        tutorialSeconds = Round(tutorialDone),
        longestWaitSeconds = Round(longestWait),
        secondAreaDay,
        firstPrestigeDay,
        lastAreaDay,
        day = Day,
        playedSeconds = Round(played),
        area = AreaID,
        prestiges = AreaMgr.Instance.AreaDic.Values.Sum(area => area.RespawnCount),
        coins = CurrencyMgr.Instance.CurCoinInfo.curCoin.To3LengthString(),
    };

    private static double? Round(double? seconds) => seconds is { } value ? Math.Round(value, 1) : null;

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
            Bought();
        lastCoins = new BigNumber(coins);

        if (CloseWhatPoppedUp())
            return;
        if (FollowFinger())
            return;

        // A greedy player catches whatever flies by; it would also be in the way of the wheel.
        if (Player.FindAll(Flyer).FirstOrDefault(Player.CanTap) is { } flyer && WindowMgr.Instance.OpenWindows.Count == 1)
        {
            player.Tap(flyer);
            return;
        }

        Note();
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
        catch (PlaytestException) when (Player.FindAll(Flyer).Any())
        {
            // It flew in while the street scrolled, and took the tap; the next look catches it.
        }
    }

    private void Note()
    {
        if (firstManager == null && ManagerMgr.Instance.GetPostInfo(AreaID, ManagerPost.Store)?.ManagerCount > 0)
            firstManager = played;
        if (tutorialDone == null && TutorialMgr.Instance.IsPast(TutorialType.Expedition))
            tutorialDone = played;
    }

    /// <summary>True if something else than the street was open and has been dealt with.</summary>
    private bool CloseWhatPoppedUp()
    {
        if (player.Ads.Playing != null)
        {
            SitThroughAd();
            return true;
        }

        var open = WindowMgr.Instance.OpenWindows.Where(name => name != nameof(MainWindow)).ToList();
        if (open.Count == 0)
            return false;
        if (FollowFinger())
            return true;

        string top = open[^1];
        switch (top)
        {
            case nameof(OfflineWindow):
                player.CollectOffline();
                return true;
            case nameof(TipWindow):
                player.ReadRewards();
                return true;
            case nameof(MapWindow):
                player.Tap("Win_MapWindow/top_container/btnClose");
                return true;
        }

        if (Player.FindAll("Win_" + top).FirstOrDefault() is { } window)
        {
            foreach (string name in Dismissals)
            {
                if (Player.FindAll(name).FirstOrDefault(node => IsWithin(node, window) && Player.CanTap(node)) is { } button)
                {
                    player.Tap(button);
                    return true;
                }
            }
        }

        throw new PlaytestException($"The career cannot get past {top} (open: {string.Join(", ", open)}).");
    }

    private static bool IsWithin(Node? inner, Node outer) => inner != null && (inner == outer || IsWithin(inner.Parent, outer));

    /// <summary>Nothing is open or flying over the street that a tap on it could reach instead.</summary>
    private static bool StreetOnly =>
        WindowMgr.Instance.OpenWindows.All(name => name == nameof(MainWindow)) && !Player.FindAll(Flyer).Any();

    /// <summary>Taps the button that a finger points at, in a window or in the street.</summary>
    private bool FollowFinger()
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
                Reached(next.areaID);
                player.TravelTo(next.areaID);
                Bought();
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
                firstPrestigeDay ??= Day;
                Bought();
            }
        }
    }

    private void Reached(int areaID)
    {
        if (areaID == SecondAreaID)
            secondAreaDay ??= Day;
        if (areaID == LastAreaID)
            lastAreaDay ??= Day;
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
                SitThroughAd();
                Bought();
            }
        }

        for (int rounds = 0; rounds < 50 && StreetOnly && Best() is { } best && best.CanLvUp(1); rounds++)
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
            Bought();
            return;
        }

        switch (tier)
        {
            case StoreInfo store: player.TapStore(store.storeID); break;
            case LessorInfo: player.TapOffice(); break;
            default: player.TapBank(); break;
        }

        string button = $"Win_{WindowMgr.Instance.OpenWindows[^1]}/imgBG/btnUpgrade";
        for (int taps = 0; taps < TapsInARow && tier.CanLvUp(1) && Best() == tier; taps++)
        {
            player.Tap(button, settle: 0);
            Bought();
        }

        player.Tap($"Win_{WindowMgr.Instance.OpenWindows[^1]}/imgBG/btnClose");
        SitThroughAd();
    }

    /// <summary>Closing a dialog may bring on an advertisement.</summary>
    private void SitThroughAd()
    {
        if (player.Ads.Playing != null)
            player.WatchAd();
    }

    /// <summary>
    /// The level that adds most to what the street delivers for its price, if it can be paid for; else the best of those
    /// that can, if it earns its price back before the other could be bought. The weakest link of the chain decides,
    /// unless it cannot be raised yet.
    /// </summary>
    private static Tier? Best()
    {
        var stores = StoreMgr.Instance.GetAreaStore(AreaID)!;
        var car = LessorMgr.Instance.GetInfo(AreaID)!;
        var station = TransportMgr.Instance.GetTransportStation(AreaID)!;
        bool haulersShown = TutorialMgr.Instance.IsPast(TutorialType.UseBoost);
        (BigNumber Gain, IEnumerable<(Tier Tier, double Worth)> Choices)[] links =
        [
            (stores.GetTotalGain(skipMgr: true), StoreChoices(stores)),
            (car.totalGain, haulersShown && !car.IsMax() ? [(car, Worth(car, car.TotalGain))] : []),
            (station.totalTransport, haulersShown && !station.IsMax() ? [(station, Worth(station, station.TotalTransport))] : []),
        ];

        var choices = links.OrderBy(link => Log(link.Gain)).Select(link => link.Choices.ToList())
            .FirstOrDefault(choices => choices.Count > 0);
        if (choices == null)
            return null;

        var best = choices.MaxBy(choice => choice.Worth).Tier;
        var income = BigNumber.Min([.. links.Select(link => link.Gain)]);
        if (best.CanLvUp(1) || !income.IsPositive)
            return best;

        double wait = ((best.CountCost(1) - CurrencyMgr.Instance.CurCoinInfo.curCoin) / income).ToDouble();
        return choices.Where(choice => choice.Tier.CanLvUp(1) && Math.Pow(10, -choice.Worth) < wait)
            .OrderByDescending(choice => choice.Worth).Select(choice => choice.Tier).FirstOrDefault() ?? best;
    }

    private static IEnumerable<(Tier Tier, double Worth)> StoreChoices(AreaStore stores)
    {
        var open = StoreMgr.Instance.GetStoreList(AreaID);
        foreach (var store in open.Where(store => !store.IsMax()))
            yield return (store, Worth(store, store.TotalGain));
        if (stores.GetStoreInfo(open.Count + 1) is { IsForSale: true } site)
            yield return (site, Worth(site, site.TotalGain));
    }

    /// <summary>The tenth logarithm of the coins a second that the next level adds for each coin it costs.</summary>
    private static double Worth(Tier tier, Func<int, BigNumber> gainAt) =>
        Log(gainAt(tier.Level + 1) - gainAt(tier.Level)) - Log(tier.CountCost(1));

    private static double Log(BigNumber amount) =>
        amount.IsPositive ? Math.Log10(amount.Number) + 3 * amount.Units : double.NegativeInfinity;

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

    /// <summary>Counts the wait since the last purchase, in the first half hour.</summary>
    private void Bought()
    {
        if (played <= FirstSessionSeconds)
            longestWait = Math.Max(longestWait, played - lastBuy);
        lastBuy = played;
    }
}
