namespace PennyRow.Engine.Core;

public static class Maths
{
    /// <summary>Clamps to 0..1; not-a-number counts as 0.</summary>
    public static float Clamp01(double value) => value > 0 ? (float)Math.Min(value, 1) : 0;

    /// <summary>How far <paramref name="value"/> has come between two marks, 0..1.</summary>
    public static float Between(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>A rotation in degrees: about z first, then x (positive dips the nose), then y (positive turns right).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>The turn about the vertical axis that points +z along <paramref name="direction"/>.</summary>
    public static Quaternion Heading(Vector3 direction) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));

    public static Vector3 Bezier(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}
