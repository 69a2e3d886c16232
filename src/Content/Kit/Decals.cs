namespace PennyRow.Content.Kit;

/// <summary>
/// Detail at the price of a triangle or two: flat shapes to lay on a model, centred on the origin and facing +z.
/// </summary>
public static class Decals
{
    /// <summary>How far a decal stands off what it lies on.</summary>
    public const float Lift = 0.012f;

    /// <summary>The camera always looks down so steeply that it never sees a face whose normal dips further than this.</summary>
    private const float HiddenBelow = -0.74f;

    public static Model Patch(float width, float height, Color color, float cornerCut = 0) =>
        Tile(width, height, color, cornerCut).Turned(x: 90);

    public static Model Spot(float radius, Color color, int sides = 6) => Disc(radius, color, sides).Turned(x: 90);

    /// <summary>Any outline that does not cross itself.</summary>
    public static Model Cutout(Color color, params (float X, float Y)[] outline) => new Model(
        from triangle in Polygons.Triangles(Polygons.Clockwise([.. outline.Select(point => new Vector2(point.X, point.Y))]))
        select new Face(Array.ConvertAll(triangle, point => new Vector3(point, 0)), color)).Scaled(1, 1, -1);

    public static Model Starburst(float radius, Color color, int points = 5, float waist = 0.48f) => Cutout(color,
    [
        .. from i in Enumerable.Range(0, 2 * points)
           let way = MathF.SinCos(MathF.PI * i / points)
           let reach = i % 2 == 0 ? radius : radius * waist
           select (way.Sin * reach, way.Cos * reach),
    ]);

    /// <summary>Decals one over the other, the last on top.</summary>
    public static Model Layered(params Model[] decals) => Join(decals.Select((decal, i) => decal.At(0, 0, Lift * i)));

    /// <summary>Laid on its back, its top pointing away from the player.</summary>
    public static Model FaceUp(this Model decal) => decal.Turned(x: -90, y: 180);

    /// <summary>On both sides of something that is so wide.</summary>
    public static Model OnFlanks(this Model decal, float width, float y, float z) =>
        decal.Turned(y: 90).At(width / 2 + Lift, y, z).Paired();

    /// <summary>With a smaller panel, such as a window, on each of its upright faces.</summary>
    public static Model Panelled(this Model model, Color color, float share) => new(model.Faces.Concat(
        from face in model.Faces
        let normal = face.Normal()
        where Math.Abs(normal.Y) < 0.85f
        let middle = Middle(face)
        select new Face(Array.ConvertAll(face.Corners, corner => Vector3.Lerp(middle, corner, share) + normal * Lift), color)));

    /// <summary>With another colour on the faces whose middle passes a test.</summary>
    public static Model PaintedWhere(this Model model, Color color, Func<Vector3, bool> test) =>
        new(model.Faces.Select(face => test(Middle(face)) ? face with { Color = color } : face));

    /// <summary>Without the faces that no turn about the vertical axis can bring into view.</summary>
    public static Model WithoutUnderside(this Model model) => new(model.Faces.Where(face => face.Normal().Y > HiddenBelow));

    private static Vector3 Middle(Face face) => face.Corners.Aggregate(Vector3.Add) / face.Corners.Length;
}
