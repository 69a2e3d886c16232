/*
 * Builds a shadow as one flat face with a rim of quads around it. Blob makes an eight-cornered
 * oval and CastBy the hull of a projected model; both hand their outline to Soft, which needs it
 * clockwise, with neighbouring points distinct.
 */
namespace PennyRow.Content.Kit;

/// <summary>Soft shadows, baked into a model as see-through faces just above the ground.</summary>
public static class Shadows
{
    /// <summary>Whatever a shadow should fall on lies below this.</summary>
    public const float Height = 0.09f;

    private const float Softness = 0.24f;

    private static readonly Color Shade = Color.Rgb(0x1B2350).Fade(0.22f);

    /// <summary>A shadow right underneath, for things that turn.</summary>
    public static Model Blob(float width, float depth) => Soft([.. Enumerable.Range(0, 8)
        .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / 8)).Select(at => new Vector2(at.Sin * width, at.Cos * depth) / 2)]);

    /// <summary>
    /// Slides each corner along the sunlight to y = 0; corners below that keep their x and z.
    /// See-through faces cast nothing, and the hull fills any hollows.
    /// </summary>
    public static Model CastBy(Model model) => Soft(Polygons.Hull(
        from face in model.Faces
        where face.Color.A >= 1
        from corner in face.Corners
        let landing = corner - Mesh.Sunlight * Math.Max(corner.Y, 0) / Mesh.Sunlight.Y
        select new Vector2(landing.X, landing.Z)));

    private static Model Soft(Vector2[] outline)
    {
        var inner = Array.ConvertAll(outline, OnGround);
        var outer = outline.Select((point, i) => OnGround(point + Outwards(i) * Softness)).ToArray();
        // Each quad starts with its two inner corners, the ones SolidCorners: 2 counts.
        return new Model(outline
            .Select((_, i) => (This: i, Next: (i + 1) % outline.Length))
            .Select(edge => new Face([inner[edge.Next], inner[edge.This], outer[edge.This], outer[edge.Next]], Shade, Lit: false, SolidCorners: 2))
            .Append(new Face(inner, Shade, Lit: false)));

        static Vector3 OnGround(Vector2 point) => new(point.X, Height, point.Y);

        Vector2 Outwards(int i)
        {
            // Unit vectors give both edges equal weight whatever their length; the left-hand
            // normal of their sum points out of a clockwise outline.
            var along = Vector2.Normalize(outline[i] - outline[(i + outline.Length - 1) % outline.Length])
                + Vector2.Normalize(outline[(i + 1) % outline.Length] - outline[i]);
            return Vector2.Normalize(new Vector2(-along.Y, along.X));
        }
    }
}
