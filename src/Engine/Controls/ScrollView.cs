namespace PennyRow.Engine.Controls;

/// <summary>A window onto its first child, which hangs from the top (or the left) and glides on after a drag.</summary>
public sealed class ScrollView : Control
{
    private const float SpeedLeftAfterOneSecond = 0.03f;
    private const float RestingSpeed = 15;

    private Routine? glide;
    private float speed;
    private float dragged;
    private bool held;

    public bool Horizontal { get; set; }
    public Node Content => Node.Children[0];

    /// <summary>Shown over the start while the view is scrolled away from it.</summary>
    public Node? StartFade { get; set; }

    /// <summary>Shown over the end while there is more beyond it.</summary>
    public Node? EndFade { get; set; }

    /// <summary>How far it is scrolled from the start.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set
        {
            float offset = Math.Clamp(value, 0, MaxOffset);
            Content.AnchoredPosition = Horizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
        }
    }

    public float MaxOffset => Math.Max(0, Horizontal ? Content.Rect!.Width - Rect.Width : Content.Rect!.Height - Rect.Height);

    internal override bool TakesDrags => true;

    public void ScrollToStart() => Offset = speed = 0;

    protected override void OnEnable() => glide = Run(Glide());

    protected override void OnDisable()
    {
        glide?.Stop();
        (speed, held) = (0, false);
    }

    internal override void OnPress(PointerEvent pointer) => (speed, held) = (0, true);

    internal override void OnDrag(PointerEvent pointer)
    {
        float distance = Along(pointer.Movement) / Canvas.Zoom;
        Offset += distance;
        dragged += distance;
    }

    internal override void OnRelease(PointerEvent pointer, bool inside) => held = false;

    internal override void OnCancel(PointerEvent pointer) => held = false;

    // The speed from which a glide covers the wheel's distance.
    internal override void OnWheel(PointerEvent pointer) => speed -= Along(pointer.Movement) * MathF.Log(SpeedLeftAfterOneSecond);

    private float Along(Vector2 movement) => Horizontal ? -movement.X : movement.Y;

    private IEnumerable<Wait> Glide()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (held)
            {
                speed = float.Lerp(speed, dragged / Frame.Delta, 0.5f);
            }
            else
            {
                // Also when at rest: the content may have shrunk from under the view.
                Offset += speed * Frame.Delta;
                speed *= MathF.Pow(SpeedLeftAfterOneSecond, Frame.Delta);
                if (Math.Abs(speed) < RestingSpeed)
                    speed = 0;
            }

            dragged = 0;
            StartFade?.Active = Offset > 1;
            EndFade?.Active = Offset < MaxOffset - 1;
        }
    }
}
