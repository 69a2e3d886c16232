namespace PennyRow.Game.Framework.Ads;

/// <summary>Joins the game to the ad SDK and to the store.</summary>
public sealed class TuvoManager : SceneSingleton<TuvoManager>
{
    public void Rate()
    {
        if (!Platform.Current.Device.ShowRate())
            MiniTipWindow.Instance.ShowTip("Thank you!");
    }

    protected override void OnStart() => AdManager.Instance.Init();
}
