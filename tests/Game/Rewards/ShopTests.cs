/*
 * Plays the shop through simulated taps and checks prices, stock, daily offers, gifts and layout
 * against the managers and the text on screen. Most tests begin with InShop, which writes a known
 * balance into a mid-game save and opens the shop, then compare Goods, Offers and SuperCash before
 * and after. Those helpers read singletons belonging to the running game, so they mean something
 * only while a player exists. Where a result has to last, the player is restarted before the
 * assertion, so that the saved state is what gets checked.
 */
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Shop;
using PennyRow.Game.Rewards.SignIn;

namespace PennyRow.Tests.Game.Rewards;

public sealed class ShopTests
{
    /// <summary>
    /// The balance that InShop writes into the save; expected balances are worked out from it, such
    /// as 4850 after a ware that costs 150.
    /// </summary>
    private const int Purse = 5000;
    /// <summary>
    /// Boosts and packs share one confirmation tip, while chests open another, so a test has to be
    /// told which button to press.
    /// </summary>
    private const string Confirm = "Tip/imgBG/btnClick";
    private const string ConfirmChest = "ChestTip/imgBG/plane/button/btnBuy";

    /// <summary>
    /// A row holds the card's path, the path of its confirming button and the word that Goods gives
    /// for one such ware. The three must agree, because the tests build the price and buy paths
    /// from the card and compare the word with the stock.
    /// </summary>
    public static TheoryData<string, string, string> Wares => new()
    {
        { "Random/Boost0", Confirm, "boost" },
        { "Random/Boost1", Confirm, "boost" },
        { "LimitTime/plane/Boost2", Confirm, "boost" },
        { "TargetChest", ConfirmChest, "chest" },
        { "plane/Chest1", ConfirmChest, "chest" },
        { "plane/Cash2", Confirm, "pack" },
    };

    /// <summary>
    /// Rounded to a whole number so that balances can be compared exactly although the currency
    /// converts to a double.
    /// </summary>
    private static int SuperCash => (int)Math.Round(CurrencyMgr.Instance.SuperCash.ToDouble());

    /// <summary>One word for each thing that the player owns.</summary>
    private static string[] Goods =>
    [
        .. Enumerable.Repeat("boost", BoostMgr.Instance.boostList.Sum(boost => boost.BoostBackpack)),
        .. Enumerable.Repeat("chest", ChestMgr.Instance.GetChestCount()),
        .. Enumerable.Repeat("pack", IncomeCashMgr.Instance.cashList.Sum(pack => pack.CashBackpack)),
    ];

    /// <summary>
    /// Boost indexes in slot order, copied into an array, so a snapshot taken earlier stays as it
    /// was when the slots are filled anew.
    /// </summary>
    private static int[] Offers => [.. BoostMgr.Instance.limitBoostList.Select(slot => slot.BoostIndex)];

    [Theory]
    [MemberData(nameof(Wares))]
    public void A_ware_costs_its_price_once_however_often_it_is_confirmed_and_is_kept(string card, string confirm, string ware)
    {
        using var player = InShop();
        // The price is read off the card before buying, so the test follows the shown figure
        // instead of a fixed number.
        int price = int.Parse(player.Read(card + "/btnBuy/txtCost"));
        player.Tap(player.ScrollTo(card + "/btnBuy"));
        // The button is fetched before the first press because the tip may close on it. With no
        // settling time the second click lands straight after the first, as a double tap would,
        // and must not charge or deliver again.
        var button = player.Find(confirm).Get<Button>();
        player.Tap(confirm, settle: 0);
        button.Click();

        // Restarting first means that both the goods and the payment have to come back from the
        // save.
        player.Restart();
        Assert.Equal([ware], Goods);
        Assert.Equal(Purse - price, SuperCash);
    }

    [Theory]
    [MemberData(nameof(Wares))]
    public void Nothing_is_handed_over_when_the_payment_is_refused(string card, string confirm, string ware)
    {
        using var player = InShop();
        int price = int.Parse(player.Read(card + "/btnBuy/txtCost"));
        player.Tap(player.ScrollTo(card + "/btnBuy"));
        // The money is taken away only once the tip is open, so the refusal has to come from the
        // confirmation itself. One unit short is the tightest case: at a price of 150 the balance
        // is 149.
        CurrencyMgr.Instance.SuperCash.ResetBigNum(price - 1);
        player.Tap(confirm);

        Assert.Equal("Not Enough Super Cash", player.Read("Win_MiniTipWindow/imgBG/txtTitle"));
        Assert.DoesNotContain(ware, Goods);
        Assert.Equal(price - 1, SuperCash);
        // A refused payment must not use up a daily slot either.
        Assert.DoesNotContain(BoostMgr.Instance.limitBoostList, slot => slot.SellOut);

        // What a chest holds can be looked at without the money for it.
        player.Wait(2);
        player.Tap(card + "/btnBuy");
        // With the balance still one short, tapping the card again opens the tip for a chest,
        // while for a boost or a pack the confirmation must stay out of sight.
        Assert.Equal(ware == "chest", player.Sees(confirm));
    }

    [Fact]
    public void The_daily_offers_turn_over_at_midnight_under_the_players_eyes()
    {
        // Ten seconds before local midnight leaves time to buy from a slot while it is still the
        // old day.
        using var player = InShop(new DateTime(2026, 3, 1, 23, 59, 50));
        int[] yesterdays = Offers;
        player.Tap("plane/Boost0/btnBuy");
        player.Tap(Confirm);
        Assert.True(player.Sees("plane/Boost0/imgLock") && !player.Sees("plane/Boost0/btnBuy"));

        // No draw gives this chest, so a new one shows even if the dice repeat themselves.
        LocalSave.SetInt("CurShopTargetChestID", 0);
        player.WaitUntil(() => TimeMgr.Today.Day == 2);
        // Just over a second past the change of date lets the countdowns tick once, which is why
        // 24:00:00 and 23:59:59 are both accepted below.
        player.Wait(1.05);

        // Zip pairs the slots by position, so a slot fails only if it repeats its own boost; a
        // boost may move to another slot.
        Assert.All(Offers.Zip(yesterdays), slot => Assert.NotEqual(slot.Second, slot.First));
        Assert.Equal($"{BoostMgr.Instance.limitBoostList[0].Cost}", player.Read("plane/Boost0/btnBuy/txtCost"));
        var chest = ChestMgr.Instance.GetInfo(LocalSave.GetInt("CurShopTargetChestID", 0))!;
        Assert.Equal(chest.chestName, player.Read("TargetChest/txtTitle"));
        Assert.All(["LimitTime/txtTime", "TargetChest/Time/Text"],
            label => Assert.Matches("24:00:00|23:59:59", player.Read(label)));

        int[] todays = Offers;
        // Setting the clock back 86400 seconds, one day, returns to the earlier date. The offers
        // and the chest must stay as drawn, or turning the clock would give a fresh draw.
        player.Restart(-86400);
        Assert.Equal(todays, Offers);
        Assert.Equal(chest.index, ChestMgr.Instance.CurShopTargetChestID);
    }

    [Fact]
    public void A_confirmation_that_is_open_over_midnight_sells_what_it_shows()
    {
        using var player = InShop(new DateTime(2026, 3, 1, 23, 59, 55));
        var slot = BoostMgr.Instance.limitBoostList[2];
        // Copied before the tap because the slot object may hold a different boost and cost after
        // midnight.
        var (item, price) = (slot.BoostIndex, slot.Cost);
        // Opened at about 23:59:55, the tip is left for 7 seconds, so the confirmation comes about
        // two seconds into the new day.
        player.Tap("plane/Boost2/btnBuy", settle: 7);
        player.Tap(Confirm);

        Assert.Equal((item, Purse - price), (Assert.Single(BoostMgr.Instance.GetBackpackList()).index, SuperCash));
        // The sale belongs to yesterday's offer, so the slot's new offer must still be for sale.
        Assert.True(player.Sees("plane/Boost2/btnBuy"));
    }

    [Fact]
    public void The_tutorial_leads_to_one_free_mystery_boost()
    {
        using var player = new Player(Saves.Tutorial(TutorialType.BuyBoost, stores: 2));
        // Each round taps the parent of the last finger that lies inside a window; fingers outside
        // windows are passed over.
        for (int i = 0; i < 3; i++)
            player.Tap(Player.FindAll("Finger").Last(finger => finger.GetAbove<BaseWindow>() != null).Parent!);

        Assert.Equal(102, Assert.Single(BoostMgr.Instance.GetBackpackList()).index);
        Assert.Equal(TutorialType.UseBoost, TutorialMgr.Instance.GetTutorialType());
        // The button shows a price again, so only the one boost was free.
        Assert.Equal("150", player.Read("Random/Boost0/btnBuy/txtCost"));
        Assert.False(player.Sees("btnBuy/Finger"));
    }

    [Fact]
    public void Each_gift_is_earned_by_a_video_and_kept()
    {
        using var player = InShop();
        player.ScrollTo("GiftPanel");
        player.WatchAd("panel/Boost/btnAD");
        // The tip from the first gift has to be gone before the next video button is tapped.
        player.WaitUntil(() => !player.IsOpen<TipWindow>());
        player.WatchAd("panel/SuperCash/btnAD");
        int won = int.Parse(player.Read("Win_RandomTipWindow/imgBG/imgDesc/txtDesc"));
        Assert.InRange(won, 1, 15);
        player.Tap("Win_RandomTipWindow/btnClose");

        // Emptying the coins and noting the other holdings isolates the third gift, whose kind is
        // not known beforehand.
        CurrencyMgr.Instance.CurCoinInfo.curCoin.ResetBigNum(0);
        var (superCash, goods, income) = (SuperCash, Goods.Length, IncomeCashMgr.Instance.GetBaseIncome().ToDouble());
        player.WatchAd("panel/Random/btnAD");

        player.Restart();
        Assert.Equal(100, BoostMgr.Instance.GetBackpackList()[0].index);
        Assert.Equal(Purse + won, superCash);
        // One flag for each possible kind of surprise, of which exactly one may be true. The coin
        // limit of 250 times the base income sits below the factor of 300 used in the test of the
        // odds, which leaves some slack.
        bool[] surprises = [CurrencyMgr.Instance.CurCoinInfo.curCoin.ToDouble() / income > 250, SuperCash > superCash, Goods.Length > goods];
        Assert.Single(surprises, surprise => surprise);
    }

    [Fact]
    public void The_surprise_is_coins_super_cash_or_a_boost_equally_often()
    {
        using var player = InShop();
        // The returned number is kept and read after the loop, so it has to be the same object
        // that the gifts add to.
        var coins = CurrencyMgr.Instance.CurCoinInfo.curCoin.ResetBigNum(0);
        for (int i = 0; i < 600; i++)
            ShopGiftMgr.GetRewardGift(ShopGiftType.Random);

        double coinGifts = (coins / (IncomeCashMgr.Instance.GetBaseIncome() * 300)).ToDouble();
        // Each holding is turned back into a number of gifts: coins by 300 times the income,
        // boosts one by one, super cash by 8, the mean of 1 to 15. A fair third of 600 is 200, and
        // 40 either way allows for chance.
        Assert.All([coinGifts, Goods.Length, (SuperCash - Purse) / 8.0], gifts => Assert.InRange(gifts, 160, 240));
    }

    [Theory]
    [InlineData(1, "include:|1% chance get legendary card|10 Random card")]
    [InlineData(4, "least include:|100% chance get legendary card|2 Epic card|14 Rare card")]
    [InlineData(1070, "include:|5 Epic card|14 Rare card|30 Common card")]
    public void A_chest_is_described_from_its_rarest_cards_down(int chestID, string lines)
    {
        using var player = InShop();
        // Opened by chest number rather than through a card, so the cases do not depend on what
        // the shelf offers.
        ShopWindow.Instance.chestTip.OpenTip(ChestMgr.Instance.GetInfo(chestID)!);
        var shown = player.Find("ChestTip/imgBG/plane").GetAll<Label>()
            .Where(label => label.IsLive && label.Node.Name != "txtCost");
        // The order counts as well as the wording: the heading comes first, then the rarest cards.
        Assert.Equal(lines.Split('|'), shown.Select(label => label.Text));
    }

    [Fact]
    public void The_shop_leads_to_the_sign_in_and_to_the_chests()
    {
        using var player = InShop();
        Assert.False(player.Sees("Win_ShopWindow/btnChest"));
        ChestMgr.Instance.GetInfo(1)!.AddChest(2, showTip: false);
        ChestMgr.Instance.GetInfo(2)!.AddChest(1, showTip: false);
        // Three chests of two kinds were added, so a badge of 2 is not the total number of chests.
        Assert.Equal("2", player.Read("Win_ShopWindow/btnChest/imgTip/Text"));

        player.Tap("Win_ShopWindow/btnSign");
        Assert.True(player.IsOpen<SignWindow>());
        player.Tap("Win_SignWindow/imgBG/btnClose");
        player.Tap("Win_ShopWindow/btnChest");
        // Going to the chests must close the shop, leaving only the main window beneath.
        Assert.Equal(["MainWindow", nameof(ChestWindow)], WindowMgr.Instance.OpenWindows);
    }

    /// <summary>A mystery boost's odds keep clear of its card's edges, and the four chests in a row break their names alike.</summary>
    [Theory]
    [MemberData(nameof(Shapes.ScreensAndLanguages), MemberType = typeof(Shapes))]
    public void The_shelves_words_keep_a_margin_and_a_row_of_chests_reads_level(int width, int height, SystemLanguage language)
    {
        using var player = new Player(new PlayerOptions { Size = new WindowSize(width, height), Language = language, Save = Saves.MidGame });
        player.Tap("cash/Text/bt_plus");
        foreach (var card in Player.FindAll("BoostPlane/Random").Single().Children.Where(card => card.Active))
        {
            var (words, edge) = (Ink(card.Get<Label>("txtDesc")), Shapes.Extent(card, children: false));
            // A card reaching from 100 to 400 across the screen must keep its words between 120
            // and 380.
            Assert.True(words.Min.X >= edge.Min.X + 20 && words.Max.X <= edge.Max.X - 20, $"The odds {words} crowd their card {edge}.");
        }

        var chests = Player.FindAll("ChestPlane/plane").Single().Children.Where(chest => chest.Active).ToList();
        Assert.Equal(4, chests.Count);
        // The distinct heights of a title's runs give its number of lines, and the four titles
        // must share one number: 2, 2, 2, 2 passes, but 1, 2, 2, 2 does not.
        Assert.Single(chests.Select(chest => chest.Get<Label>("txtTitle").Block.Runs.Select(run => run.Origin.Y).Distinct().Count()).Distinct());
    }

    /// <summary>The daily chest names its cards in the shop as its tip does.</summary>
    [Fact]
    public void The_daily_chest_names_its_cards_alike_in_the_shop_and_in_its_tip_in_Chinese()
    {
        using var player = new Player(new PlayerOptions { Language = SystemLanguage.ChineseSimplified, Save = Saves.MidGame });
        player.Tap("cash/Text/bt_plus");
        // Line breaks are dropped because the shelf may wrap the words where the tip does not.
        string shelf = player.Read("TargetChest/Reward/Text").Replace("\n", "", StringComparison.Ordinal);
        player.Tap(player.ScrollTo("TargetChest/btnBuy"));
        Assert.Equal(player.Read("ChestTip/imgBG/plane/special/Text"), shelf);
    }

    /// <summary>
    /// Bounds of the drawn glyphs, not of the label's box, brought to the screen so they can be
    /// compared with a card's extent.
    /// </summary>
    private static Box2 Ink(Label label) => label.Block.Ink.Transform(FlatScene.ToScreen(label.Node)!.Value);

    /// <param name="lateEvening">A local time, east of Greenwich.</param>
    private static Player InShop(DateTime? lateEvening = null)
    {
        // Combined delegates run in order, so the purse is written after the mid-game save and
        // replaces its balance.
        Action<IKeyValueStore> save = Saves.MidGame;
        save += store => store.SuperCash(Purse);
        var player = lateEvening is { } local ? East.At(local, save) : new Player(save);
        player.Tap("cash/Text/bt_plus");
        return player;
    }
}
