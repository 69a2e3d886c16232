using PennyRow.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PennyRow.Desktop.Hosting;

/// <summary>The native window and its OpenGL context. The game's screen sits in the middle of it, as large as fits.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;
    private const string Title = "Penny Row";
    private const string AppId = "PennyRow";

    private readonly SDL_GLContextState* context;
    private readonly float aspect;

    /// <param name="size">Null for the default shape, as tall as suits the display.</param>
    /// <param name="visible">False draws into memory, for screenshots where there is no display.</param>
    public GameWindow(WindowSize? size, bool visible = true)
    {
        // A taskbar names and groups the window by these, not by the runtime that the game runs in.
        SDL_SetAppMetadata(Title, null, AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, visible ? LinuxDrivers : "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size ?? FitDisplay();
        aspect = (float)(size ?? WindowSize.Default).ScreenWidth / Screen.Height;
        Handle = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (visible ? 0 : SDL_WindowFlags.SDL_WINDOW_HIDDEN));
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new StartupException($"A window with OpenGL 3.3 cannot be opened ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, 180, 180);
        SDL_GL_SetSwapInterval(0);
        Renderer = new Renderer(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>Shows a line in a box of the system's own, without the game's window, and waits until it is dismissed.</summary>
    public static void ShowMessage(string line)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Penny Row", line, null);
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    public Renderer Renderer { get; }

    internal SDL_Window* Handle { get; }

    // Left to itself, SDL would settle for a window that nobody can see when there is no display.
    private static string LinuxDrivers => IsSet("WAYLAND_DISPLAY") ? "x11,wayland" : "x11";

    public void SetIcon(Sprite sprite)
    {
        using var bitmap = Artwork.Rasterise(sprite, IconSize, IconSize);
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Waits for the display's refresh where that is possible.</summary>
    public void SyncToDisplay() => SDL_GL_SetSwapInterval(1);

    public void Draw(Runtime? run)
    {
        var pixels = PixelSize();
        var viewport = Viewport(pixels);
        if (run != null)
            run.PixelsPerUnit = viewport.Height / SDL_GetWindowPixelDensity(Handle) / Screen.Height;
        Renderer.Resize(pixels, viewport);
        Renderer.Draw(run);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>From a point of the window, as SDL reports it, to the game's screen.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var game = Viewport(PixelSize());
        float density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2((x * density - game.Left) / game.Width, (game.Bottom - y * density) / game.Height) * Screen.Size;
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static WindowSize FitDisplay()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        float wanted = WindowSize.Default.Height * Math.Max(1, SDL_GetDisplayContentScale(display));
        int height = (int)(SDL_GetDisplayUsableBounds(display, &usable) ? Math.Min(wanted, usable.h * 0.92f) : wanted) / 16 * 16;
        return new WindowSize(height * 9 / 16, height);
    }

    private SKSizeI PixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
    }

    private SKRectI Viewport(SKSizeI window)
    {
        int height = Math.Max(1, Math.Min(window.Height, (int)MathF.Round(window.Width / aspect)));
        int width = Math.Max(1, Math.Min(window.Width, (int)MathF.Round(height * aspect)));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }
}
