/*
 * Shows the flyer that FlyRewardMgr announces and reports back when it has gone. ShowFlyBtn starts
 * the flight and fixes what is carried; after that a click, an area change, a CheckAD message or
 * the time limit ends it. Every ending goes through Hide, whose HideFlyBtn message lets the
 * manager start counting towards the next flyer.
 */
using PayoNS;
using PennyRow.Game.Sdk.CashOut;

namespace PennyRow.Game.Growth.Flyers;

/// <summary>The HUD's flyer. It listens while the map is up too: the next one only comes once this one has gone.</summary>
public sealed class FlyRewardProxy : Behaviour
{
    private const float REWARD_DISAPPEAR_TIME = 30;

    private Node fly = null!;
    private Flight flight = null!;
    private double startTime;
    private bool isRecycle;

    /// <summary>The cash offer that this flyer carries; null if it carries coins.</summary>
    private CanShowResult? result;

    protected override void OnWake()
    {
        fly = Node.Child("fly");
        flight = new Flight(this, fly);
        Subscriptions.For(Node)
            .On(SendType.ShowFlyBtn, ShowFlyBtn)
            .On(SendType.MainWindowShow, MainWindowShow)
            .On(SendType.CheckAD, Hide)
            .On(SendType.AreaChange, Hide) // Its coins may be another world's.
            .On(fly.Get<Button>(), OnBtnRewardClick);
    }

    protected override void Update()
    {
        // The limit starts the way out, not the disappearance: the flyer can still be clicked
        // until Leave calls Hide.
        if (!fly.Active || isRecycle || Frame.Time - startTime < REWARD_DISAPPEAR_TIME)
            return;
        // Without this flag Leave would restart on each frame and the flyer would never get out.
        isRecycle = true;
        flight.Leave(Hide);
    }

    private void ShowFlyBtn(object[] objs)
    {
        (startTime, isRecycle) = (Frame.Time, false);
        // Enter puts the flyer at its off-screen start, so it must run before the node is made
        // active below.
        flight.Enter();
        result = objs[0] is FlyRewardType.Paypal && PAYOManager.Instance.CanShowPP(CashEvents.FlyReward, out var offer)
            ? offer
            : null;

        fly.Child("imgPP").Active = result != null;
        ToolMgr.SetSprite(fly.Get<Image>("txtReward/Image"), result != null ? "common/enter_icon" : "common/icn_currency");
        fly.Get<Label>("txtReward").Text =
            result != null ? PayoBase.Dollars(result.value) : "+" + FlyRewardMgr.Instance.reward.To3LengthString();
        fly.Active = true;
    }

    private void MainWindowShow(object[] objs)
    {
        if ((bool)objs[0])
            flight.Resume();
        else
            flight.Hold();
    }

    private void Hide()
    {
        // HideFlyBtn also zeroes the manager's wait, so a Hide with no flyer out must not send it.
        if (!fly.Active)
            return;
        // Also kills a way out in progress, together with its pending call to Hide.
        flight.Stop();
        fly.Active = false;
        Send.SendMsg(SendType.HideFlyBtn);
    }

    private void OnBtnRewardClick()
    {
        // Hide leaves result untouched, so the choice below still sees this flyer's offer.
        Hide();
        if (result != null)
            PAYOManager.Instance.ShowCollectWindow(CashEvents.FlyReward, result);
        else
            WindowMgr.Instance.OpenWindow<FlyRewardWindow>();
    }
}
