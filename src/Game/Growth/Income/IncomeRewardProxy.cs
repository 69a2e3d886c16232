/*
 * Mirrors the current area's IncomeRewardInfo, which it looks up again on each refresh. Area
 * changes, progress messages and enabling the node all lead to Refresh, while TutorialChange only
 * moves the bar to the height that the tutorial's state calls for.
 */
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Growth.Income;

/// <summary>The HUD's tip bar. It slides in with the first store, and turns into a button when it is full.</summary>
public sealed class IncomeRewardProxy : Component
{
    private const float SHOW_POS = -60;
    private const float HIDE_POS = 80;
    private const float MOVE_TIME = 0.35f;
    private const float FillSeconds = 0.1f;

    private Node progress = null!;
    private Image imgFill = null!;
    private Label txtProgress = null!;
    private Button btnGet = null!;
    private Tween? filling;

    private static float Height => TutorialMgr.Instance.IsPast(TutorialType.UnlockStore) ? SHOW_POS : HIDE_POS;

    protected override void OnWake()
    {
        progress = Node.Child("progress");
        imgFill = Node.Get<Image>("progress/imgFill");
        txtProgress = Node.Get<Label>("progress/Text");
        btnGet = Node.Get<Button>("btnGet");
        imgFill.Fill = 0;
        // Placed at once, so a player past that step sees no slide on waking.
        Util.SetPosY(Node, Height);
        Subscriptions.For(Node)
            .On(SendType.TutorialChange, () => Node.MoveLocalTo(Node.LocalPosition with { Y = Height }, MOVE_TIME))
            .On(SendType.AreaChange, Refresh)
            .On(SendType.RefreshIncomReward, Refresh)
            .On(btnGet, WindowMgr.Instance.OpenWindow<IncomeRewardWindow>);
    }

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        var info = IncomeRewardMgr.Instance.Current;
        // With no bar for the area both patterns fail, and the bar and the button are both hidden.
        progress.Active = info is { canGetReward: false };
        btnGet.Active = info is { canGetReward: true };
        if (info == null)
            return;
        // A fill still running would pull the same image towards the older share.
        filling?.Kill();
        filling = imgFill.FillTo(info.progress, FillSeconds);
        // A share of 0.456 reads 45.6%. A share beyond 1 is not seen as text, because its parent
        // is hidden by then.
        txtProgress.Text = $"{info.progress * 100:0.0}%";
    }
}
