/*
 * Drives the manager window and the store overview by taps and checks the result both on screen
 * and in the roster behind it. A test usually builds a save, opens the window for one post with
 * TapSeat, and then hires, assigns, sells or starts a skill. The window works on the post whose
 * seat was tapped, so that tap has to come first. Sheet holds the paths of the manager window and
 * Overview those of the store list.
 */
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Overview;
using PennyRow.Game.Production.Tutorial;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Growth;

public sealed class ManagerWindowTests
{
    private const string Sheet = "Win_ManagerWindow/imgBG/";
    private const string Overview = "Win_StoreListWindow/imgBG/";

    [Fact]
    public void Three_hires_make_the_street_earn_without_taps()
    {
        using var player = new Player(Street(20) + (save => save.Coins(1000, 5000)));
        foreach (var post in Enum.GetValues<ManagerPost>())
        {
            player.TapSeat(post, storeID: 1);
            Assert.Equal($"{post} Manager", player.Read(Sheet + "txtTitle"));
            // An empty post shows its own notice, without a card; the notice about nobody waiting
            // appears only after the hire.
            Assert.True(player.Sees(Sheet + "txtNone") && !player.Sees(Sheet + "manager") && !player.Sees(Sheet + "txtNoneWaiting"));

            player.Tap(Sheet + "btnHire");
            Assert.Equal(TierOf(post).mgrInfo!.refManager!.Name, player.Read(Sheet + "manager/txtName"));
            // The first hire goes straight to the post, so the waiting list stays empty.
            Assert.False(player.Sees(Sheet + "txtNone") || player.Sees("list/manager"));
            Assert.True(player.Sees(Sheet + "txtNoneWaiting"));
            player.Tap(Sheet + "btnClose");
        }

        // The overview names the car's and the transporter's posts as their managers' windows do.
        player.Tap("imgButtom/btnList");
        Assert.Equal(("Lessor", "Transport"), (player.Read(Overview + "scroll/plane/Office/txtTitle"), player.Read(Overview + "scroll/plane/Bank/txtTitle")));
        player.Tap(Overview + "btnClose");

        // From here on nothing is tapped, so any growth must come from the three managers working
        // together.
        double left = Coins;
        player.WaitUntil(() => Coins > left, seconds: 60);
    }

    [Fact]
    public void The_tutorial_points_at_the_hire_only_while_it_can_be_paid()
    {
        using var player = new Player(Saves.Tutorial(TutorialType.HireManager, stores: 1) + (save => save.Coins(1000, 0)));
        player.TapSeat(ManagerPost.Store, 1);
        player.Tap(Sheet + "btnHire");
        // With an empty purse the tap hires nobody: the lock shows and the tutorial's finger stays
        // hidden.
        Assert.Equal((false, true, false), (Store(1).HasManager, player.Sees("btnHire/imgLock"), player.Sees("btnHire/Finger")));

        // Earning exactly the price must bring the finger out while the window is open, and paying
        // it leaves 0 coins.
        HomeArea.Earn(Roster(ManagerPost.Store).cost);
        player.Tap("btnHire/Finger");
        Assert.Equal((true, 0, false), (Store(1).HasManager, Coins, player.Sees("btnHire/Finger")));
        Assert.True(TutorialMgr.Instance.IsAt(TutorialType.BuyBoost));
    }

    [Fact]
    public void A_card_starts_its_skill_and_counts_it_down()
    {
        const string skill = Sheet + "manager/Skill";
        using var player = new Player(Street(1) + (save => save.Hire(Home, ManagerPost.Store, managerID: 7, storeID: 1)));
        player.TapSeat(ManagerPost.Store, 1);
        Assert.Equal(("-25% Upgrade Cost", "Effect: 1min"), (player.Read(skill + "/plane/txtDesc"), Time()));

        player.Tap(skill);
        // The card's -25% is a cost factor of 0.75 once the skill runs.
        Assert.Equal(0.75f, Store(1).mgrCostFactor);
        Assert.Matches("^Effect: 0:0(1:00|0:59)$", Time());
        Assert.Equal(Color.White, Icon());
        // The language changes while the card is open, so the next countdown text must already
        // follow it.
        RefLanguage.CurLang = SystemLanguage.ChineseSimplified;
        player.Wait(1);
        Assert.Matches("^剩余：0:00:5", Time());
        RefLanguage.CurLang = SystemLanguage.English;

        // The effect lasts 60 seconds and the cooldown 240. About 210 of these 300 are over at the
        // next reading, which leaves 1:30; tapping the skill meanwhile must not restart it.
        player.Away(209);
        player.Tap(skill, settle: 1);
        Assert.Matches("^Ready in 0:01:(30|29)$", Time());
        Assert.Equal(Color.Gray, Icon());

        string Time() => player.Read(skill + "/plane/txtTime");
        Color Icon() => player.Find(skill).Get<Button>().Image.Color;
    }

    [Fact]
    public void A_reused_card_assigns_the_manager_it_shows_to_the_store_that_was_tapped()
    {
        using var player = new Player(Street(1, 1) + (save => save.Managed(Home)));
        var roster = Roster(ManagerPost.Store);
        // The save gives the two stores managers 1 and 2, so these twelve get the numbers 3 to 14
        // and all of them wait.
        foreach (int row in Enumerable.Range(7, 12))
            roster.AddManager(row, autoAssign: false, storeID: 0);
        player.TapSeat(ManagerPost.Store, 2);
        // Twelve managers wait but only a handful of cards exist; scrolling gives the same cards
        // to other managers.
        Assert.InRange(Player.FindAll("list/manager").Count(), 4, 6);

        player.Drag(Sheet + "plane", 0, 3000);
        player.Wait(1);
        // The lowest card now stands for the end of the list. Its buttons must act on that manager
        // and not on the one the card showed before scrolling.
        var last = Player.FindAll("list/manager").MinBy(card => Player.PlaceOf(card).Y)!;
        player.Tap(last.Child("Skill"));
        // A waiting manager's skill can't be started, so the tap leaves him idle.
        Assert.Equal(("Sam", ManagerState.Idle), (last.Get<Label>("txtName").Text, roster.canUseList[^1].state));

        player.Tap(last.Child("btnAssign"));
        // Manager 14 takes store 2, the store whose seat was tapped, and the displaced manager 2
        // goes to the head of the waiting list. Store 1 keeps manager 1.
        Assert.Equal((1, 14, 2), (Store(1).CurManagerSID, Store(2).CurManagerSID, roster.canUseList[0].Sid));

        // On the card of the manager at work the same button releases him and leaves the post
        // empty.
        player.Tap(Sheet + "manager/btnAssign");
        Assert.False(Store(2).HasManager || player.Sees(Sheet + "manager"));
    }

    [Fact]
    public void Hires_leave_the_waiting_list_at_its_top_with_a_fade_only_below()
    {
        using var player = new Player(Street(1) + (save => save.Coins(1000, 1, 6)));
        player.TapSeat(ManagerPost.Lessor);
        // The first hire fills the post, so five of the six end up in the list, enough to overflow
        // it.
        for (int hires = 0; hires < 6; hires++)
            player.Tap(Sheet + "btnHire");

        var list = player.Find(Sheet + "plane").Get<ScrollView>();
        Assert.True(list.MaxOffset > 0, "The waiting managers run on below the list.");
        // Offset 0 is the top of the list: nothing is hidden above, so only the fade at the end
        // shows.
        Assert.Equal((0f, false, true), (list.Offset, player.Sees("plane/fadeStart"), player.Sees("plane/fadeEnd")));
    }

    [Theory]
    [InlineData(false, 0.5)]
    [InlineData(true, 1)]
    public void Selling_the_manager_at_work_empties_the_post(bool video, double refund)
    {
        using var player = new Player(Street(1) + (save => save.Hire(Home, ManagerPost.Lessor, managerID: 19)));
        player.TapSeat(ManagerPost.Lessor);
        player.Tap(Sheet + "manager/btnSale");
        // Closing the question must sell nobody.
        player.Tap("SaleTip/imgBG/btnClose");
        Assert.True(Car.HasManager);

        player.Tap(Sheet + "manager/btnSale");
        if (video)
            player.WatchAd("SaleTip/imgBG/btnFull");
        else
            player.Tap("SaleTip/imgBG/btnHalf");

        // After the sale the roster is empty, so GetCost(0) is the price of a first hire: half
        // comes back for the plain button, the whole for the video.
        Near(Roster(ManagerPost.Lessor).GetCost(0).ToDouble() * refund, Coins);
        Assert.False(Car.HasManager || player.Sees("SaleTip") || player.Sees(Sheet + "manager") || player.Sees("list/manager"));
    }

    [Fact]
    public void The_overview_shows_and_activates_the_current_area_only()
    {
        using var player = new Player(Saves.MidGame);
        player.Tap("imgButtom/btnList");
        Assert.Equal(10, Player.FindAll("imgTotal").Count());
        // Shares are shown to a tenth of a percent, so each of the ten may be off by 0.05 and
        // their sum by 0.5.
        Assert.Equal(100, Player.FindAll("txtRatio").Sum(ratio => double.Parse(ratio.Get<Label>().Text.TrimEnd('%'))), 0.5);
        Assert.All(Player.FindAll("imgTotal/share"), share => Assert.Equal(
            StoreListView.PieSprite(double.Parse(share.Get<Label>("txtRatio").Text.TrimEnd('%')) / 100),
            share.Get<Image>("imgShare").Sprite!.Name));
        player.Tap(Overview + "btnClose");

        AreaMgr.Instance.ChangeArea(1002);
        var stores = ManagerMgr.Instance.GetPostInfo(1002, ManagerPost.Store)!;
        // Number 0 stands for nobody, so this empties the post of store 2, which the overview
        // lists as manager1.
        stores.AssignManager(0, storeID: 2);
        player.Tap("imgButtom/btnList");
        Assert.Equal(3, Player.FindAll("imgTotal").Count());
        // A store without a manager still has its row, with nothing earned and an empty share.
        Assert.Equal(("0.0/s", "0.0%"), (player.Read("manager1/imgTotal/txtTotal"), player.Read("manager1/imgTotal/share/txtRatio")));
        Assert.Equal(StoreListView.PieSprite(0), player.Find("manager1/imgTotal/share/imgShare").Get<Image>().Sprite!.Name);
        Assert.True(player.Sees("manager1/txtNone"));

        player.Tap(Overview + "btnActivate");
        Assert.Equal(4, Player.FindAll("Info/Skill/plane/imgBG").Count());
        // Neither the manager just taken off his post nor the one at Store(10) may be started by
        // the button.
        Assert.Equal((ManagerState.Idle, ManagerState.Idle), (stores.GetManagerInfo(2)!.state, Store(10).mgrInfo!.state));
        Assert.False(player.Find(Overview + "btnActivate").Get<Button>().Enabled);
    }
}
