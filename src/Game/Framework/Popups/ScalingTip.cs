namespace PennyRow.Game.Framework.Popups;

/// <summary>
/// A confirmation inside a window: its panel "imgBG" grows in over the backdrop "Empty", and its confirm button
/// does one thing, once. Nothing reacts while the panel moves.
/// </summary>
public abstract class ScalingTip<T>(string confirmButton) : SceneSingleton<T> where T : ScalingTip<T>, new()
{
    private const float Seconds = 0.25f;

    private Tween? tweener;
    private Action? clickAction;

    private bool IsMoving => tweener is { IsPlaying: true };

    public void CloseTip()
    {
        if (!IsMoving)
            tweener = Scale(from: 1, to: 0).Then(() => Active = false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Node.Get<Button>("Empty").OnClick(CloseTip);
        Node.Get<Button>("imgBG/btnClose").OnClick(CloseTip);
        Node.Get<Button>(confirmButton).OnClick(OnClick);
    }

    /// <summary>A window that is closed from under its tip must not come back with it.</summary>
    protected override void OnDisable()
    {
        tweener?.Kill();
        clickAction = null;
        Active = false;
    }

    protected void Open(Action onConfirm)
    {
        tweener?.Kill();
        Active = true;
        clickAction = onConfirm;
        tweener = Scale(from: 0, to: 1);
    }

    private void OnClick()
    {
        if (IsMoving || clickAction is not { } action)
            return;

        clickAction = null;
        CloseTip();
        action();
    }

    private Tween Scale(float from, float to)
    {
        var panel = Node.Child("imgBG");
        panel.LocalScale = new Vector3(from);
        return panel.ScaleTo(to, Seconds).Linear();
    }
}
