namespace PennyRow.Content.Kit;

/// <summary>A flat, convex polygon whose corners run clockwise as seen from outside.</summary>
/// <param name="Corners">In the model's space.</param>
/// <param name="Color">Blended if it is not opaque.</param>
/// <param name="Lit">False for lamps, shadows and the like.</param>
/// <param name="SolidCorners">How many of the first corners have the colour; the rest fade to nothing.</param>
public sealed record Face(Vector3[] Corners, Color Color, bool Lit = true, int SolidCorners = int.MaxValue)
{
    /// <summary>The way it faces, of length 1; zero if it has no area.</summary>
    public Vector3 Normal()
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < Corners.Length; i++)
            sum += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
        return sum.LengthSquared() < 1e-14f ? default : Vector3.Normalize(sum);
    }
}

/// <summary>A low-poly shape, made from <see cref="Solids"/>. Each method gives a changed copy, so one model can be placed many times.</summary>
public sealed class Model(IEnumerable<Face> faces)
{
    private static readonly Vector3 LineOfSight = Vector3.Transform(Vector3.UnitZ, Maths.Euler(55, 0, 0));

    public IReadOnlyList<Face> Faces { get; } = [.. faces];

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 position) => Transformed(Matrix4x4.CreateTranslation(position));

    /// <summary>About the origin, in degrees; see <see cref="Maths.Euler"/>.</summary>
    public Model Turned(float x = 0, float y = 0, float z = 0) => Transformed(Matrix4x4.CreateFromQuaternion(Maths.Euler(x, y, z)));

    public Model Scaled(float scale) => Scaled(scale, scale, scale);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This and its mirror image across x = 0: both wheels, both ears.</summary>
    public Model Paired() => Join(this, Scaled(-1, 1, 1));

    /// <summary>So many copies, each a step on from the last.</summary>
    public Model Repeated(int count, Vector3 step) => Join(Enumerable.Range(0, count).Select(i => At(step * i)));

    /// <summary>So many copies, spread evenly around the vertical axis.</summary>
    public Model Around(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(y: 360f * i / count)));

    /// <summary>Shown in its full colour, whatever way it faces.</summary>
    public Model Glowing() => new(Faces.Select(face => face with { Lit = false }));

    /// <summary>With every other face in a second colour: stripes down a solid of an even number of sides.</summary>
    public Model Striped(Color color) => new(Faces.Select((face, i) => i % 2 == 0 ? face : face with { Color = color }));

    /// <summary>Without its back and underside, which the camera never sees of a thing that never turns.</summary>
    public Model FrontOnly() => new(Faces.Where(face => Vector3.Dot(face.Normal(), LineOfSight) < 0.25f));

    /// <summary>With the soft shadow that the sun casts of it. Call it once the model stands as it will, on y = 0.</summary>
    public Model Shadowed() => Join(this, Shadows.CastBy(this));

    /// <summary>A node that shows this model. All that never moves apart belongs in one: each costs a draw call.</summary>
    public Template Shown(string name, params IEnumerable<Template> children)
    {
        var mesh = ToMesh();
        return Empty(name, children).With<MeshView>(view => view.Mesh = mesh);
    }

    public Mesh ToMesh() => MeshBuilder.Build(Faces);

    private Model Transformed(Matrix4x4 matrix)
    {
        bool mirrors = matrix.GetDeterminant() < 0;
        return new Model(Faces.Select(face =>
        {
            var corners = Array.ConvertAll(face.Corners, corner => Vector3.Transform(corner, matrix));
            if (mirrors)
            {
                // Turning the order round about the first two corners keeps a fading edge where it was.
                Array.Reverse(corners, 0, 2);
                Array.Reverse(corners, 2, corners.Length - 2);
            }

            return face with { Corners = corners };
        }));
    }
}
