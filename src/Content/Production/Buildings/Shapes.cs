namespace PennyRow.Content.Production.Buildings;

/// <summary>Shapes that face the player: centred on the origin in x and y, their backs at z = 0.</summary>
internal static class Shapes
{
    public static Model Pane(float width, float height, Color color, float cornerCut = 0) =>
        Tile(width, height, color, cornerCut).Upright();

    public static Model Dot(float radius, Color color, int sides = 8) => Disc(radius, color, sides).Upright();

    public static Model Patch(Color color, params (float X, float Y)[] outline) => Extrude(0, color, outline);

    public static Model Slab(float width, float height, float thickness, Color color, float bevel = 0) =>
        Box(width, thickness, height, color, bevel).Upright();

    public static Model Puck(float radius, float thickness, Color color, int sides = 12) =>
        Cylinder(radius, thickness, color, sides).Upright();

    public static Model Hoop(float radius, float thickness, Color color, int sides = 10) =>
        Torus(radius, thickness, color, sides).Upright();

    /// <summary>A bent bar through points of the x-y plane.</summary>
    public static Model Wire(float radius, Color color, params (float X, float Y)[] points) => Join(points.Zip(points.Skip(1),
        (from, to) => Rod(new Vector3(from.X, from.Y, 0), new Vector3(to.X, to.Y, 0), radius, color, sides: 4)));

    public static Model Star(float radius, Color color, int points = 5) => Patch(color, [.. Enumerable.Range(0, 2 * points)
        .Select(i => OnCircle(i % 2 == 0 ? radius : radius * 0.45f, 180f * i / points))]);

    public static Model Heart(float size, Color color) =>
        Patch(color, (0, -1), (1, 0.1f), (1, 0.6f), (0.5f, 0.95f), (0, 0.5f)).Paired().Scaled(size);

    /// <summary>Two streaks of light on glass.</summary>
    public static Model Glint(float length) =>
        Join(Pane(0.16f, 1, Color.White), Pane(0.07f, 0.6f, Color.White).At(0.22f, 0, 0)).Turned(z: -35).Scaled(length);

    /// <summary>The outline of the upper half of an ellipse.</summary>
    public static (float X, float Y)[] Arch(float width, float height, int steps = 6) => [.. Enumerable.Range(0, steps + 1)
        .Select(i => OnCircle(1, 180f * i / steps - 90)).Select(point => (point.X * width / 2, point.Y * height))];

    /// <summary>Degrees run clockwise from twelve o'clock.</summary>
    public static (float X, float Y) OnCircle(float radius, float degrees) =>
        (radius * MathF.Sin(float.DegreesToRadians(degrees)), radius * MathF.Cos(float.DegreesToRadians(degrees)));

    /// <summary>So many things side by side, centred on x = 0.</summary>
    public static Model Across(int count, float step, Func<int, Model> make) =>
        Join(Enumerable.Range(0, count).Select(i => make(i).At((i - (count - 1) / 2f) * step, 0, 0)));

    public static Model Across(int count, float step, Model model) => Across(count, step, _ => model);

    /// <summary>So many things on a circle in the x-y plane.</summary>
    public static Model Dial(int count, float radius, Func<int, Model> make) =>
        Join(Enumerable.Range(0, count).Select(i => make(i).At(0, radius, 0).Turned(z: -360f * i / count)));

    /// <summary>Tips a solid over, so that its top faces the player.</summary>
    public static Model Upright(this Model model) => model.Turned(x: -90);

    /// <summary>Without the level top that something else will cover, so that it is not drawn for nothing.</summary>
    public static Model Lidless(this Model model) => new(model.Faces.Where(face => face.Normal().Y < 0.999f));

    /// <summary>Lays flat shapes over one another, the last in front.</summary>
    public static Model Layers(params IEnumerable<Model> layers) =>
        Join(layers.Select((layer, i) => layer.At(0, 0, -0.015f * (i + 1))));
}
