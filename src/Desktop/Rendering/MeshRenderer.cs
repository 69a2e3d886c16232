/*
 * Draws meshes with OpenGL, using two programs built from the same shader texts. Draw gathers the
 * views that the camera can see, then goes through that list twice: solid triangles first, then
 * see-through ones blended over them. A mesh is uploaded when it is first drawn, and its vertex
 * array is kept for later frames. The OpenGL context must be current throughout, and the caller
 * has to choose the framebuffer and viewport and switch depth writing on before each Draw.
 */
using Silk.NET.OpenGL;

namespace PennyRow.Desktop.Rendering;

/// <summary>Draws the meshes in view: first everything solid, then shadows and glass over it.</summary>
internal sealed unsafe class MeshRenderer
{
    // SHADING is "flat" for solid faces, which take the colour of each triangle's last corner and so share the other
    // corners with their neighbours, and "smooth" for see-through ones, which fade across theirs.
    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip;
        uniform vec3 toSun;
        SHADING out vec4 shade;
        void main() {
            float sun = normal == vec3(0) ? 1.0 : clamp((dot(normal, toSun) + 0.42) / 1.3, 0.0, 1.0);
            shade = vec4(color.rgb * mix(vec3(0.64, 0.66, 0.79), vec3(1), sun), color.a);
            gl_Position = toClip * vec4(position, 1);
        }
        """;

    /// <summary>
    /// SHADING has to become the same word here as in the vertex shader, which Link sees to.
    /// </summary>
    private const string FragmentShader = """
        #version 330 core
        SHADING in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;

    /// <summary>
    /// A software renderer starts to fill pixels only when it is flushed. Sent in parts of this many corners, the
    /// street is filled on its threads while the rest of it is still on its way; a third of the street is about right.
    /// </summary>
    private const int IndicesPerFlush = 30_000;

    private readonly GL gl;
    private readonly Program solid, sheer;
    /// <summary>
    /// The vertex array of each mesh drawn so far. A mesh found here is not sent again, so later
    /// changes to its vertices would not show.
    /// </summary>
    private readonly Dictionary<Mesh, uint> uploaded = [];
    /// <summary>
    /// Filled afresh by each Draw and kept between frames to spare an allocation. It holds only
    /// views with a mesh, which the passes rely on.
    /// </summary>
    private readonly List<MeshView> inView = [];

    public MeshRenderer(GL gl)
    {
        this.gl = gl;
        (solid, sheer) = (Link("flat"), Link("smooth"));
    }

    public void Draw(Camera camera, Roster<MeshView> views)
    {
        inView.Clear();
        foreach (var view in views)
        {
            // The bounding sphere grows by the largest scale, so that it still encloses a mesh
            // stretched along one axis.
            if (view.Mesh is { } mesh && camera.Sees(view.Node.ToWorld(mesh.Center), mesh.Radius * LargestScale(view.Node.Matrix)))
                inView.Add(view);
        }

        gl.UseProgram(solid.Id);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        int sent = 0;
        foreach (var view in inView)
        {
            Draw(solid, camera, view, 0, view.Mesh!.Solid.Length);
            sent += view.Mesh.Solid.Length;
            // With 20,000 indices sent, a view of 15,000 makes 35,000, so the queue is flushed and
            // the count starts again at 0.
            if (sent > IndicesPerFlush)
            {
                gl.Flush();
                sent = 0;
            }
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // At alpha 0.25 a pixel takes a quarter of the new colour and three quarters of the old.
        // The buffer's own alpha is left as it was.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        // See-through faces are still hidden by solid ones but leave no depth, so they cannot hide
        // one another. This stays off afterwards; the renderer's Clear turns it on again.
        gl.DepthMask(false);
        gl.UseProgram(sheer.Id);
        foreach (var view in inView)
            Draw(sheer, camera, view, view.Mesh!.Solid.Length, view.Mesh.Sheer.Length);
    }

    /// <summary>
    /// Each row is where one axis of the model lands, so its length is the scale along that axis.
    /// Scales of 1, 2 and 3 give the root of 9, which is 3.
    /// </summary>
    private static float LargestScale(in Matrix4x4 m) => MathF.Sqrt(Math.Max(m.X.LengthSquared(), Math.Max(m.Y.LengthSquared(), m.Z.LengthSquared())));

    private void Draw(Program program, Camera camera, MeshView view, int first, int count)
    {
        ref readonly var toWorld = ref view.Node.Matrix;
        // A matrix without an inverse, such as one with a scale of zero, has no way back to model
        // space for the sun, so the view is skipped.
        if (count == 0 || !Matrix4x4.Invert(toWorld, out var toModel))
            return;

        // The sun is brought into the model's space, which spares turning every normal.
        var matrix = toWorld * camera.ViewProjection;
        gl.UniformMatrix4(program.ToClip, 1, false, (float*)&matrix);
        // At scale 2 the inverse halves the vector; normalising restores its length, so size does
        // not change the light.
        gl.Uniform3(program.ToSun, Vector3.Normalize(Vector3.TransformNormal(-Mesh.Sunlight, toModel)));
        // A mirroring matrix has a negative determinant and reverses the winding, so the front is
        // swapped too, or culling would remove the wrong faces.
        gl.FrontFace(toWorld.GetDeterminant() > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gl.BindVertexArray(uploaded.TryGetValue(view.Mesh!, out uint array) ? array : Upload(view.Mesh!));
        // The last argument is an offset in bytes: first = 300 starts at byte 1200.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    private uint Upload(Mesh mesh)
    {
        uint array = uploaded[mesh] = gl.GenVertexArray();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so it must be made while the array is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // Solid indices come first; Draw starts the see-through ones at Solid.Length.
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Solid, .. mesh.Sheer], BufferUsageARB.StaticDraw);

        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(1, 3, VertexAttribPointerType.Float, sizeof(Vector3));
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 2 * sizeof(Vector3));
        return array;

        void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
        {
            gl.EnableVertexAttribArray(index);
            // Only the colour's bytes are normalised, so 255 reaches the shader as 1.
            gl.VertexAttribPointer(index, size, type, normalized: type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    private Program Link(string shading)
    {
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexShader);
        Attach(ShaderType.FragmentShader, FragmentShader);
        gl.LinkProgram(program);
        // A shader that failed to compile makes linking fail too, so this one check covers both
        // steps.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException("The street's shader does not link: " + gl.GetProgramInfoLog(program));
        return new Program(program, gl.GetUniformLocation(program, "toClip"), gl.GetUniformLocation(program, "toSun"));

        void Attach(ShaderType type, string source)
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source.Replace("SHADING", shading, StringComparison.Ordinal));
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
    }

    private readonly record struct Program(uint Id, int ToClip, int ToSun);
}
