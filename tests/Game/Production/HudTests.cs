using PennyRow.Desktop.Hosting;
using PennyRow.Game.Production.Cameras;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Effects;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Sdk.CashOut;
using static PennyRow.Tests.Game.Shapes;

namespace PennyRow.Tests.Game.Production;

public sealed class HudTests
{
    private static readonly string[] Gated =
        ["btnShop", "btnBoost", "btnRvTime", "btnList", "btnMap", "btnOrder", "btnFreeChest"];

    [Theory]
    [InlineData(5, 2, "", null)]
    [InlineData(6, 1, "btnList btnOrder", null)]
    [InlineData(6, 2, "btnShop btnList btnOrder", "btnShop")]
    [InlineData(7, 3, "btnShop btnBoost btnList btnOrder btnFreeChest", "btnBoost")]
    [InlineData(9, 2, "btnShop btnBoost btnList btnOrder", null)]
    [InlineData(9, 3, "btnShop btnBoost btnRvTime btnList btnOrder btnFreeChest", "btnRvTime")]
    [InlineData(10, 4, "btnShop btnBoost btnRvTime btnList btnMap btnOrder btnFreeChest", "btnMap")]
    [InlineData(11, 1, "btnShop btnBoost btnRvTime btnList btnMap btnOrder btnFreeChest", null)]
    public void The_buttons_come_with_the_tutorial_and_the_stores(int step, int stores, string shown, string? pointedAt)
    {
        using var player = new Player(Saves.Tutorial((TutorialType)step, stores - 1));
        Chain.Store(stores).AddLv(1);

        var active = MainWindow.Instance.Node.Descendants().Where(node => node.ActiveInScene).ToList();
        Assert.Equal(shown, string.Join(' ', Gated.Where(name => active.Exists(node => node.Name == name))));
        Assert.Equal(pointedAt, active.Find(node => node.Name == "Finger")?.Parent!.Name);
    }

    /// <summary>The hand that shows a new player where to tap for a shop's level points at the shop, and leaves its sign in sight.</summary>
    [Theory]
    [MemberData(nameof(Shapes.Screens), MemberType = typeof(Shapes))]
    public void The_tutorial_hand_leaves_the_shop_s_sign_in_sight(int width, int height)
    {
        using var player = new Player(new PlayerOptions { Size = new WindowSize(width, height), Save = Saves.Tutorial(TutorialType.StoreLvUp, 1) });
        player.Wait(1);

        var hand = Extent(player.Find("TutorialCtrl/Canvas/Finger/Hand"));
        var sign = ((string[])["sign", "prize", "model/paizi"]).Select(name => Extent(player.Find("Store_1/model/store/" + name))).Aggregate((a, b) => a.Union(b));
        Assert.False(hand.Overlaps(sign), $"The hand {hand} lies over the sign {sign}.");
    }

    /// <summary>
    /// However few buttons the tutorial has opened, the bar spaces them evenly from one edge of the screen to the other,
    /// and the finger stays on the button that it points at.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes.Screens), MemberType = typeof(Shapes))]
    public void The_bar_spaces_the_buttons_it_shows_evenly(int width, int height)
    {
        foreach (var (step, stores) in ((int, int)[])[(6, 2), (7, 3), (10, 4), (11, 1)])
        {
            using var player = new Player(new PlayerOptions
            {
                Size = new WindowSize(width, height),
                Save = Saves.Tutorial((TutorialType)step, stores - 1),
            });
            Chain.Store(stores).AddLv(1);
            player.Wait(0.1);

            var buttons = player.Find("imgButtom").Children.Where(node => node.ActiveInScene)
                .Select(node => Extent(node, children: false)).OrderBy(box => box.Min.X).ToList();
            float[] edges = [0, .. buttons.SelectMany(box => (float[])[box.Min.X, box.Max.X]), Screen.Width];
            var gaps = Enumerable.Range(0, edges.Length / 2).Select(i => edges[2 * i + 1] - edges[2 * i]).ToList();
            Assert.True(gaps.Max() - gaps.Min() < 1, $"Step {step}, {stores} stores: gaps {string.Join(", ", gaps)}.");

            if (MainWindow.Instance.Node.Descendants().FirstOrDefault(node => node.Name == "Finger" && node.ActiveInScene) is { } finger)
            {
                var (hand, button) = (Extent(finger), Extent(finger.Parent!, children: false));
                Assert.InRange(hand.Center.X, button.Min.X, button.Max.X);
            }
        }
    }

    [Fact]
    public void Touches_and_the_wheel_reach_the_street_unless_a_button_is_in_the_way()
    {
        using var player = new Player(Saves.MidGame);
        SendType[] kinds = [SendType.CtrlDown, SendType.CtrlDrag, SendType.CtrlUp, SendType.CtrlWheel];
        var heard = kinds.Select(Chain.Record).ToList();

        player.DragAt(Screen.Size / 2, new Vector2(0, 200));
        player.Game.Runtime.Input.Wheel(Screen.Size / 2, 1);
        player.Tap("imgButtom/btnList");

        Assert.Equal([1, 8, 1, 1], heard.Select(messages => messages.Count));
        Assert.Equal(Screen.Size / 2, ((PointerEvent)heard[0][0][0]).Position);
    }

    [Fact]
    public void Fifteen_icons_at_most_fly_to_the_counter()
    {
        using var player = new Player(Saves.MidGame);
        CurrencyMgr.Instance.AwardSuperCash(40, showTip: false);
        var icons = Player.FindAll("Tips").Single().GetAll<SuperCashEffectProxy>().ToList();
        player.Wait(2.5);

        Assert.Equal(15, icons.Count);
        Assert.All(icons, icon => Assert.False(icon.Active));
        Assert.All(icons, icon =>
            Assert.True(Vector3.Distance(icon.Node.Position, MainWindow.Instance.imgSuperCash.Node.Position) < 0.01));
    }

    [Theory]
    [MemberData(nameof(Shapes.Screens), MemberType = typeof(Shapes))]
    public void The_counters_keep_apart_and_the_buttons_hold_their_captions(int width, int height)
    {
        using var player = MidGameOn(width, height);
        player.Wait(1);

        // A counter's icon stands out of its pill, so the gap is measured between whole counters, icons included.
        var counters = new[] { "idle cash", "cash", "super cash" }
            .Select(name => Extent(player.Find("top_container/" + name))).ToList();
        float pixel = Screen.Width / (float)width;
        for (int i = 1; i < counters.Count; i++)
        {
            float gap = (counters[i].Min.X - counters[i - 1].Max.X) / pixel;
            Assert.True(gap >= 14, $"Counter {i} is {gap} px from the one before.");
        }

        // The coins' "+" stands beside their pill, not over its end.
        var (pill, plus) = (Extent(player.Find("top_container/cash"), children: false), Extent(player.Find("cash/Text/bt_plus")));
        Assert.True(plus.Min.X > pill.Max.X, $"The \"+\" {plus} lies over the coins' pill {pill}.");

        var button = Extent(player.Find("top_container/btnFreeChest"), children: false);
        var caption = Extent(player.Find("top_container/btnFreeChest/Text"), children: false);
        Assert.InRange(caption.Min.X, button.Min.X, button.Max.X);
        Assert.InRange(caption.Max.X, button.Min.X, button.Max.X);
    }

    /// <summary>Where the cash is only for show, the word that says so reads clearly, above the smallest text, in both languages.</summary>
    [Theory]
    [MemberData(nameof(Shapes.ScreensAndLanguages), MemberType = typeof(Shapes))]
    public void The_demo_word_under_the_cash_reads_clearly(int width, int height, SystemLanguage language)
    {
        using var player = new Player(new PlayerOptions { Size = new WindowSize(width, height), Save = Saves.MidGame, Language = language });
        player.Wait(0.5);

        var word = player.Find("top_container/PayoCash/txtDemo");
        var (ink, pill) = (word.Get<Label>().Block.Ink.Transform(FlatScene.ToScreen(word)!.Value), Extent(word.Parent!, children: false));
        float pixel = Screen.Width / (float)width;
        Assert.True(ink.Size.Y / pixel >= 15.99f, $"The demo word's letters are {ink.Size.Y / pixel} px high.");
        Assert.True(pill.Holds(ink), $"The demo word {ink} stands out of its pill {pill}.");
    }

    /// <summary>The coffee shop stands high on the street, where the HUD is busiest, and its board is the first a new player needs.</summary>
    [Theory]
    [MemberData(nameof(Shapes.Screens), MemberType = typeof(Shapes))]
    public void The_upper_shop_and_its_board_stay_clear_of_the_counters_and_the_order_tab(int width, int height)
    {
        using var player = MidGameOn(width, height);
        player.WaitForAd();
        player.Tap("top_container/btnOrder");
        player.Tap("oderRoot/orders1/btnUpgrade");
        player.Tap("Win_OrderWindow/Root/btnClose");
        player.Wait(1);

        var board = Player.Tagged("StoreBtn").First(node => node.Path.Contains("/Store_2/", StringComparison.Ordinal));
        Assert.True(player.Sees("top_container/Order/orderBG"));

        // The tab's words keep a margin from the screen's edge, beyond which the tab runs on.
        foreach (var words in (string[])["orderBG/txtTime", "orderBG/txtProgress"])
        {
            var node = player.Find(words);
            float right = (Screen.Width - node.Get<Label>().Block.Ink.Transform(FlatScene.ToScreen(node)!.Value).Max.X) * width / Screen.Width;
            Assert.True(right >= 6, $"{words} ends {right} px from the screen's right edge.");
        }

        var (percent, track) = (player.Find("orderBG/txtProgress"), Extent(player.Find("orderBG/imgTrack")));
        var ink = percent.Get<Label>().Block.Ink.Transform(FlatScene.ToScreen(percent)!.Value);
        // With its outline, the share's letters reach the bar's rim unless the bar is half as high again.
        Assert.True(ink.Size.Y <= 0.7f * track.Size.Y && track.Holds(ink), $"The order's share {ink} spills over its bar {track}.");

        Assert.All([board, player.Find("Store_2/Store"), .. Player.FindAll("Store_2/People")],
            node => Assert.True(Player.CanTap(node), node.Path));

        // Nowhere under the tab would a tap have reached a building or a board. (The queue's box may reach under its top
        // edge on a tall screen, below the customers themselves.)
        var tab = player.Find("top_container/Order");
        var (min, max) = tab.Rect!.Bounds.Transform(FlatScene.ToScreen(tab)!.Value);
        var shopsUnder =
            from x in Enumerable.Range(0, 9).Select(i => float.Lerp(min.X, Math.Min(max.X, Screen.Width), i / 8f))
            from y in Enumerable.Range(0, 9).Select(i => float.Lerp(min.Y, max.Y, i / 8f))
            let hit = CameraProxy.Instance.Cast(new Vector2(x, y))
            where hit?.Tag is "Store" or "StoreBtn" or "Station" or "Office"
            select hit.Node.Path;
        Assert.Empty(shopsUnder.Distinct());
    }

    /// <summary>A new world's first site, travelled to, shows its price beside the HUD at every shape.</summary>
    [Theory]
    [MemberData(nameof(Shapes.Screens), MemberType = typeof(Shapes))]
    public void The_price_of_a_new_street_s_first_site_shows_beside_the_hud(int width, int height)
    {
        var options = new PlayerOptions
        {
            Size = new WindowSize(width, height),
            Save = save =>
            {
                Saves.MidGame(save);
                save.Coins(2000, 100);
            },
        };
        using var player = new Player(options);
        player.OpenMap();
        player.TapArea(2001);
        player.TravelTo(2001);
        player.Wait(2);

        var price = player.Find("infoList/Store_1/imgCost");
        Assert.Contains(FlatScene.ShownBillboards(), board => board.Node == price.Parent);
    }

    /// <summary>
    /// Along full streets of both worlds, seen from their start and from further along: every shop of which two thirds show
    /// beside the HUD shows its level sign. Every sign and board that shows stands clear of the HUD, its captions included,
    /// and one that moved out from under it still stands by its own shop: over the shop's column, from its road side to the
    /// middle of the building, and nearer that than the middle of any other.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes.Screens), MemberType = typeof(Shapes))]
    public void Every_shop_in_sight_shows_its_sign_clear_of_the_hud(int width, int height)
    {
        var faults = new List<string>();
        foreach (var (areaID, storeID) in ((int, int)[])[(1001, 30), (1002, 1), (2001, 11), (2002, 17), (2003, 24)])
        {
            var options = new PlayerOptions { Size = new WindowSize(width, height), Save = save => { Saves.EndGame(save); save.InArea(areaID); } };
            using var player = new Player(options);
            player.Wait(1);
            Look($"{areaID} from its start");
            player.ScrollTo($"Store_{storeID}/Store");
            player.Wait(3);
            Look($"{areaID} by store {storeID}");
        }

        using (var player = new Player(new PlayerOptions { Size = new WindowSize(width, height), Save = Saves.MidGame }))
        {
            player.ScrollTo("Canvas/TimeLock");
            player.Wait(3);
            Look("the road block");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Look(string view)
        {
            // A sign flush with the screen's edge reads as cut by it: it keeps a few pixels from it.
            float room = 4 * Screen.Width / width;
            var screen = new Box2(Vector2.Zero, Screen.Size);
            var hud = MainWindow.Instance.Node.Descendants().Where(node => node.ActiveInScene).ToList();
            var covers = hud.Where(node => node.TryGet<Cover>() != null).Select(node => Extent(node, children: false))
                .Concat(hud.Where(node => node.Path.Contains("/top_container/", StringComparison.Ordinal)).SelectMany(Words))
                .ToList();
            var shown = FlatScene.ShownBillboards();
            var shops = Player.FindAll("model/store").Where(shop => shop.Path.Contains("/Store_", StringComparison.Ordinal))
                .Select(shop => (Shop: shop, Building: Building(shop), Middle: Player.PlaceOf(shop.Parent!.Parent!.Child("Store")))).ToList();
            foreach (var (shop, building, middle) in shops)
            {
                var sign = ((string[])["sign", "prize", "model/paizi"]).Select(name => shop.Child(name)).ToList();
                var box = sign.Select(part => Extent(part)).Aggregate((a, b) => a.Union(b));
                bool signed = sign.TrueForAll(part => shown.Contains(part.Get<Billboard>()));
                var samples = from i in Enumerable.Range(0, 12)
                              from j in Enumerable.Range(0, 12)
                              select building.Min + building.Size * new Vector2(i + 0.5f, j + 0.5f) / 12;
                if (!signed && samples.Count(point => screen.Contains(point) && !covers.Exists(cover => cover.Contains(point))) >= 96)
                    faults.Add($"{view}: {shop.Path} shows, but not its sign");
                if (signed && screen.Overlaps(box) && (covers.Exists(cover => cover.Overlaps(box)) || !screen.Grow(-room).Holds(box)))
                    faults.Add($"{view}: {shop.Path}'s sign {box} lies under the HUD or off the screen");

                foreach (var part in sign.Take(1).Append(shop.Child("model/upgradeBtn")).Where(part => shown.Contains(part.Get<Billboard>())))
                {
                    var (moved, shift) = (Extent(part), part.Get<Billboard>().Shift);
                    var stood = moved.Moved(-shift);
                    var (from, to) = (Math.Min(stood.Min.X, middle.X), Math.Max(stood.Max.X, middle.X));
                    var nearest = shops.MinBy(other => Vector2.Distance(other.Middle, moved.Center)).Shop;
                    if (shift != Vector2.Zero && (moved.Center.X < from || moved.Center.X > to || nearest != shop))
                        faults.Add($"{view}: {part.Path} moved by {shift} to {moved.Center}, away from its shop at {middle}");
                    if (covers.Exists(cover => cover.Overlaps(moved)))
                        faults.Add($"{view}: {part.Path} at {moved} lies under the HUD");
                }
            }
        }

        // The screen box of the block that a shop's building stands in.
        static Box2 Building(Node shop)
        {
            var store = shop.Parent!.Parent!.Child("Store");
            var collider = store.Get<Collider>();
            var corners = (from x in (float[])[-0.5f, 0.5f]
                           from y in (float[])[-0.5f, 0.5f]
                           from z in (float[])[-0.5f, 0.5f]
                           let corner = collider.Center + collider.Size * new Vector3(x, y, z)
                           select Runtime.Current.Camera!.ToScreen(store.ToWorld(corner))).ToList();
            return new Box2(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }

        // Where the HUD's own words stand, a caption below its button as much as a figure in its pill.
        static IEnumerable<Box2> Words(Node node) => node.TryGet<Label>() is { Text.Length: > 0 } label
            ? [label.Block.Ink.Transform(FlatScene.ToScreen(node)!.Value)]
            : [];
    }

    /// <summary>
    /// On the usual screen the five shops in sight of the mid-game street show their signs, the upper two in the little room
    /// that the HUD's row and its buttons leave them.
    /// </summary>
    [Fact]
    public void The_upper_shops_keep_their_signs_beside_the_hud_on_the_usual_screen()
    {
        using var player = MidGameOn(540, 960);
        player.Wait(1);

        var shops = FlatScene.ShownBillboards().Where(board => board.Node.Name == "sign")
            .Select(board => board.Node.Path.Split('/')[3]).Order();
        Assert.Equal(["Store_1", "Store_2", "Store_3", "Store_4", "Store_5"], shops);
    }

    /// <summary>
    /// A button that comes and goes at the side of the screen, as the tips' button in the bar's place or the cash-out
    /// entry at the left, hides no shop's sign that shows without it, nor moves one from where it stood.
    /// </summary>
    [Theory]
    [InlineData("tips", 540, 960)]
    [InlineData("tips", 600, 800)]
    [InlineData("tips", 432, 960)]
    [InlineData("cash-out", 540, 960)]
    [InlineData("cash-out", 600, 800)]
    [InlineData("cash-out", 432, 960)]
    public void A_button_that_comes_moves_no_sign(string button, int width, int height)
    {
        using var player = new Player(new PlayerOptions { Size = new WindowSize(width, height), Save = Saves.MidGame });
        player.Wait(1);
        var before = Signs();
        if (button == "tips")
        {
            var tips = MainWindow.Instance.Node.Child("TipSlot/IncomeReward");
            (tips.Child("progress").Active, tips.Child("btnGet").Active) = (false, true);
        }
        else
        {
            PAYOManager.Instance.payoUIInterface.payoEnterIcon.Parent!.Active = true;
        }

        player.Wait(1);
        Assert.NotEmpty(before);
        // A sign stays within a pixel or two of where it stood, as the street breathes.
        var after = Signs();
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, sign => Assert.True(Vector2.Distance(sign.Value, after[sign.Key]) < 4, $"{sign.Key} moved from {sign.Value} to {after[sign.Key]}."));

        static Dictionary<string, Vector2> Signs() =>
            FlatScene.ShownBillboards().Where(board => board.Node.Name == "sign").ToDictionary(board => board.Node.Path, board => board.Shift);
    }

    /// <summary>What the customers carry past passes under the shops' signs and boards out of sight, never peeking over their edges.</summary>
    [Fact]
    public void What_customers_carry_never_shows_on_a_sign_or_a_board()
    {
        using var player = new Player(Saves.MidGame);
        var faults = new HashSet<string>();
        for (int step = 0; step < 60; step++)
        {
            player.Wait(0.25);
            var shown = FlatScene.ShownBillboards();
            var boards = shown.Where(board => board.Yields).Select(board => (board.Node.Path, Box: Extent(board.Node))).ToList();
            foreach (var carried in shown.Where(board => board.Passing && board.Node.Descendants().Any(node => node.ActiveInScene && node.Rect != null)))
            {
                var box = Extent(carried.Node).Grow(-2);
                faults.UnionWith(boards.Where(board => board.Box.Overlaps(box)).Select(board => $"{carried.Node.Path} shows on {board.Path}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(8)));
    }

    /// <summary>
    /// A street of three shops as a new player has it when hiring begins, seen from where the street starts: every board
    /// and level sign that the screen shows whole stands clear of the HUD, with every button of its columns and the tips' button showing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes.Screens), MemberType = typeof(Shapes))]
    public void The_first_shops_boards_and_signs_stay_clear_of_the_hud(int width, int height)
    {
        var options = new PlayerOptions
        {
            Size = new WindowSize(width, height),
            Save = save => save.PastTutorial().Coins(1000, 5, units: 2).Street(1001, [60, 30, 8], 40),
        };
        using var player = new Player(options);
        player.Wait(3);
        Assert.True(player.Sees("top_container/btnSign") && player.Sees("top_container/PayoCash"));
        var top = MainWindow.Instance.Node.Child("top_container");
        top.Child("btnVip").Active = top.Child("btnChest").Active = true;
        MainWindow.Instance.Node.Child("TipSlot/IncomeReward/btnGet").Active = true;

        // A little room about each part of the HUD, for the buttons that breathe.
        var covers = MainWindow.Instance.Node.Descendants().Where(node => node.ActiveInScene && node.TryGet<Cover>() != null)
            .Select(node => (node.Path, Box: Extent(node, children: false).Grow(8))).ToList();
        var screen = new Box2(Vector2.Zero, Screen.Size);
        var hidden =
            from store in Enumerable.Range(1, 3)
            let shop = player.Find($"Store_{store}/model/store")
            from part in (Box2[])[Extent(shop.Child("model/upgradeBtn")), Sign(shop)]
            where screen.Contains(part.Min) && screen.Contains(part.Max)
            from cover in covers
            where cover.Box.Overlaps(part)
            select $"Store {store}'s {part} lies under {cover.Path}";
        Assert.True(!hidden.Any(), string.Join('\n', hidden));

        // The level, the price and the plate behind them: the street draws the three together or not at all.
        static Box2 Sign(Node shop)
        {
            var boxes = ((string[])["sign/plate", "prize/tx", "model/paizi/txtLv"]).Select(name => Extent(shop.Child(name))).ToList();
            return new Box2(boxes.Select(box => box.Min).Aggregate(Vector2.Min), boxes.Select(box => box.Max).Aggregate(Vector2.Max));
        }
    }
}
