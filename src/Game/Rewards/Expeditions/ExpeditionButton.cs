/*
 * Mirrors the state of ExpeditionMgr on the map and opens the expedition window. Tick works
 * everything out anew from the managers, and Open also hooks it to the tutorial, start and
 * completion messages, so those changes are drawn as they are announced.
 */
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Rewards.Expeditions;

/// <summary>The map's airship button with its countdown. A tap on it is the tutorial's last step.</summary>
public sealed class ExpeditionButton(Node go) : HudPart
{
    private readonly Label txtTime = go.Get<Label>("imgBG/txtTime");
    private readonly Node imgTip = go.Child("Image");
    private readonly Node finger = go.Child("Finger");

    public override void Open(Subscriptions whileOpen) => whileOpen
        .On(go.Get<Button>(), OnClick)
        .On(SendType.TutorialChange, Tick)
        .On(SendType.StartExpedition, Tick)
        .On(SendType.CompleteExpedition, Tick);

    public override void Tick()
    {
        var expeditions = ExpeditionMgr.Instance;
        finger.Active = TutorialMgr.Instance.IsAt(TutorialType.Expedition);
        imgTip.Active = expeditions.IsComplete();
        // Idle has to be tested first: with nothing running IsComplete is false, and the text
        // would fall through to a clock at 0.
        txtTime.Text = expeditions.Running == null ? Util.Translate("Idle")
            : expeditions.IsComplete() ? Util.Translate("Complete")
            : ToolMgr.ClockText(expeditions.CountTime());
    }

    private static void OnClick()
    {
        WindowMgr.Instance.OpenWindow<ExpeditionWindow>();
        TutorialMgr.Instance.Finish(TutorialType.Expedition);
    }
}
