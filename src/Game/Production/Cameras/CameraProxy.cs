namespace PennyRow.Game.Production.Cameras;

/// <summary>Fits the camera to the screen's shape, and finds out what a tap on the street has hit.</summary>
public sealed class CameraProxy : SceneSingleton<CameraProxy>
{
    private const float RayLength = 500;
    private const string RayLayer = "Ray";

    private Camera m_camera = null!;
    private bool isClick;

    public float minPosZ { get; private set; }
    public float maxPosZ => 63;

    /// <summary>What a tap at a point of the screen would reach.</summary>
    public Collider? Cast(Vector2 pointPos) => Collider.Cast(m_camera, pointPos, RayLength, RayLayer);

    public void ShotRay(Vector2 pointPos)
    {
        if (Cast(pointPos) is not { } hit)
            return;

        SettingsMgr.Instance.Vibrate(VibrateType.Little);
        TapTable.Dispatch(hit);
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_camera = Node.Get<Camera>();
        (m_camera.FieldOfView, minPosZ) = Screen.Aspect switch
        {
            > 0.7f => (13, -118),
            > 0.5f => (16, -115.5f),
            _ => (19, -113),
        };
        ToStart();
        Subscriptions.For(Node).On(SendType.CtrlDown, CtrlDown).On(SendType.CtrlDrag, CtrlDrag).On(SendType.CtrlUp, CtrlUp)
            .On(SendType.AreaChange, ToStart);
    }

    /// <summary>Where every street is first seen from: its start, with the first shop and the free lot in view.</summary>
    private void ToStart() => Node.Position = Node.Position with { X = 0, Z = minPosZ };

    private void CtrlDown() => isClick = true;

    private void CtrlDrag() => isClick = false;

    private void CtrlUp(object[] objs)
    {
        if (!isClick)
            return;

        isClick = false;
        ShotRay(((PointerEvent)objs[0]).Position);
    }
}
