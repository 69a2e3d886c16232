/*
 * Follows the VIP customer from arrival to payment: how long he takes to come, what he pays, what
 * happens with no video ready, and how areas keep their own. The tests share a save with two
 * streets and let game time pass, reading the phase from VipCustomerMgr and the figure from the
 * object pool. The test framework builds a new instance for every test, so each case has its own
 * player, which Dispose ends.
 */
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Rewards.Vip;

namespace PennyRow.Tests.Game.Rewards;

public sealed class VipTests : IDisposable
{
    private const string HudButton = "top_container/btnVip";

    // With no manager nothing earns by itself, so every coin is the VIP's.
    private readonly Player player = new(save => save.PastTutorial().Coins(1000, 0).Street(1001, [40, 20], 30).Street(1002, [1]))
    {
        FrameSeconds = 0.1f,
    };

    /// <summary>
    /// Belongs to the area now open, so its meaning changes with ChangeArea.
    /// </summary>
    private static VipCustomerState State => VipCustomerMgr.Instance.CurInfo!.state;

    /// <summary>The figure, while it is on the street.</summary>
    private static Node? Walker =>
        ObjectPool.Instance.Node.Children.SingleOrDefault(node => node is { Name: "Customer/vip", Active: true });

    public void Dispose() => player.Dispose();

    /// <summary>
    /// A row gives the button, the seconds of income it should be worth, and the scale of the
    /// parcel carried away.
    /// </summary>
    [Theory]
    [InlineData("btnAD", 300, 1.5f)]
    [InlineData("btnCollect", 30, 1)]
    public void The_vip_pays_what_the_button_shows_and_leaves_with_a_parcel(string button, int seconds, float parcel)
    {
        player.Wait(68);
        Assert.Equal(VipCustomerState.Walk, State);
        // While he is still walking there is nothing to collect, so the HUD button must wait for
        // his arrival.
        Assert.False(player.Sees(HudButton));
        player.Wait(3);

        player.Tap(Walker!);
        // Read before the tap, as this is the sum the player was promised.
        string shown = player.Read(button + "/txtCoin");
        player.Tap("buttons/" + button);
        if (player.Ads.Playing != null)
            player.WatchAd();
        Assert.False(player.Sees(HudButton));
        Assert.Equal(parcel, Walker!.Child("item").LocalScale.X);

        player.Wait(10);
        Assert.Equal(VipCustomerState.Spawn, State);
        player.Restart();
        var coins = CurrencyMgr.Instance.CurCoinInfo.curCoin;
        Assert.Equal(shown, coins.To3LengthString());
        // The payment may vary by 30 percent: 210 to 390 seconds of income with the video, 21 to
        // 39 without.
        Assert.InRange((coins / IncomeCashMgr.Instance.GetBaseIncome()).ToDouble(), seconds * 0.7, seconds * 1.3);
    }

    [Fact]
    public void No_vip_comes_without_a_video_and_the_next_try_is_a_minute_later()
    {
        player.WaitForAd();
        player.Ads.FailLoads = true;
        // Uses up the loaded video while new loads fail, so none is ready when the VIP is due.
        AdManager.Instance.ShowReward(default, () => { });
        player.WatchAd();
        player.WaitUntil(() => Frame.Time > 65, seconds: 65);

        player.Ads.FailLoads = false;
        player.WaitUntil(() => State == VipCustomerState.Walk, seconds: 60);
        // Videos can load again from about 65 seconds, yet he sets out only at 120, so the next
        // try keeps to its minute.
        Assert.InRange(Frame.Time, 120, 122);
    }

    [Fact]
    public void Each_area_has_a_vip_of_its_own_who_waits_for_the_player()
    {
        player.Wait(71);
        var spot = Walker!.Position;
        player.Tap(HudButton);
        player.Tap("buttons/btnCollect");
        player.Wait(11);

        AreaMgr.Instance.ChangeArea(1002);
        player.Wait(1);
        // The second area's VIP already stands at the same spot a second after the change, so he
        // did not start his walk then.
        Assert.Equal(spot, Walker!.Position);
        Assert.True(player.Sees(HudButton));

        AreaMgr.Instance.ChangeArea(1001);
        player.Step();
        // The first area's VIP was paid and has left, and the other area's must not be shown in
        // his place.
        Assert.Null(Walker);
        Assert.False(player.Sees(HudButton));
    }
}
