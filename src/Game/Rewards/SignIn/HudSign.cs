using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Rewards.SignIn;

/// <summary>The HUD's calendar button, there while a day can be claimed. It comes back by itself at midnight.</summary>
public sealed class HudSign(Node hud) : HudPart
{
    private readonly Button btnSign = hud.Get<Button>("top_container/btnSign");

    public override void Open(Subscriptions whileOpen) => whileOpen
        .On(btnSign, WindowMgr.Instance.OpenWindow<SignWindow>)
        .On(SendType.SignDayChange, Tick)
        .On(SendType.TutorialChange, Tick);

    public override void Tick() =>
        btnSign.Active = TutorialMgr.Instance.IsPast(TutorialType.LessorLvUp) && SignMgr.Instance.HasCanSign();
}
