/*
 * Finds an outline's direction, cuts it into triangles and wraps points in a hull, all by the sign
 * of the cross product in Turn. Triangles needs a clockwise outline, so Solids.Extrude passes its
 * own through Clockwise first; Hull's result is clockwise already.
 */
namespace PennyRow.Content.Kit;

/// <summary>The plane geometry behind extrusions and shadows.</summary>
internal static class Polygons
{
    /// <summary>
    /// The sum is twice the signed area, positive for an anticlockwise outline, which is then
    /// reversed.
    /// </summary>
    public static Vector2[] Clockwise(Vector2[] outline) =>
        outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Length])).Sum() > 0 ? [.. outline.Reverse()] : outline;

    /// <summary>Cuts a clockwise outline into triangles by clipping its ears.</summary>
    public static IEnumerable<Vector2[]> Triangles(Vector2[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            // Where no corner passes as an ear this gives 0, so each round still removes a point
            // and the loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        Vector2[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsEar(int i) => Corner(i) is [var a, var b, var c] && Turn(a, b, c) < 0
            && !left.Except([a, b, c]).Any(point => Turn(a, b, point) <= 0 && Turn(b, c, point) <= 0 && Turn(c, a, point) <= 0);
    }

    /// <summary>The clockwise convex outline around some points.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        return [.. Half(sorted), .. Half(sorted.Reverse())];

        static IEnumerable<Vector2> Half(IEnumerable<Vector2> ordered)
        {
            var chain = new List<Vector2>();
            foreach (var point in ordered)
            {
                // Drops the middle point when the way bends left or is straight to within 1e-3.
                while (chain.Count >= 2 && Turn(chain[^2], chain[^1], point) >= -1e-3f)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }

            // The last point is the first of the other half and would appear twice.
            return chain.SkipLast(1);
        }
    }

    /// <summary>Negative where the way from a over b to c bends clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
