namespace PennyRow.Game.Production.Cameras;

/// <summary>Scrolls the camera along the street. It moves against the finger, so that the street follows it.</summary>
public sealed class LerpMove : Behaviour
{
    public const float UnitsPerPixel = 0.025f;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    private const float decelerationRate = 0.1f;

    private const float SlowestGlide = 1;

    /// <summary>The share of a wheel's turn that is still to be scrolled after a second.</summary>
    private const float WheelLag = 1e-5f;

    private Vector2 prevMousePos;
    private Vector2 curMousePosition;
    private bool isDrag;
    private float wheelDistance;

    /// <summary>Along the street, in units a second.</summary>
    public float Speed { get; private set; }

    protected override void OnWake() => Subscriptions.For(Node)
        .On(SendType.CtrlDown, CtrlDown).On(SendType.CtrlDrag, CtrlDrag).On(SendType.CtrlUp, CtrlUp)
        .On(SendType.CtrlWheel, CtrlWheel).On(SendType.AreaChange, Halt);

    protected override void Update()
    {
        HandleMouseInput();
        float rolled = wheelDistance * (Math.Abs(wheelDistance) < UnitsPerPixel ? 1 : 1 - MathF.Pow(WheelLag, Frame.Delta));
        wheelDistance -= rolled;
        Move(Speed * Frame.Delta + rolled);
    }

    private void CtrlDown(object[] objs) => prevMousePos = ((PointerEvent)objs[0]).Position;

    private void CtrlDrag(object[] objs) => (isDrag, curMousePosition) = (true, ((PointerEvent)objs[0]).Position);

    private void CtrlUp() => isDrag = false;

    /// <summary>A glide or a wheel's turn on one street does not carry over to the next.</summary>
    private void Halt() => (Speed, wheelDistance) = (0, 0);

    private void CtrlWheel(object[] objs) => wheelDistance += ((PointerEvent)objs[0]).Movement.Y * UnitsPerPixel;

    private void HandleMouseInput()
    {
        if (isDrag)
        {
            Speed = (curMousePosition.Y - prevMousePos.Y) * UnitsPerPixel / Frame.Delta;
            prevMousePos = curMousePosition;
            return;
        }

        Speed *= MathF.Pow(decelerationRate, Frame.Delta);
        if (Math.Abs(Speed) < SlowestGlide)
            Speed = 0;
    }

    private void Move(float distance)
    {
        if (distance == 0)
            return;

        var (pos, bounds) = (Node.LocalPosition, CameraProxy.Instance);
        Node.LocalPosition = pos with { Z = Math.Clamp(pos.Z - distance, bounds.minPosZ, bounds.maxPosZ) };
    }
}
