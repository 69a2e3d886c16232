using System.Diagnostics;
using System.Text.Json;

namespace PennyRow.Playtest.Verbs;

/// <summary>
/// Plays at random, in rounds that start from an empty, a mid-game and an end-game save in turn: taps, mostly on what
/// can be tapped, drags, typing, minimising, restarts, and the clock moved both ways. After every step nothing may have
/// gone wrong and no amount may be below zero or not a number; now and then the close buttons must lead back to the street.
/// A round is played from its own seed, so that a failure is repeated by starting from its round.
/// </summary>
public sealed partial class MonkeyVerb
{
    public const int RoundSteps = 300;

    /// <summary>How often a long run tells how far it has come.</summary>
    private const int ProgressRounds = 30;

    /// <summary>A step that takes longer than this has hung the game.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private static readonly (string Name, Action<IKeyValueStore>? Save)[] Starts =
        [("empty", null), ("mid-game", Saves.MidGame), ("end-game", save => Saves.EndGame(save.Cash(5000)))];

    private static readonly string[] Texts = ["7", "42", "abc", "PAYPAL@example.com", "-1", "1e309", "NaN", "  ", "金币", "'; DROP TABLE prefs;--", "\u0000"];

    /// <summary>
    /// A traveller's clock: the same moment, another day on either side of the date line, and zones whose daylight saving
    /// begins and ends as the clock's jumps carry it through the year.
    /// </summary>
    private static readonly TimeZoneInfo[] Zones =
    [
        TimeZoneInfo.Utc,
        .. ((string[])["Pacific/Kiritimati", "Pacific/Pago_Pago", "Asia/Shanghai", "America/Los_Angeles", "Europe/Berlin", "Australia/Sydney"])
            .Select(TimeZoneInfo.FindSystemTimeZoneById),
    ];

    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(key => key is not (Key.H or Key.J or Key.O)).ToArray();

    private readonly PlayerOptions options;
    private readonly int seed;
    private readonly TextWriter output;
    private readonly Stopwatch stepWatch = new();
    private long step;
    private Random dice = null!;
    private Player player = null!;
    private readonly MoneyWatch money = new();

    private MonkeyVerb(PlayerOptions options, TextWriter output)
    {
        this.options = options with { DataFolder = null, Show = false, CashOffers = true };
        (seed, this.output) = (options.Seed, output);
    }

    public long Steps { get; private set; }
    public List<string> Failures { get; } = [];

    /// <summary>Every window that was open after some step: how far the play reached.</summary>
    public HashSet<string> WindowsSeen { get; } = [];

    /// <param name="from">The first step; the round that holds it is played from its start.</param>
    /// <returns>The number of failures.</returns>
    public static int Run(PlayerOptions options, long steps, long from, TextWriter output)
    {
        var monkey = new MonkeyVerb(options, output);
        var watch = Stopwatch.StartNew();
        using var watchdog = new Timer(_ => monkey.Watch(), null, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(5));
        for (long round = (Math.Max(from, 1) - 1) / RoundSteps; round * RoundSteps < steps; round++)
        {
            monkey.PlayRound(round, Math.Min(RoundSteps, steps - round * RoundSteps));
            if (round % ProgressRounds == ProgressRounds - 1)
                Console.Error.WriteLine($"{monkey.Steps} steps, {monkey.Failures.Count} failures, {monkey.Steps / watch.Elapsed.TotalSeconds:0} a second");
        }

        output.WriteLine(JsonSerializer.Serialize(new
        {
            steps = monkey.Steps,
            failures = monkey.Failures.Count,
            seed = options.Seed,
            windowsSeen = monkey.WindowsSeen.Order(),
            paymentsChecked = monkey.money.PaymentsChecked,
            crashesChecked = monkey.money.CrashesChecked,
            stepsPerSecond = Math.Round(monkey.Steps / watch.Elapsed.TotalSeconds, 1),
        }));
        return monkey.Failures.Count;
    }

    private void PlayRound(long round, long steps)
    {
        var (name, save) = Starts[round % Starts.Length];
        int roundSeed = (int)((seed * 1_000_003L + round) & int.MaxValue);
        dice = new Random(roundSeed);
        step = round * RoundSteps;
        try
        {
            using (player = new Player(options with { Save = save, Seed = roundSeed }) { WaitsForWeb = true })
            {
                money.StartRound(player);
                for (long left = steps; left > 0; left--)
                {
                    step++;
                    stepWatch.Restart();
                    money.BeforeStep();
                    Act();
                    WindowsSeen.UnionWith(WindowMgr.Instance.OpenWindows);
                    if (player.WrongAmounts() is { Count: > 0 } wrong)
                        throw new PlaytestException("Amounts gone wrong: " + string.Join(", ", wrong));
                    if (money.AfterStep() is { Count: > 0 } wrongMoney)
                        throw new PlaytestException("Money gone wrong: " + string.Join("; ", wrongMoney));
                    if (dice.Next(20) == 0 || left == 1)
                        player.GoBackToStreet();
                    stepWatch.Reset();
                    Steps++;
                }

                player.Quit();
            }
        }
        catch (Exception fault)
        {
            stepWatch.Reset();
            Steps++;
            string line = $"Failed at step {step} from the {name} save: {fault.Message}";
            line += $"\n  repeat: monkey --seed {seed} --from {step} --steps {step}";
            if (fault is not PlaytestException)
                line += "\n" + fault.StackTrace;
            Failures.Add(line);
            output.WriteLine(line);
        }
    }

    private void Act()
    {
        int roll = dice.Next(100);
        switch (roll)
        {
            case < 49: player.TapAt(Target()); break;
            case < 51: Travel(); break;
            case < 52: UseBoost(); break;
            case < 55: TapTwice(); break;
            case < 63: player.TapAt(AnyPoint()); break;
            case < 71: player.DragAt(dice.Next(2) == 0 ? AnyPoint() : Target(), Offset()); break;
            case < 74: player.Game.Runtime.Input.Wheel(AnyPoint(), (float)(dice.NextDouble() * 10 - 5)); player.Step(); break;
            case < 77: player.Type(Texts[dice.Next(Texts.Length)]); break;
            case < 79: player.Press(Keys[dice.Next(Keys.Length)]); break;
            case < 89: player.Wait(dice.NextDouble() < 0.8 ? dice.NextDouble() * 2 : dice.NextDouble() * 20); break;
            case < 94: money.Leaving(); player.Away(ClockJump()); break;
            case < 96: Restart(ClockJump(), crash: dice.Next(3) == 0); break;
            case < 98: money.Leaving(); player.Clock.Advance(ClockJump()); player.Step(); break;
            default: ChangeZone(Zones[dice.Next(Zones.Length)]); break;
        }

        player.Wait(dice.NextDouble() * Player.Settle);
    }

    /// <summary>Two taps on one button within a frame, as an impatient finger gives.</summary>
    private void TapTwice()
    {
        var point = Target();
        for (int i = 0; i < 2; i++)
        {
            player.Game.Runtime.Input.Press(point);
            player.Game.Runtime.Input.Release(point);
        }

        player.Step();
    }

    private Vector2 Target() => Tappable() is { } node ? Player.PlaceOf(node) : AnyPoint();

    /// <summary>A live button, or a thing in the street, that a tap would reach; null if a few tries find none.</summary>
    private Node? Tappable()
    {
        // Buttons first, or the street's many stores would leave the windows' buttons hardly ever tapped.
        var root = player.Game.Runtime.Root;
        Node[] targets = dice.Next(4) > 0
            ? [.. root.GetAll<Button>().Where(button => button.IsLive).Select(button => button.Node)]
            : [.. root.GetAll<Collider>().Where(collider => collider.IsLive).Select(collider => collider.Node)];
        for (int tries = 0; tries < 8 && targets.Length > 0; tries++)
        {
            var node = targets[dice.Next(targets.Length)];
            if (Player.CanTap(node))
                return node;
        }

        return null;
    }

    private Vector2 AnyPoint() => new((float)dice.NextDouble() * Screen.Size.X, (float)dice.NextDouble() * Screen.Size.Y);

    private Vector2 Offset() => new((float)(dice.NextDouble() * 2 - 1) * 900, (float)(dice.NextDouble() * 2 - 1) * 1400);

    /// <summary>Seconds, either way: mostly a while, sometimes days, now and then a year, as a clock set by hand.</summary>
    private double ClockJump() => dice.Next(5) switch
    {
        0 => -dice.NextDouble() * 3 * 86400,
        1 => dice.NextDouble() * 5 * 86400,
        2 => -dice.NextDouble() * 600,
        3 => dice.NextDouble() * 3600,
        _ => (dice.NextDouble() * 2 - 1) * 400 * 86400,
    };

    private void Watch()
    {
        if (stepWatch.Elapsed < Patience)
            return;

        output.WriteLine($"Hung at step {step}: no answer for {Patience.TotalSeconds} s.\n  repeat: monkey --seed {seed} --from {step} --steps {step}");
        output.WriteLine(JsonSerializer.Serialize(new { steps = Steps, failures = Failures.Count + 1, seed }));
        output.Flush();
        Environment.Exit(1);
    }
}
