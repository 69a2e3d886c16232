namespace PennyRow.Game.Production.Effects;

/// <summary>A coin tossed from one thing to another, which may be moving. It goes back to its pool by hiding.</summary>
public sealed class CoinEffectProxy : Behaviour
{
    private const float maxTime = 1;

    private Node target = null!;
    private Vector3 startPos;
    private Vector3 offset_1;
    private Vector3 offset_2;
    private float curTime;

    /// <summary>The heights lift the early and the late part of the arc.</summary>
    public void SetTarget(Node start, Node end, float height1, float height2)
    {
        float randomY = Dice.Range(-0.5f, 1f);
        (target, startPos, curTime) = (end, start.Position, 0);
        (offset_1, offset_2) = (Vector3.UnitY * (height1 + randomY), Vector3.UnitY * (height2 + randomY));
        Node.Position = startPos;
        Active = true;
    }

    protected override void Update()
    {
        curTime += Frame.Delta;
        float progress = Maths.Clamp01(curTime / maxTime);
        var end = target.Position;
        var (control1, control2) = (Vector3.Lerp(startPos, end, 0.2f) + offset_1, Vector3.Lerp(startPos, end, 0.8f) + offset_2);
        Node.Position = ToolMgr.BezierPoint(progress, startPos, control1, control2, end);
        Active = progress < 1;
    }
}
