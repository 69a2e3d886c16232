using System.Diagnostics;
using System.Text.Json;
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Production.Cameras;
using PennyRow.Playtest.Tours;

namespace PennyRow.Playtest.Verbs;

/// <summary>
/// Times uncapped frames of the busiest street, and of every screen of the tour, beside empty ones. A frame counts
/// from the start of its logic, through its saving, until the last pixel is in the window.
/// </summary>
public sealed class BenchVerb(GameWindow window, TextWriter output)
{
    /// <summary>The kinds of frame take turns, a second's worth each, so that a busy machine slows them all alike.</summary>
    private const int FramesPerTurn = 60;

    private const int FramesPerScreen = 30;

    /// <summary>Long enough for every queue to fill and the car to be under way.</summary>
    private const int WarmUpSeconds = 30;

    /// <summary>Wheel notches a frame: the whole street goes by in about ten seconds.</summary>
    private const float ScrollSpeed = 0.1f;

    private readonly List<double> empty = [], street = [], logic = [];
    private (double Ms, string Name) worstWindow = (0, "");
    private float scroll = ScrollSpeed;

    /// <param name="seconds">Of the street, at 60 frames each.</param>
    /// <param name="stops">Where the windows are found.</param>
    public static void Run(PlayerOptions options, int seconds, IEnumerable<Action<Tour>> stops, TextWriter output)
    {
        using var window = new GameWindow(options.Size, visible: GameWindow.HasDisplay);
        var bench = new BenchVerb(window, output);
        options = options with { DataFolder = null, Show = false };

        bench.TimeStreet(options with { Save = Saves.BusiestStreet }, seconds);
        foreach (var visit in stops)
            visit(new Tour(options, bench.TimeScreen));
        bench.Report();
    }

    private static double Percentile(List<double> times, double share) =>
        Math.Round(times.Order().ElementAt((int)(times.Count * share)), 3);

    private static void Time(List<double> times, int frames, Action frame)
    {
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private void TimeStreet(PlayerOptions options, int seconds)
    {
        using var player = new Player(options) { WaitsForWeb = false };
        player.Wait(WarmUpSeconds);
        Time([], FramesPerTurn, StreetFrame);
        for (int turn = 0; turn < seconds; turn++)
        {
            Time(empty, FramesPerTurn, () => Show(null));
            Time(street, FramesPerTurn, StreetFrame);
        }

        Time(logic, seconds * FramesPerTurn, () => Scroll(player));

        void StreetFrame()
        {
            Scroll(player);
            Show(player.Game.Runtime);
        }
    }

    private void Scroll(Player player)
    {
        var camera = CameraProxy.Instance;
        if (camera.Node.Position.Z >= camera.maxPosZ || camera.Node.Position.Z <= camera.minPosZ)
            scroll = camera.Node.Position.Z >= camera.maxPosZ ? -ScrollSpeed : ScrollSpeed;
        player.Game.Runtime.Input.Wheel(Screen.Size / 2, scroll);
        player.Step();
    }

    private void TimeScreen(Player player, string name)
    {
        // The frames run in full but take next to no game time, so that the tour finds the screen as it left it.
        (float usual, player.FrameSeconds) = (player.FrameSeconds, 1e-4f);
        List<double> times = [];
        Time(times, FramesPerScreen, () =>
        {
            player.Step();
            Show(player.Game.Runtime);
        });
        player.FrameSeconds = usual;

        double median = Percentile(times, 0.5);
        output.WriteLine($"{name,-40} {median,7:0.00} ms, the first frame {times[0],7:0.00} ms");
        if (median > worstWindow.Ms)
            worstWindow = (median, name);
    }

    private void Show(Runtime? run)
    {
        window.Draw(run);
        window.Present();
        window.Renderer.Finish();
    }

    private void Report() => output.WriteLine(JsonSerializer.Serialize(new
    {
        emptyMs = Percentile(empty, 0.5),
        streetMs = Percentile(street, 0.5),
        worstWindowMs = worstWindow.Ms,
        streetP99Ms = Percentile(street, 0.99),
        logicMs = Percentile(logic, 0.5),
        peakRssMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        worstWindow = worstWindow.Name,
        onDisplay = GameWindow.HasDisplay,
    }));
}
