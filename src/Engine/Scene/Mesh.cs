namespace PennyRow.Engine.Scene;

/// <param name="Position">In the model's space.</param>
/// <param name="Normal">Zero for a surface that the light leaves alone.</param>
/// <param name="Color">From <see cref="Core.Color.Pack"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>Coloured triangles. Those of <see cref="Solid"/> are opaque; those of <see cref="Sheer"/> are blended over them.</summary>
public sealed class Mesh
{
    /// <summary>The way sunlight travels: from the upper left, a little from the player's side.</summary>
    public static readonly Vector3 Sunlight = Vector3.Normalize(new Vector3(0.42f, -1, 0.3f));

    public Mesh(Vertex[] vertices, int[] solid, int[] sheer)
    {
        Vertices = vertices;
        Solid = solid;
        Sheer = sheer;

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Center = (min + max) / 2;
        Radius = vertices.Length == 0 ? 0 : Vector3.Distance(min, max) / 2;
    }

    public Vertex[] Vertices { get; }
    public int[] Solid { get; }
    public int[] Sheer { get; }
    public Vector3 Center { get; }
    public float Radius { get; }
}

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView : Component
{
    public Mesh? Mesh { get; set; }

    private protected override void OnLiveChanged(Runtime run) => Enrol(run.Meshes, this);
}
