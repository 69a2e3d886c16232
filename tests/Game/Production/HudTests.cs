using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Effects;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Tutorial;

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
}
