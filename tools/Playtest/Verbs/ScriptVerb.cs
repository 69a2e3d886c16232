/*
 * Runs text steps in order against one player and stops at the first that fails. Run trims the
 * lines and passes each step to Do, which picks the player's call by the first word and has small
 * parsers read numbers and zones. All steps share that player, so each starts from the state the
 * last one left.
 */
using System.Globalization;

namespace PennyRow.Playtest.Verbs;

/// <summary>Plays a file of steps, one a line. Blank lines and lines that begin with '#' are passed over.</summary>
public static class ScriptVerb
{
    public static void Run(PlayerOptions options, IEnumerable<string> lines, TextWriter output)
    {
        using var player = new Player(options);
        // Lines are counted before blanks and remarks are passed over, so index + 1 is the place
        // in the whole script.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                if (line.Length > 0 && line[0] != '#')
                    Do(player, line, output);
            }
            catch (Exception fault) when (fault is PlaytestException or FormatException or InvalidOperationException)
            {
                throw new PlaytestException($"Line {index + 1} ({line}): {fault.Message}");
            }
        }

        player.Quit();
    }

    private static void Do(Player player, string line, TextWriter output)
    {
        // Splits into two parts at most, so a path or text may hold spaces; a lone word such as
        // "tap" falls to the default.
        switch (line.Split(' ', 2, StringSplitOptions.TrimEntries))
        {
            case ["tap", var path]: player.Tap(path, settle: 0); break;
            case ["drag", var rest] when rest.Split(' ', 3) is [var dx, var dy, var path]: player.Drag(path, (float)Number(dx), (float)Number(dy)); break;
            case ["type", var text]: player.Type(text); break;
            case ["wait", var seconds]: player.Wait(Number(seconds)); break;
            case ["zone", var zone]: player.Clock.Zone = Zone(zone); break;
            // "60" leaves zone empty, which becomes null; "60 Asia/Shanghai" leaves it one name to
            // look up.
            case ["away", var rest] when rest.Split(' ', 2) is [var seconds, .. var zone]: player.Away(Number(seconds), ZoneOrNone(zone)); break;
            case ["restart", var rest] when rest.Split(' ', 2) is [var seconds, .. var zone]: player.Restart(Number(seconds), zone: ZoneOrNone(zone)); break;
            case ["print", var path]: output.WriteLine($"{path}={player.Read(path)}"); break;
            case ["shot", var file]: player.Shot(file); break;
            default: throw new FormatException("This is not a step.");
        }
    }

    /// <summary>A time zone by its IANA name, such as Asia/Shanghai.</summary>
    public static TimeZoneInfo Zone(string name) =>
        TimeZoneInfo.TryFindSystemTimeZoneById(name.Trim(), out var zone) ? zone : throw new PlaytestException($"There is no time zone {name}.");

    private static TimeZoneInfo? ZoneOrNone(string[] name) => name is [var given] ? Zone(given) : null;

    /// <summary>
    /// The invariant culture reads "0.5" alike under every system locale.
    /// </summary>
    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
