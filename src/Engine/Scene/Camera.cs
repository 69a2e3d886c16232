/*
 * Maps between the world and the screen, and registers the live camera with the runtime. ToScreen
 * and Sees work from the cached view-projection matrix, while RayThrough goes the other way from
 * the node's pose and Spread; Collider.Cast uses it for picking.
 */
namespace PennyRow.Engine.Scene;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>The one perspective camera. It looks along its node's +z.</summary>
public sealed class Camera : Component
{
    private const float NearPlane = 40;
    private const float FarPlane = 260;

    private (Matrix4x4 Pose, float FieldOfView) cachedFor;
    private Matrix4x4 viewProjection;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 16;

    public ref readonly Matrix4x4 ViewProjection
    {
        get
        {
            if (cachedFor.FieldOfView != FieldOfView || cachedFor.Pose != Node.Matrix)
            {
                cachedFor = (Node.Matrix, FieldOfView);
                Matrix4x4.Invert(Node.Matrix, out var view);
                viewProjection = view * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView), Screen.Aspect, NearPlane, FarPlane);
            }

            return ref viewProjection;
        }
    }

    /// <summary>Half the height of the view, one unit in front of the camera.</summary>
    internal float Spread => MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Vector2 ToScreen(Vector3 world)
    {
        // W is the depth ahead of the camera; the floor of 0.01 prevents division by zero, or a
        // mirrored result for points behind it.
        var clip = Vector4.Transform(world, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / Math.Max(clip.W, 0.01f) + Vector2.One) / 2 * Screen.Size;
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        // At the top edge the division gives 1, so the vertical offset is Spread, about 0.14 at 16
        // degrees.
        var offset = (screenPoint - Screen.Size / 2) / (Screen.Height / 2f) * Spread;
        return new Ray(Node.Position, Vector3.Normalize(Vector3.TransformNormal(new Vector3(offset, 1), Node.Matrix)));
    }

    /// <summary>Whether any of a sphere may be on the screen.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        ref readonly var matrix = ref ViewProjection;
        var clip = Vector4.Transform(center, matrix);
        float reach = radius * 1.02f;
        // Each column's length is the most that one world unit can shift clip Y or X, so it turns
        // the radius into clip units. The near and far planes are not tested.
        return Math.Abs(clip.Y) <= clip.W + reach * new Vector3(matrix.M12, matrix.M22, matrix.M32).Length()
            && Math.Abs(clip.X) <= clip.W + reach * new Vector3(matrix.M11, matrix.M21, matrix.M31).Length();
    }

    private protected override void OnLiveChanged(Runtime run) => run.Camera = IsLive ? this : null;
}
