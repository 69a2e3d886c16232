namespace PennyRow.Content.Kit;

/// <summary>
/// Turns faces into a mesh with as few vertices as the look allows. Opaque faces are drawn flat, each in the colour of
/// the one corner that a triangle names last, so neighbouring faces share the rest of their corners: a bevelled block
/// needs a third of the vertices that it would with a set of corners for every face. See-through faces fade across
/// their corners, so each keeps its own.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> solid = [], sheer = [];

    /// <summary>The opaque vertices at each point, and of those the ones whose colour some face shows.</summary>
    private readonly Dictionary<Vector3, List<int>> at = [];
    private readonly HashSet<int> shown = [];

    public static Mesh Build(IEnumerable<Face> faces)
    {
        var builder = new MeshBuilder();
        foreach (var face in faces)
            builder.Add(face);
        return new Mesh([.. builder.vertices], [.. builder.solid], [.. builder.sheer]);
    }

    private void Add(Face face)
    {
        var (corners, color, lit, solidCorners) = face;
        var normal = face.Normal();
        if (normal == default)
            return;

        if (color.A < 1)
        {
            int first = vertices.Count;
            for (int i = 0; i < corners.Length; i++)
                vertices.Add(new Vertex(corners[i], lit ? normal : default, color.Fade(i < solidCorners ? 1 : 0).Pack()));
            for (int i = 2; i < corners.Length; i++)
                sheer.AddRange(first, first + i - 1, first + i);
            return;
        }

        var look = new Vertex(default, lit ? normal : default, color.Pack());
        var (shower, corner) = Shower(corners, look);
        var indices = new int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            indices[i] = i == corner ? shower : Any(corners[i], look);

        // A fan about the corner that shows the colour, each triangle naming it last; turning a triangle's corners
        // round keeps the way that it faces.
        for (int i = 2; i < corners.Length; i++)
        {
            int from = (corner + i - 1) % corners.Length, to = (corner + i) % corners.Length;
            solid.AddRange(indices[from], indices[to], shower);
        }
    }

    /// <summary>A vertex at one of the corners to carry the face's colour: one that already does, one free to, or a new one.</summary>
    private (int Vertex, int Corner) Shower(Vector3[] corners, Vertex look)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            foreach (int vertex in Around(corners[i]))
            {
                if (shown.Contains(vertex) && (vertices[vertex].Normal, vertices[vertex].Color) == (look.Normal, look.Color))
                    return (vertex, i);
            }
        }

        for (int i = 0; i < corners.Length; i++)
        {
            foreach (int vertex in Around(corners[i]))
            {
                if (shown.Add(vertex))
                {
                    vertices[vertex] = look with { Position = corners[i] };
                    return (vertex, i);
                }
            }
        }

        int added = New(corners[0], look);
        shown.Add(added);
        return (added, 0);
    }

    private int Any(Vector3 point, Vertex look) => Around(point) is [var first, ..] ? first : New(point, look);

    private List<int> Around(Vector3 point) => at.TryGetValue(point, out var list) ? list : [];

    private int New(Vector3 point, Vertex look)
    {
        vertices.Add(look with { Position = point });
        if (!at.TryGetValue(point, out var list))
            at[point] = list = [];
        list.Add(vertices.Count - 1);
        return vertices.Count - 1;
    }
}
