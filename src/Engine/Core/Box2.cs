namespace PennyRow.Engine.Core;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Box2 other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Box2 Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box2 Moved(Vector2 by) => new(Min + by, Max + by);

    public Box2 Union(Box2 other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Whether the other box lies wholly inside this one.</summary>
    public bool Holds(Box2 other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>The smallest box around this one once it is transformed.</summary>
    public Box2 Transform(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var reach = (Vector2.Abs(matrix.X) * Size.X + Vector2.Abs(matrix.Y) * Size.Y) / 2;
        return new Box2(center - reach, center + reach);
    }
}
