/*
 * Moves an icon along a Bezier curve for one second after its delay, then hides it. SetTarget sets
 * up a flight and Update plays it.
 */
namespace PennyRow.Game.Production.Effects;

/// <summary>One icon of a stream, on a bend of its own. It goes back to its pool by hiding.</summary>
public sealed class SuperCashEffectProxy : Behaviour
{
    private const float maxTime = 1;

    private Vector3 startPos;
    private Vector3 finalPos;
    private Vector3 randomOffset;
    private float curTime;

    private Image imgIcon => field ??= Node.Get<Image>("icon");

    /// <summary>
    /// The delay becomes a negative start time: at 0.3, curTime runs from -0.3 and the icon lands
    /// after 1.3 seconds.
    /// </summary>
    public void SetTarget(string iconName, Vector3 start, Vector3 final, float delay)
    {
        ToolMgr.SetSprite(imgIcon, iconName);
        (startPos, finalPos, curTime) = (start, final, -delay);
        randomOffset = new Vector3(Dice.Range(-1f, 1f), 0, 0);
        Node.Position = start;
        imgIcon.Active = false;
        Active = true;
    }

    protected override void Update()
    {
        curTime += Frame.Delta;
        // Just the image is hidden during the delay, since the behaviour must stay active for
        // Update to count.
        imgIcon.Active = curTime > 0;
        Node.Position = ToolMgr.BezierPoint(Maths.Clamp01(curTime / maxTime), startPos, Bend(0.2f), Bend(0.8f), finalPos);
        Active = curTime < maxTime;
    }

    private Vector3 Bend(float share) => Vector3.Lerp(startPos, finalPos, share) + randomOffset;
}
