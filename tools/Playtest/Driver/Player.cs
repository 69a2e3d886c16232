using PennyRow.Desktop.Hosting;
using PennyRow.Game.App;

namespace PennyRow.Playtest.Driver;

/// <summary>
/// Plays the real game, with its tables, templates and save file, on a virtual clock.
/// An exception, an error in the log or a missing asset in the game fails the step during which it happens. A test that
/// means to cause an error says which it expects, by a piece of its text: in <see cref="PlayerOptions.ExpectedErrors"/>
/// for the start, or with <see cref="ExpectError"/> from then on.
/// </summary>
public sealed partial class Player : IDisposable
{
    private const int LogLinesKept = 5000;

    /// <summary>How long a web call may hold up the virtual clock. One that takes longer is left to run beside it.</summary>
    private static readonly TimeSpan WebPatience = TimeSpan.FromSeconds(8);

    private readonly RunOptions runOptions;
    private readonly List<string> log = [];
    private readonly List<string> faults = [];
    private readonly List<string> expectedErrors;
    private readonly HashSet<WebCall> slowCalls = [];

    /// <summary>Starts the game and waits until the loading screen has gone.</summary>
    public Player(PlayerOptions? options = null)
    {
        Options = options ??= new PlayerOptions();
        Clock = new VirtualClock(options.Now, options.Zone);
        expectedErrors = [.. options.ExpectedErrors];
        runOptions = new RunOptions
        {
            DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("pennyrow-").FullName,
            Settings = options.Settings,
            Size = options.Size,
            Language = options.Language,
            Debug = options.Debug,
            Clock = Clock,
            Random = new Random(options.Seed),
            Logged = OnLogged,
            AssetMissed = path => faults.Add("Missing asset: " + path),
        };
        if (options.AssetFolder != null)
            runOptions = runOptions with { AssetFolder = options.AssetFolder };
        if (options.Audio != null)
            runOptions = runOptions with { Audio = options.Audio };

        try
        {
            Start(options.Save);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Starts from a prepared save.</summary>
    public Player(Action<IKeyValueStore> save) : this(new PlayerOptions { Save = save })
    {
    }

    public PlayerOptions Options { get; }
    public VirtualClock Clock { get; }
    public GameRun Game { get; private set; } = null!;
    public string DataFolder => runOptions.DataFolder;

    /// <summary>The latest lines of the game's log, over all restarts.</summary>
    public IReadOnlyList<string> LogLines => log;

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>False lets the virtual clock run on while web calls are under way.</summary>
    public bool WaitsForWeb { get; set; } = true;

    /// <summary>From now on, an error whose text holds this piece is no fault, however often it is logged.</summary>
    public void ExpectError(string piece) => expectedErrors.Add(piece);

    public void Step()
    {
        foreach (var call in Game.Runtime.WebCalls)
        {
            if (WaitsForWeb && !slowCalls.Contains(call) && !call.Transfer.Wait(WebPatience))
                slowCalls.Add(call);
        }

        Clock.Advance(FrameSeconds);
        Game.Step(FrameSeconds);
        if (Options.Show)
            ShowFrame();
        ThrowFaults();
    }

    public void Wait(double seconds)
    {
        for (long frames = (long)Math.Ceiling(seconds / FrameSeconds - 1e-3); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(Func<bool> condition, double seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}. Open: {string.Join(", ", WindowMgr.Instance.OpenWindows)}");
            Step();
        }
    }

    /// <summary>Minimises the game and comes back so much later, earlier if negative, and in another zone if one is named.</summary>
    public void Away(double seconds, TimeZoneInfo? zone = null)
    {
        Game.Minimise();
        Travel(seconds, zone);
        Game.Restore();
        Step();
    }

    /// <summary>
    /// Quits and starts again so much later, and in another zone if one is named. A crash skips the quitting, and with it
    /// the last half second of the save.
    /// </summary>
    public void Restart(double seconds = 0, bool crash = false, TimeZoneInfo? zone = null)
    {
        if (!crash)
            Quit();
        Game.Dispose();
        Travel(seconds, zone);
        Start(null);
    }

    public void Quit()
    {
        Game.Quit();
        ThrowFaults();
    }

    public void Dispose()
    {
        Game?.Dispose();
        window?.Dispose();
        if (Options.DataFolder == null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Travel(double seconds, TimeZoneInfo? zone)
    {
        Clock.Advance(seconds);
        Clock.Zone = zone ?? Clock.Zone;
    }

    private void Start(Action<IKeyValueStore>? prepare)
    {
        Game = new GameRun(runOptions with { PrepareSave = prepare });
        Game.Sandbox.Cash.MakesOffers = Options.CashOffers;
        WaitUntil(() => Launch.Instance.init && !LoadingWindow.Instance.Active, seconds: 10);
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (log.Count == 2 * LogLinesKept)
            log.RemoveRange(0, LogLinesKept);
        log.Add(message);
        if (level == LogLevel.Exception)
            faults.Add(message);
        else if (level == LogLevel.Error && !expectedErrors.Any(message.Contains))
            faults.Add("An error that the game logged and nothing expected (see Player.ExpectError): " + message);
    }

    private void ThrowFaults()
    {
        if (faults.Count == 0)
            return;

        string all = string.Join("\n", faults.Distinct());
        faults.Clear();
        throw new PlaytestException(all);
    }
}
