namespace PennyRow.Engine.Scene;

// Space is y up, z away from the player, x to the right.
public sealed partial class Node
{
    private Vector3 offset;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private bool stale = true;

    /// <summary>The rectangle of a widget's node; null in the 3D scene.</summary>
    public Rect? Rect { get; private set; }

    public Vector3 LocalPosition
    {
        get => offset + AnchorPoint;
        set => Change(ref offset, value - AnchorPoint);
    }

    /// <summary>A widget's position measured from its anchor in the parent's rectangle.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(offset.X, offset.Y);
        set => Change(ref offset, new Vector3(value, offset.Z));
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set
        {
            if (Parent == null)
                LocalPosition = value;
            else if (Parent.TryToLocal(value, out var local))
                LocalPosition = local;
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>From this node's space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (stale)
            {
                var local = Matrix4x4.CreateFromQuaternion(localRotation);
                var scale = localScale * UnitSize;
                local.X *= scale.X;
                local.Y *= scale.Y;
                local.Z *= scale.Z;
                local.Translation = LocalPosition;
                matrix = Parent == null ? local : local * Parent.Matrix;
                stale = false;
            }

            return ref matrix;
        }
    }

    /// <summary>World units per unit below this node. Lets a canvas count in pixels and still scale like any node.</summary>
    internal float UnitSize { get; set; } = 1;

    /// <summary>Scale and turn within the screen's plane, without the position.</summary>
    internal Matrix3x2 FlatShape
    {
        get
        {
            if (localRotation.IsIdentity)
                return Matrix3x2.CreateScale(localScale.X, localScale.Y);

            var turn = Matrix4x4.CreateFromQuaternion(localRotation);
            return Matrix3x2.CreateScale(localScale.X, localScale.Y) * new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
    }

    private Vector3 AnchorPoint => Rect == null ? default : new Vector3(Rect.AnchorPoint, 0);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>False while the node is scaled to nothing.</summary>
    public bool TryToLocal(Vector3 world, out Vector3 local)
    {
        bool solvable = Matrix4x4.Invert(Matrix, out var inverse);
        local = Vector3.TransformNormal(world - Position, inverse);
        return solvable;
    }

    /// <summary>The node's rectangle, which it gets now if it has none.</summary>
    public Rect EnsureRect()
    {
        if (Rect == null)
        {
            Rect = new Rect(this);
            Rect.Refresh();
        }

        return Rect;
    }

    internal void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }
}
