using System.Diagnostics;
using Microsoft.Data.Sqlite;
using PennyRow.Desktop.Hosting;
using PennyRow.Desktop.Saving;

namespace PennyRow.Tests.Desktop;

/// <summary>The real executable on a virtual display of its own, played with real clicks and watched through its save file.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process xvfb;
    private readonly string display;
    private readonly List<Process> started = [];
    private string window = "";

    public RealGame()
    {
        xvfb = Spawn("Xvfb", null, "-displayfd", "1", "-screen", "0", "800x1100x24", "-noreset", "-nolisten", "tcp");
        display = ":" + xvfb.StandardOutput.ReadLine();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("pennyrow-").FullName;
    public Process Process { get; private set; } = null!;
    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    private string LogFile => Path.Combine(Folder, "game.log");

    private static string Executable => typeof(GameRun).Assembly.Location;

    /// <summary>Runs the executable to its end, which had better be a refusal.</summary>
    public static (int ExitCode, string Errors) Refusal(string? display, params string[] arguments)
    {
        using var game = Spawn("dotnet", display, [Executable, .. arguments]);
        if (!game.WaitForExit(Patience))
            game.Kill();
        return (game.ExitCode, game.StandardError.ReadToEnd());
    }

    /// <summary>Starts the game and waits until it has been playing for a moment.</summary>
    public void Start(params string[] arguments)
    {
        File.Delete(LogFile);
        started.Add(Process = Spawn("dotnet", display, [Executable, "--data-dir", Folder, "--size", "540x960", .. arguments]));
        WaitUntil(() => Log.Contains("JsonFinishRead") || Log.Contains("OutTime"), "start-up");
        window = X("search", "--name", "^Penny Row$").Trim();
    }

    /// <summary>Whether a taskbar would find the window by this class, whatever runtime the game runs in.</summary>
    public bool HasClass(string name) => X("search", "--class", $"^{name}$").Trim() == window;

    public (int ExitCode, string Errors) StartSecondCopy() => Refusal(display, "--data-dir", Folder);

    /// <summary>Clicks a point of the game's screen; press and release come within one frame.</summary>
    public void Click(Vector2 point) => X("mousemove", "--window", window, $"{(int)point.X / 2}", $"{(int)(Screen.Height - point.Y) / 2}", "click", "1");

    /// <summary>Types on the keyboard, into whatever has the focus.</summary>
    public void Type(string text) => X("type", "--delay", "40", text);

    public void Minimise() => X("windowunmap", "--sync", window);

    public void Restore() => X("windowmap", "--sync", window);

    public int Stop(string signal)
    {
        using var kill = Spawn("sh", null, "-c", $"kill -{signal} {Process.Id}");
        WaitUntil(() => Process.HasExited, "the exit");
        return Process.ExitCode;
    }

    /// <summary>A value as the file has it now; null if it has none.</summary>
    public object? Saved(string key) => Query("SELECT value FROM prefs WHERE key = $key", key);

    /// <summary>Whether the file is a whole database, as far as SQLite can tell.</summary>
    public bool SaveIsWhole() => Query("PRAGMA quick_check") is "ok";

    private object? Query(string sql, string? key = null)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, SaveFile.Name)};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("$key", key ?? "");
        return command.ExecuteScalar();
    }

    public void WaitUntil(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(250))
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}. The log:\n{Log}");
            meanwhile?.Invoke();
        }
    }

    public void Dispose()
    {
        foreach (var process in started.Append(xvfb))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }

    private static Process Spawn(string program, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display ?? "";
        start.Environment["WAYLAND_DISPLAY"] = "";
        return Process.Start(start)!;
    }

    private string X(params string[] arguments)
    {
        using var xdotool = Spawn("xdotool", display, arguments);
        return xdotool.StandardOutput.ReadToEnd();
    }
}
