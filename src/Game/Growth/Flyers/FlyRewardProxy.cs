namespace PennyRow.Game.Growth.Flyers;

/// <summary>The HUD's flyer. It listens while the map is up too: the next one only comes once this one has gone.</summary>
public sealed class FlyRewardProxy : Behaviour
{
    private const float REWARD_DISAPPEAR_TIME = 30;

    private Node fly = null!;
    private Flight flight = null!;
    private double startTime;
    private bool isRecycle;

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
        if (!fly.Active || isRecycle || Frame.Time - startTime < REWARD_DISAPPEAR_TIME)
            return;
        isRecycle = true;
        flight.Leave(Hide);
    }

    private void ShowFlyBtn()
    {
        (startTime, isRecycle) = (Frame.Time, false);
        flight.Enter();
        fly.Get<Label>("txtReward").Text = "+" + FlyRewardMgr.Instance.reward.To3LengthString();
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
        if (!fly.Active)
            return;
        flight.Stop();
        fly.Active = false;
        Send.SendMsg(SendType.HideFlyBtn);
    }

    private void OnBtnRewardClick()
    {
        Hide();
        WindowMgr.Instance.OpenWindow<FlyRewardWindow>();
    }
}
