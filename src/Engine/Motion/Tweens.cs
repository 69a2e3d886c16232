/*
 * Builds ready-made tweens as extension methods over Tween.Play. Those that head for a target
 * value read the start once, when called, and capture it in a closure that writes an interpolated
 * value on each tick; the Blend overloads share this for vectors and floats. The target's node
 * owns the tween, which is how IsTweening and KillTweens find it in the runtime's roster.
 */
namespace PennyRow.Engine.Motion;

/// <summary>The usual tweens. Each starts from the value that it finds.</summary>
public static class Tweens
{
    /// <summary>
    /// Position's setter converts through the parent on each write, so the path stays fixed in the
    /// world even while the parent moves.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Blend(node, node.Position, position, seconds, value => node.Position = value);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Blend(node, node.LocalPosition, position, seconds, value => node.LocalPosition = value);

    public static Tween SlideTo(this Node node, Vector2 anchoredPosition, float seconds)
    {
        var from = node.AnchoredPosition;
        return Tween.Play(node, seconds, t => node.AnchoredPosition = Vector2.Lerp(from, anchoredPosition, t));
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Blend(node, node.LocalScale, scale, seconds, value => node.LocalScale = value);

    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds)
    {
        var from = node.LocalRotation;
        return Tween.Play(node, seconds, t => node.LocalRotation = Quaternion.Slerp(from, rotation, t));
    }

    public static Tween FadeTo(this Group group, float alpha, float seconds) =>
        Blend(group.Node, group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Blend(image.Node, image.Fill, fill, seconds, value => image.Fill = value);

    public static Tween ValueTo(this Slider slider, float target, float seconds) =>
        Blend(slider.Node, slider.Value, target, seconds, value => slider.Value = value);

    /// <summary>Swells from scale 1 and shrinks back, in place of whatever tweens the node had.</summary>
    public static Tween Pulse(this Node node, float scale = 1.1f, float seconds = 0.5f)
    {
        node.KillTweens();
        // A killed scale tween leaves the node where it stopped, so the size is reset first.
        node.LocalScale = Vector3.One;
        // Linear, since each half eases itself: with scale 1.1, t = 0.25 gives 1.075, t = 0.5
        // gives 1.1 and t = 0.75 gives 1.025.
        return Tween.Play(node, seconds, t =>
            node.LocalScale = new Vector3(t < 0.5f ? float.Lerp(1, scale, Ease.OutQuad(t * 2)) : float.Lerp(scale, 1, Ease.OutQuad(t * 2 - 1)))).Linear();
    }

    /// <summary>Moves through points of the world on a Catmull-Rom curve. Each leg takes time by its length.</summary>
    public static Tween MoveThrough(this Node node, IReadOnlyList<Vector3> points, float seconds)
    {
        float[] legs = [.. points.Zip(points.Skip(1), Vector3.Distance)];
        float length = legs.Sum();
        return Tween.Play(node, seconds, t =>
        {
            // Finds the leg by using up distance: with legs of 3 and 1, t = 0.875 is 3.5 along, so
            // 0.5 into leg 1. Stopping at the last leg keeps i valid if rounding or an
            // overshooting curve goes past the total.
            var (i, along) = (0, t * length);
            for (; i < legs.Length - 1 && along > legs[i]; i++)
                along -= legs[i];
            // Each handle lies a sixth of the gap between its point's neighbours away from that
            // point, which turns Catmull-Rom into Bezier form.
            node.Position = Maths.Bezier(Maths.Between(0, legs[i], along),
                At(i), At(i) + (At(i + 1) - At(i - 1)) / 6, At(i + 1) - (At(i + 2) - At(i)) / 6, At(i + 1));
        });

        // Clamping lets an end point stand in for its missing neighbour.
        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    /// <summary>Whether a tween moves the node now.</summary>
    public static bool IsTweening(this Node node)
    {
        foreach (var tween in Runtime.Current.Tweens)
        {
            if (tween.Owner == node)
                return true;
        }

        return false;
    }

    public static void KillTweens(this Node node)
    {
        foreach (var tween in Runtime.Current.Tweens)
        {
            if (tween.Owner == node)
                tween.Kill();
        }
    }

    private static Tween Blend(Node owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Tween.Play(owner, seconds, t => set(Vector3.Lerp(from, to, t)));

    private static Tween Blend(Node owner, float from, float to, float seconds, Action<float> set) =>
        Tween.Play(owner, seconds, t => set(float.Lerp(from, to, t)));
}
