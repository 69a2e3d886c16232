namespace PennyRow.Engine.Scene;

/// <summary>
/// A route of cubic curves. Its time runs from 0 to 1 at an even speed and stops at either end.
/// Points go in as its node's space and come out as the world's.
/// </summary>
public sealed class BezierPath : Component
{
    private const int SamplesPerCurve = 12;

    private Vector3[] controls = [];
    private Vector3[] samples = [];
    private float[] distances = [];

    /// <summary>Anchors are the points 0, 3, 6 and so on, with two handles between each pair.</summary>
    public int PointCount => controls.Length;

    public float Length => distances[^1];

    public void SetPoints(params Vector3[] points)
    {
        controls = points;
        int curves = (points.Length - 1) / 3;
        samples = new Vector3[curves * SamplesPerCurve + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (int i = 1; i < samples.Length; i++)
        {
            int first = (i - 1) / SamplesPerCurve * 3;
            float t = ((i - 1) % SamplesPerCurve + 1f) / SamplesPerCurve;
            samples[i] = Maths.Bezier(t, points[first], points[first + 1], points[first + 2], points[first + 3]);
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    /// <summary>Lays the route through anchors, rounding its corners by <paramref name="smoothness"/> (0 keeps them sharp).</summary>
    public void SetAnchors(IReadOnlyList<Vector3> anchors, float smoothness)
    {
        var points = new List<Vector3> { anchors[0] };
        for (int i = 1; i < anchors.Count; i++)
        {
            float reach = Vector3.Distance(anchors[i - 1], anchors[i]) * smoothness / 3;
            points.AddRange(anchors[i - 1] + Tangent(i - 1) * reach, anchors[i] - Tangent(i) * reach, anchors[i]);
        }

        SetPoints([.. points]);

        Vector3 Tangent(int i) => Vector3.Normalize(anchors[Math.Min(i + 1, anchors.Count - 1)] - anchors[Math.Max(i - 1, 0)]);
    }

    public Vector3 ControlPoint(int index) => Node.ToWorld(controls[index]);

    public Vector3 PointAt(float time)
    {
        int i = Locate(time, out float share);
        return Node.ToWorld(Vector3.Lerp(samples[i], samples[i + 1], share));
    }

    /// <summary>The heading of someone who follows the route.</summary>
    public Quaternion RotationAt(float time)
    {
        int i = Locate(time, out float share);
        var entering = samples[i + 1] - samples[Math.Max(i - 1, 0)];
        var leaving = samples[Math.Min(i + 2, samples.Length - 1)] - samples[i];
        return Maths.Heading(Vector3.TransformNormal(Vector3.Lerp(entering, leaving, share), Node.Matrix));
    }

    public float ClosestTime(Vector3 worldPoint)
    {
        Node.TryToLocal(worldPoint, out var point);
        var (bestGap, bestDistance) = (float.MaxValue, 0f);
        for (int i = 0; i + 1 < samples.Length; i++)
        {
            var along = samples[i + 1] - samples[i];
            float share = Maths.Clamp01(Vector3.Dot(point - samples[i], along) / along.LengthSquared());
            float gap = Vector3.DistanceSquared(point, samples[i] + along * share);
            if (gap < bestGap)
                (bestGap, bestDistance) = (gap, float.Lerp(distances[i], distances[i + 1], share));
        }

        return bestDistance / Length;
    }

    private int Locate(float time, out float share)
    {
        float distance = Maths.Clamp01(time) * Length;
        int found = distances.AsSpan().BinarySearch(distance);
        int i = Math.Clamp(found < 0 ? ~found - 1 : found, 0, samples.Length - 2);
        share = Maths.Between(distances[i], distances[i + 1], distance);
        return i;
    }
}
