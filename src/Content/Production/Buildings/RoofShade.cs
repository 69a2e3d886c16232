namespace PennyRow.Content.Production.Buildings;

/// <summary>The shade that seats a roof piece on its roof. It lies straight below, to suit mirrored stores too.</summary>
internal static class RoofShade
{
    private const int Sides = 10;

    /// <summary>The roof with an oval of shade draped over its slopes.</summary>
    public static Model ShadedAt(this Model roof, Vector3 centre, float width, float depth)
    {
        var oval = Disc(0.5f, Color.Black, Sides).Scaled(width, 1, depth).At(centre).Faces[0].Corners;
        return Join(new Model(
            from face in roof.Faces
            where face.Normal().Y > 0.5f
            let corners = Enumerable.Range(0, Sides)
                .Aggregate(face.Corners, (left, i) => Cut(left, oval[i], oval[(i + 1) % Sides]))
            where corners.Length >= 3
            select face with { Corners = corners, Color = face.Color.Darker(0.2f) }).At(0, 0.004f, 0), roof);
    }

    /// <summary>What lies to the right of a line, seen from above.</summary>
    private static Vector3[] Cut(Vector3[] corners, Vector3 from, Vector3 to)
    {
        var inwards = Vector3.Cross(Vector3.UnitY, to - from);
        var kept = new List<Vector3>();
        for (int i = 0; i < corners.Length; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Length]);
            var (hereIn, nextIn) = (Vector3.Dot(here - from, inwards), Vector3.Dot(next - from, inwards));
            if (hereIn >= 0)
                kept.Add(here);
            if (hereIn * nextIn < 0)
                kept.Add(Vector3.Lerp(here, next, hereIn / (hereIn - nextIn)));
        }

        return [.. kept];
    }
}
