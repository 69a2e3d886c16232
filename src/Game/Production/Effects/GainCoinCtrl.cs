namespace PennyRow.Game.Production.Effects;

/// <summary>Shows money on the move. It changes no balance.</summary>
public sealed partial class GainCoinCtrl : SceneSingleton<GainCoinCtrl>
{
    private const int MostIcons = 15;
    private const float IconInterval = 0.1f;

    /// <summary>Flies a stream of icons between two points of the UI, over the dialogs.</summary>
    public void ShowFlyEffect(string iconName, Vector3 startPos, Vector3 finalPos, int count)
    {
        for (int i = 0; i < Math.Clamp(count, 1, MostIcons); i++)
        {
            var icon = ObjectPool.Instance.GetObjAuto("Effect/SuperCashFly");
            icon.SetParent(UIRootTwoD.Instance.tipCanvas);
            icon.LocalScale = Vector3.One;
            icon.Get<SuperCashEffectProxy>().SetTarget(iconName, startPos, finalPos, i * IconInterval);
        }
    }
}
