namespace PennyRow.Content.Kit;

/// <summary>The model kit. Every solid stands on y = 0, centred on the vertical axis, unless it says otherwise.</summary>
public static class Solids
{
    public static Model Join(params IEnumerable<Model> parts) => new(parts.SelectMany(part => part.Faces));

    /// <summary>A block; a bevel takes the edge off its top and its corners.</summary>
    public static Model Box(float width, float height, float depth, Color color, float bevel = 0) => bevel <= 0
        ? Loft(color, Ring(width, depth, 0), Ring(width, depth, height))
        : Loft(color, Ring(width, depth, 0, bevel), Ring(width, depth, height - bevel, bevel),
            Ring(width - 2 * bevel, depth - 2 * bevel, height, bevel / 2));

    /// <summary>A block whose top has another size, and may be shifted along z: roofs, ramps, bonnets, pyramids.</summary>
    public static Model Taper(float width, float height, float depth, float topWidth, float topDepth, Color color, float topZ = 0) =>
        Loft(color, Ring(width, depth, 0), [.. Ring(topWidth, topDepth, height).Select(corner => corner + Vector3.UnitZ * topZ)]);

    public static Model Cylinder(float radius, float height, Color color, int sides = 10) => Lathe(color, sides, (radius, 0), (radius, height));

    public static Model Cone(float radius, float height, Color color, float topRadius = 0, int sides = 10) =>
        Lathe(color, sides, (radius, 0), (topRadius, height));

    /// <summary>Centred on the origin.</summary>
    public static Model Ball(float radius, Color color, int sides = 8) => Lathe(color, sides, Arc(radius, -90, 90, Math.Max(3, sides * 2 / 3)));

    public static Model Dome(float radius, Color color, int sides = 10) => Lathe(color, sides, Arc(radius, 0, 90, Math.Max(2, sides / 3)));

    /// <summary>A ring lying flat, centred on the origin.</summary>
    public static Model Torus(float radius, float thickness, Color color, int sides = 12) =>
        new(Walls(color, [.. Arc(thickness, -180, 180, 6).Select(point => Circle(radius + point.Radius, point.Y, sides))]));

    /// <summary>A round bar between two points.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6)
    {
        var along = to - from;
        return Cylinder(radius, along.Length(), color, sides)
            .Turned(x: float.RadiansToDegrees(MathF.Acos(Math.Clamp(along.Y / along.Length(), -1, 1))), y: float.RadiansToDegrees(MathF.Atan2(along.X, along.Z)))
            .At(from);
    }

    /// <summary>A profile, listed from the bottom up, turned about the vertical axis.</summary>
    public static Model Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, [.. profile.Select(point => Circle(point.Radius, point.Y, sides))]);

    /// <summary>An outline in the x-y plane, of any shape that does not cross itself, given a thickness about z = 0.</summary>
    public static Model Extrude(float thickness, Color color, params (float X, float Y)[] outline)
    {
        var points = Polygons.Clockwise([.. outline.Select(point => new Vector2(point.X, point.Y))]);
        var front = new Model(Polygons.Triangles(points).Select(triangle => new Face(Plane(triangle, -thickness / 2), color)));
        return Join(front, front.Scaled(1, 1, -1), new Model(Walls(color, Plane(points, thickness / 2), Plane(points, -thickness / 2))));

        static Vector3[] Plane(Vector2[] flat, float z) => Array.ConvertAll(flat, point => new Vector3(point, z));
    }

    /// <summary>A flat rectangle facing up, for ground and markings. Stack such layers 0.01 apart, below <see cref="Shadows.Height"/>.</summary>
    public static Model Tile(float width, float depth, Color color, float cornerCut = 0) => new([new Face(Ring(width, depth, 0, cornerCut), color)]);

    public static Model Disc(float radius, Color color, int sides = 14) => new([new Face(Circle(radius, 0, sides), color)]);

    /// <summary>A skin over rings of equally many corners, from the bottom up, closed at both ends.</summary>
    public static Model Loft(Color color, params Vector3[][] rings) =>
        new([.. Walls(color, rings), new Face(rings[^1], color), new Face([.. rings[0].Reverse()], color)]);

    private static IEnumerable<Face> Walls(Color color, params Vector3[][] rings) =>
        from level in Enumerable.Range(1, rings.Length - 1)
        from i in Enumerable.Range(0, rings[0].Length)
        let next = (i + 1) % rings[0].Length
        select new Face([rings[level - 1][i], rings[level - 1][next], rings[level][next], rings[level][i]], color);

    // Rings run clockwise as seen from above.
    private static Vector3[] Ring(float width, float depth, float y, float cut = 0)
    {
        var (x, z) = (width / 2, depth / 2);
        return cut <= 0
            ? [new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)]
            : [new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
                new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z)];
    }

    private static Vector3[] Circle(float radius, float y, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides)).Select(at => new Vector3(at.Sin * radius, y, at.Cos * radius))];

    private static (float Radius, float Y)[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps)))).Select(at => (at.Cos * radius, at.Sin * radius))];
}
