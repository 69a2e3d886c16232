using System.Diagnostics;
using Microsoft.Data.Sqlite;
using PennyRow.Desktop.Hosting;
using PennyRow.Desktop.Saving;

namespace PennyRow.Tests.Desktop;

/// <summary>The real executable on a virtual display of its own, played with real clicks and watched through its save file.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Keeps a refusal from waiting for somebody to dismiss its message box.</summary>
    private const string NoMessageBox = "PENNYROW_NO_MESSAGE_BOX";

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

    /// <summary>Starts the game as a player would from an icon: on the display, and with nobody reading its terminal.</summary>
    public Process StartFromIcon(params string[] arguments)
    {
        var process = Spawn("dotnet", display, [Executable, .. arguments], messageBox: true);
        started.Add(process);
        return process;
    }

    /// <summary>A window of the game's name, or "" while there is none. A message box's name escapes xdotool's search by name.</summary>
    public string FindWindow() => X("search", "--class", ".*").Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .FirstOrDefault(id => X("getwindowname", id).Trim() == "Penny Row") ?? "";

    public void PressEnter(string window) => X("key", "--window", window, "Return");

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

    /// <summary>
    /// The process's own TCP sockets that listen and UDP sockets that are bound, as their lines in the kernel's tables,
    /// which list every socket of the machine's network.
    /// </summary>
    public string[] Doors()
    {
        var own = Directory.GetFiles($"/proc/{Process.Id}/fd").Select(fd => new FileInfo(fd).LinkTarget ?? "")
            .Where(link => link.StartsWith("socket:[", StringComparison.Ordinal)).Select(link => link[8..^1]).ToHashSet();
        return
        [
            .. new[] { "tcp", "tcp6", "udp", "udp6" }.SelectMany(table => File.ReadLines($"/proc/{Process.Id}/net/{table}").Skip(1)
                .Select(line => (table, fields: line.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
                .Where(socket => own.Contains(socket.fields[9]) && (socket.table.StartsWith('u') || socket.fields[3] == "0A"))
                .Select(socket => $"{socket.table}: {string.Join(' ', socket.fields)}")),
        ];
    }

    /// <summary>A value of the backup as it is now; null if it has none.</summary>
    public object? Backed(string key) => Query("SELECT value FROM prefs WHERE key = $key", key, SaveFile.BackupName);

    /// <summary>Writes straight into the file while the game is not running, as another program might.</summary>
    public void Write(string key, object value)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, SaveFile.Name)};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("INSERT OR REPLACE INTO prefs(key, value) VALUES ($key, $value)", connection);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    /// <summary>Whether the file is a whole database, as far as SQLite can tell.</summary>
    public bool SaveIsWhole() => Query("PRAGMA quick_check") is "ok";

    /// <summary>
    /// The game keeps its save to itself while it runs, so a query reads a copy of the file and its log, taken while no
    /// checkpoint moved pages from the one to the other.
    /// </summary>
    private object? Query(string sql, string? key = null, string file = SaveFile.Name)
    {
        string save = Path.Combine(Folder, file), copy = Directory.CreateTempSubdirectory("pennyrow-copy-").FullName;
        try
        {
            byte[] before, log, after;
            do
            {
                before = ReadShared(save);
                log = File.Exists(save + "-wal") ? ReadShared(save + "-wal") : [];
                after = ReadShared(save);
            }
            while (!before.AsSpan().SequenceEqual(after));

            File.WriteAllBytes(Path.Combine(copy, file), before);
            File.WriteAllBytes(Path.Combine(copy, file + "-wal"), log);
            using var connection = new SqliteConnection($"Data Source={Path.Combine(copy, file)};Pooling=false");
            connection.Open();
            using var command = new SqliteCommand(sql, connection);
            command.Parameters.AddWithValue("$key", key ?? "");
            return command.ExecuteScalar();
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }

        static byte[] ReadShared(string file)
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.ToArray();
        }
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

    private static Process Spawn(string program, string? display, params string[] arguments) => Spawn(program, display, arguments, messageBox: false);

    private static Process Spawn(string program, string? display, string[] arguments, bool messageBox)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display ?? "";
        start.Environment["WAYLAND_DISPLAY"] = "";
        if (!messageBox)
            start.Environment[NoMessageBox] = "1";
        return Process.Start(start)!;
    }

    private string X(params string[] arguments)
    {
        using var xdotool = Spawn("xdotool", display, arguments);
        return xdotool.StandardOutput.ReadToEnd();
    }
}
