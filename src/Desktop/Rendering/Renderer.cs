using Silk.NET.OpenGL;
using SkiaSharp;

namespace PennyRow.Desktop.Rendering;

/// <summary>
/// Draws a frame in two passes. The meshes go to a multisampled buffer, which is resolved into the window;
/// Skia then draws everything flat straight onto that, since pictures and glyphs bring their own smooth edges.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly GRContext skia;
    private readonly MeshRenderer meshes;
    private readonly SkiaPainter painter;
    private readonly uint sceneBuffer;
    private readonly uint[] sceneStores;
    private SKSurface? surface;
    private SKSizeI size;
    private SKRectI viewport;

    public Renderer(Func<string, nint> findProc)
    {
        gl = GL.GetApi(findProc);

        // GLX hands out an address for any name at all, and Skia would call the ones that it takes for EGL's.
        using var procs = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findProc(name));
        skia = GRContext.CreateGl(procs) ?? throw new InvalidOperationException("Skia cannot draw on this OpenGL.");
        meshes = new MeshRenderer(gl);
        painter = new SkiaPainter(skia);
        sceneBuffer = gl.GenFramebuffer();
        sceneStores = [gl.GenRenderbuffer(), gl.GenRenderbuffer()];
    }

    /// <summary>Sets the window's size and the part of it that the game fills, in pixels.</summary>
    public void Resize(SKSizeI window, SKRectI game)
    {
        if (surface != null && (window, game) == (size, viewport))
            return;

        (size, viewport) = (window, game);
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, 0, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sceneBuffer);
        Allocate(sceneStores[0], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(sceneStores[1], InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Draws the run, or with none an empty frame.</summary>
    public void Draw(Runtime? run)
    {
        bool scene = run == null || !FlatScene.HidesScene;
        if (scene)
            DrawScene(run);
        else
            Clear(0);

        // The software renderer fills the street on its own threads while the widgets are laid out here. Skia writes
        // nothing to the window before it is flushed, by which time the street has been resolved into it.
        if (run != null)
        {
            gl.Flush();
            skia.ResetContext();
            painter.Begin(surface!.Canvas, viewport);
            FlatScene.Draw(painter);
        }

        if (scene)
            Resolve();

        if (run != null)
        {
            skia.ResetContext();
            skia.Flush();
        }
    }

    /// <summary>Waits until all that has been asked of the graphics card is done.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Saves what was last drawn, before it is presented.</summary>
    public void SavePng(string file)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        surface!.ReadPixels(bitmap.Info with { AlphaType = SKAlphaType.Premul }, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        painter.Dispose();
        surface?.Dispose();
        skia.Dispose();
        gl.Dispose();
    }

    private void DrawScene(Runtime? run)
    {
        Clear(sceneBuffer);
        if (run?.Camera is { } camera)
        {
            gl.Enable(EnableCap.Multisample);
            gl.Viewport(viewport.Left, size.Height - viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
            meshes.Draw(camera, run.Meshes);
        }
    }

    private void Resolve()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, sceneBuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    // Skia leaves the state as it pleases, so all that matters is set afresh.
    private void Clear(uint buffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ClearColor(0.09f, 0.11f, 0.19f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void Allocate(uint store, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, store);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, store);
    }
}
