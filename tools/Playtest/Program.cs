/*
 * Plays the game from the command line, with one command per kind of run. Main builds the root
 * command, adds a command from each factory method and invokes whichever was asked for; nothing of
 * the game starts before that command's action runs. An action turns the parsed options into
 * PlayerOptions through Options and hands them to its verb or tour, while Stops narrows the
 * features for the two commands that take --only. The expected kinds of failure travel up to Main,
 * which prints the message and returns 1.
 */
using System.CommandLine;
using PennyRow.Desktop.Hosting;
using PennyRow.Playtest.Tours;
using PennyRow.Playtest.Verbs;

namespace PennyRow.Playtest;

internal static class Program
{
    /// <summary>
    /// Read only when --seed or --now is left out, so that such a run has the same seed and clock
    /// as a bare PlayerOptions.
    /// </summary>
    private static readonly PlayerOptions Defaults = new();
    /// <summary>
    /// Recursive lets an option that is added to the root alone be given after the command's name
    /// too, as in "bench --seed 5". Without it the parser would refuse it there.
    /// </summary>
    private static readonly Option<string> DataDir = new("--data-dir") { Recursive = true };
    private static readonly Option<string> Settings = new("--settings") { Recursive = true };
    private static readonly Option<string> Size = new("--size") { Recursive = true, DefaultValueFactory = _ => "540x960" };
    private static readonly Option<int> Seed = new("--seed") { Recursive = true, DefaultValueFactory = _ => Defaults.Seed };
    private static readonly Option<DateTime> Now = new("--now") { Recursive = true, DefaultValueFactory = _ => Defaults.Now };
    private static readonly Option<string> Zone = new("--zone") { Recursive = true, Description = "The device's time zone at the start, such as Asia/Shanghai." };
    private static readonly Option<SystemLanguage> Language = new("--language") { Recursive = true };
    private static readonly Option<bool> Show = new("--show") { Recursive = true, Description = "Play in a real window." };

    /// <summary>
    /// Not recursive, so only the commands that add it accept it. The parser refuses a name that is
    /// not a key of Tour.Stops, which is why Stops can index the dictionary without a check.
    /// </summary>
    private static readonly Option<string> Only =
        new Option<string>("--only") { Description = "Visit one feature only." }.AcceptOnlyFromAmong([.. Tour.Stops.Keys]);

    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays Penny Row by taps, on a virtual clock.") { DataDir, Settings, Size, Seed, Now, Zone, Language, Show };
        root.Add(ScriptCommand());
        root.Add(TourCommand());
        root.Add(BenchCommand());
        root.Add(CareerCommand());
        root.Add(MonkeyCommand());
        root.Add(SoakCommand());

        try
        {
            // The library's own handler would catch exceptions inside Invoke, and the filter below
            // would never see them. An exception of a kind that the filter doesn't list still ends
            // the process with its stack trace.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is PlaytestException or StartupException or IOException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static Command ScriptCommand()
    {
        var file = new Argument<string>("FILE");
        var command = new Command("script", "Play the steps of a file.") { file };
        // The file is read inside the action, so a missing one arrives in Main as an IOException
        // and ends as a one-line message. This command turns cash offers on over whatever Options
        // built.
        command.SetAction(given =>
            ScriptVerb.Run(Options(given) with { CashOffers = true },
                File.ReadAllLines(given.GetRequiredValue(file)), Console.Out));
        return command;
    }

    private static Command TourCommand()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("tour", "Save a picture of every screen.") { folder, Only };
        command.SetAction(given =>
        {
            // Any --data-dir is dropped here, so the stops start from a new game or from the save
            // they prepare. A screen named HouseAd is written to HouseAd.png in the folder.
            var tour = new Tour(Options(given) with { DataFolder = null },
                (player, name) => player.Shot(Path.Combine(given.GetRequiredValue(folder), name + ".png")));
            foreach (var visit in Stops(given))
                visit(tour);
        });
        return command;
    }

    private static Command BenchCommand()
    {
        var seconds = new Option<int>("--seconds") { Description = "How much of the street to time.", DefaultValueFactory = _ => 30 };
        var command = new Command("bench", "Time the busiest street and every window.") { seconds, Only };
        // Zero or a negative number of seconds counts as 1.
        command.SetAction(given => BenchVerb.Run(Options(given), Math.Max(1, given.GetValue(seconds)), Stops(given), Console.Out));
        return command;
    }

    private static Command CareerCommand()
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 45 };
        var command = new Command("career", "Play from an empty save as a regular player would, and time the milestones.") { days };
        command.SetAction(given => CareerVerb.Run(Options(given), Math.Max(1, given.GetValue(days)), Console.Out));
        return command;
    }

    private static Command MonkeyCommand()
    {
        var steps = new Option<long>("--steps") { Description = "How many random steps to take.", DefaultValueFactory = _ => 1000 };
        var from = new Option<long>("--from") { Description = "Begin with the round that holds this step.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Play at random and check the game after every step.") { steps, from };
        // Any result but 0 becomes 1. Passed on as it is, a result of 256 would read as success on
        // Unix, which keeps only the low eight bits of an exit code.
        command.SetAction(given => MonkeyVerb.Run(Options(given), given.GetValue(steps), given.GetValue(from), Console.Out) == 0 ? 0 : 1);
        return command;
    }

    private static Command SoakCommand()
    {
        var minutes = new Option<int>("--minutes") { Description = "How long to browse.", DefaultValueFactory = _ => 120 };
        var command = new Command("soak", "Browse the busiest street for hours, and compare its scene and heap before and after.")
        {
            minutes,
        };
        command.SetAction(given => SoakVerb.Run(Options(given), Math.Max(1, given.GetValue(minutes)), Console.Out));
        return command;
    }

    /// <summary>
    /// Without --only the value is null and every stop is visited; with "--only map" the sequence
    /// holds that one stop.
    /// </summary>
    private static IEnumerable<Action<Tour>> Stops(ParseResult given) =>
        given.GetValue(Only) is { } feature ? [Tour.Stops[feature]] : Tour.Stops.Values;

    /// <summary>
    /// Called from within the actions, so that a bad size, zone or settings file fails under Main's
    /// catch. Without --zone the device is on UTC and not on the zone of the machine, which keeps
    /// runs alike between machines. --language has no default of its own, so leaving it out gives
    /// the enum's zero value.
    /// </summary>
    private static PlayerOptions Options(ParseResult given) => new()
    {
        DataFolder = given.GetValue(DataDir),
        Settings = SettingsFile.Load(given.GetValue(Settings)),
        Size = WindowSize.Parse(given.GetRequiredValue(Size)),
        Seed = given.GetValue(Seed),
        Now = given.GetValue(Now),
        Zone = given.GetValue(Zone) is { } zone ? ScriptVerb.Zone(zone) : TimeZoneInfo.Utc,
        Language = given.GetValue(Language),
        Show = given.GetValue(Show),
    };
}
