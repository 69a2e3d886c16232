namespace PennyRow.Engine.Controls;

/// <summary>Clicks when it is pressed and released. While not <see cref="Component.Enabled"/> it swallows taps.</summary>
public sealed class Button : Control
{
    /// <summary>How far the face of a button with a <see cref="PressedSprite"/> sinks.</summary>
    public const float PressedDepth = 8;

    /// <summary>Any other button shrinks instead.</summary>
    internal const float PressedScale = 0.95f;

    /// <summary>Shown in place of the node's own sprite while the button is held.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>False for backdrops and other buttons that should not move under the finger.</summary>
    public bool ShowsPress { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>How long, and how far, a disabled button shakes its head when it is tapped, so that no tap goes unanswered.</summary>
    private const float RefusalSeconds = 0.35f, RefusalReach = 14;

    private double refusedAt = double.NegativeInfinity;

    /// <summary>The sideways shake of a disabled button that was just tapped; 0 when still.</summary>
    public float Shake
    {
        get
        {
            float t = (float)((Runtime.Current.Time - refusedAt) / RefusalSeconds);
            return t is >= 0 and < 1 ? RefusalReach * (1 - t) * MathF.Sin(t * 3 * MathF.Tau) : 0;
        }
    }

    /// <summary>The button's own picture.</summary>
    public Image Image => Node.Get<Image>();

    public event Action? Clicked;

    /// <summary>Enabled and in full colour, or disabled and grey.</summary>
    public void SetUsable(bool usable)
    {
        Enabled = usable;
        Image.Color = usable ? Color.White : Color.Gray;
    }

    /// <summary>Acts as if it had been tapped.</summary>
    public void Click()
    {
        if (IsLive)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => IsPressed = false;

    internal override void OnPress(PointerEvent pointer) => IsPressed = IsLive && ShowsPress;

    internal override void OnCancel(PointerEvent pointer) => IsPressed = false;

    internal override void OnRelease(PointerEvent pointer, bool inside)
    {
        IsPressed = false;
        if (inside && !IsLive && Node.ActiveInScene)
            refusedAt = Runtime.Current.Time;
        else if (inside)
            Click();
    }
}
