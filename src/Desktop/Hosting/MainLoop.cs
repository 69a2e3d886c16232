using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PennyRow.Desktop.Hosting;

/// <summary>Runs frames at the game's rate until the player closes the window. It sleeps between them, and while minimised.</summary>
internal static class MainLoop
{
    /// <summary>How often a minimised game looks whether a signal has asked it to close.</summary>
    private const int IdleMilliseconds = 250;

    public static void Run(GameWindow window, GameRun game)
    {
        var events = new WindowEvents(window, game);
        using var interrupt = CloseOn(PosixSignal.SIGINT, events);
        using var terminate = CloseOn(PosixSignal.SIGTERM, events);
        using var hangUp = CloseOn(PosixSignal.SIGHUP, events);

        var clock = Stopwatch.StartNew();
        double lastFrame = 0, due = 0;
        for (events.Pump(); !events.CloseRequested; events.Pump(game.IsMinimised ? IdleMilliseconds : 0))
        {
            double now = clock.Elapsed.TotalSeconds;
            if (!game.IsMinimised)
            {
                game.Step((float)(now - lastFrame));
                Runtime.Guard(() => window.Draw(game.Runtime));
                window.Present();

                due = Math.Max(due + 1.0 / game.Runtime.TargetFrameRate, now);
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, due - clock.Elapsed.TotalSeconds)));
            }

            lastFrame = now;
        }

        game.Quit();
    }

    private static PosixSignalRegistration CloseOn(PosixSignal signal, WindowEvents events) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        events.RequestClose();
    });
}
