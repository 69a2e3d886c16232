using Silk.NET.OpenGL;

namespace PennyRow.Desktop.Rendering;

/// <summary>Draws the meshes in view: first everything solid, then shadows and glass over it.</summary>
internal sealed unsafe class MeshRenderer
{
    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip;
        uniform vec3 toSun;
        out vec4 shade;
        void main() {
            float sun = normal == vec3(0) ? 1.0 : clamp((dot(normal, toSun) + 0.42) / 1.3, 0.0, 1.0);
            shade = vec4(color.rgb * mix(vec3(0.64, 0.66, 0.79), vec3(1), sun), color.a);
            gl_Position = toClip * vec4(position, 1);
        }
        """;

    private const string FragmentShader = """
        #version 330 core
        in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly int toClip;
    private readonly int toSun;
    private readonly Dictionary<Mesh, uint> uploaded = [];
    private readonly List<MeshView> inView = [];

    public MeshRenderer(GL gl)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexShader);
        Attach(ShaderType.FragmentShader, FragmentShader);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException("The street's shader does not link: " + gl.GetProgramInfoLog(program));
        (toClip, toSun) = (gl.GetUniformLocation(program, "toClip"), gl.GetUniformLocation(program, "toSun"));
    }

    public void Draw(Camera camera, Roster<MeshView> views)
    {
        inView.Clear();
        foreach (var view in views)
        {
            if (view.Mesh is { } mesh && camera.Sees(view.Node.ToWorld(mesh.Center), mesh.Radius * LargestScale(view.Node.Matrix)))
                inView.Add(view);
        }

        gl.UseProgram(program);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        foreach (var view in inView)
            Draw(camera, view, 0, view.Mesh!.Solid.Length);

        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        gl.DepthMask(false);
        foreach (var view in inView)
            Draw(camera, view, view.Mesh!.Solid.Length, view.Mesh.Sheer.Length);
    }

    private static float LargestScale(in Matrix4x4 m) => MathF.Sqrt(Math.Max(m.X.LengthSquared(), Math.Max(m.Y.LengthSquared(), m.Z.LengthSquared())));

    private void Draw(Camera camera, MeshView view, int first, int count)
    {
        ref readonly var toWorld = ref view.Node.Matrix;
        if (count == 0 || !Matrix4x4.Invert(toWorld, out var toModel))
            return;

        // The sun is brought into the model's space, which spares turning every normal.
        var matrix = toWorld * camera.ViewProjection;
        gl.UniformMatrix4(toClip, 1, false, (float*)&matrix);
        gl.Uniform3(toSun, Vector3.Normalize(Vector3.TransformNormal(-Mesh.Sunlight, toModel)));
        gl.FrontFace(toWorld.GetDeterminant() > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gl.BindVertexArray(uploaded.TryGetValue(view.Mesh!, out uint array) ? array : Upload(view.Mesh!));
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    private uint Upload(Mesh mesh)
    {
        uint array = uploaded[mesh] = gl.GenVertexArray();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Solid, .. mesh.Sheer], BufferUsageARB.StaticDraw);

        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(1, 3, VertexAttribPointerType.Float, sizeof(Vector3));
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 2 * sizeof(Vector3));
        return array;

        void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, size, type, normalized: type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
    }
}
