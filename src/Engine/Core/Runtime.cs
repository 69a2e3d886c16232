using System.Collections.Concurrent;

namespace PennyRow.Engine.Core;

/// <summary>
/// One run of the game: its scene, its clock and everything that would otherwise be static.
/// A run belongs to the thread that made it, and disposing it drops all of its state.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>A longer hitch slows the game down rather than making everything jump.</summary>
    private const float MaxDelta = 1 / 3f;

    [ThreadStatic]
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = new();

    public Runtime(Platform platform, int screenWidth)
    {
        if (current != null)
            throw new InvalidOperationException("This thread already has a run.");

        current = this;
        Platform = platform;
        ScreenWidth = screenWidth;
        Now = platform.Clock.GetLocalNow();
        Root = Node.CreateRoot();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Platform Platform { get; }
    public Node Root { get; }
    public InputRouter Input { get; } = new();
    public int TargetFrameRate { get; set; } = 30;

    /// <summary>How many of the display's pixels a unit of the screen takes: the window's height over the screen's.</summary>
    public float PixelsPerUnit { get; set; } = 0.5f;

    /// <summary>Web calls that have not been answered yet.</summary>
    public IReadOnlyList<WebCall> WebCalls => webCalls;

    public Camera? Camera { get; internal set; }
    public Canvas? Canvas { get; internal set; }
    public Roster<MeshView> Meshes { get; } = new();

    internal readonly List<WebCall> webCalls = [];
    internal object?[] locals = [];

    internal int ScreenWidth { get; }
    internal DateTimeOffset Now { get; private set; }
    internal float Delta { get; private set; }
    internal double Time { get; private set; }
    internal long FrameCount { get; private set; }
    internal Roster<Behaviour> Behaviours { get; } = new();
    internal Roster<Routine> Routines { get; } = new();
    internal Roster<Tween> Tweens { get; } = new();
    internal Roster<Layout> Layouts { get; } = new();
    internal Roster<Billboard> Billboards { get; } = new();
    internal Roster<Cover> Covers { get; } = new();
    internal Roster<Collider> Colliders { get; } = new();

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    internal static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Queues work for the start of the next frame. The one member that any thread may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Step(float delta)
    {
        ReadClock();
        Delta = Math.Clamp(delta, 1e-4f, MaxDelta);
        Time += Delta;
        FrameCount++;

        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard(action);
        webCalls.RemoveAll(static call => call.Poll());

        Input.Dispatch();
        Behaviours.Run(static behaviour => behaviour.StartOnce());
        Behaviours.Run(static behaviour => behaviour.Tick());
        Routines.Run(static routine => routine.Tick());
        Tweens.Run(static tween => tween.Tick());
        Layouts.Run(static layout => layout.Tick());
    }

    /// <summary>
    /// The date stands still within a frame. Whoever tells the game something between frames
    /// decides, by calling this first or not, whether it happened now or at the last frame.
    /// </summary>
    public void ReadClock() => Now = Platform.Clock.GetLocalNow();

    public void SetFocus(bool focused)
    {
        Input.Cancel();
        Behaviours.Run(behaviour => behaviour.OnFocus(focused));
    }

    public void SetPaused(bool paused) => Behaviours.Run(behaviour => behaviour.OnPause(paused));

    public void Quit() => Behaviours.Run(static behaviour => behaviour.OnQuit());

    public void Dispose()
    {
        if (current == this)
            current = null;
    }
}
