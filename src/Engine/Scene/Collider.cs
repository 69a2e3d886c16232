namespace PennyRow.Engine.Scene;

/// <summary>
/// Something that a ray from the camera can hit: a box in the scene, or, on a widget in the scene,
/// the widget's rectangle as it is drawn.
/// </summary>
public sealed class Collider : Component
{
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "Ray";
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>What is under a point of the screen. Widgets are drawn over the models, so they are hit first.</summary>
    public static Collider? Cast(Camera camera, Vector2 screenPoint, float maxDistance, string layer)
    {
        if (FlatScene.Pick<Collider>(screenPoint, inScene: true, collider => collider.Layer == layer) is { } widget)
            return widget;

        var ray = camera.RayThrough(screenPoint);
        Collider? nearest = null;
        foreach (var collider in Runtime.Current.Colliders)
        {
            if (collider.Layer == layer && collider.Node.Rect == null && collider.Distance(ray) is { } distance && distance < maxDistance)
                (nearest, maxDistance) = (collider, distance);
        }

        return nearest;
    }

    private protected override void OnLiveChanged(Runtime run) => Enrol(run.Colliders, this);

    private float? Distance(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.Matrix, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (low, high) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (entries, exits) = (Vector3.Min(low, high), Vector3.Max(low, high));
        float entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        return entry >= 0 && entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }
}
