/*
 * Starts the game from the command line. Main describes the options and has the parser hand their
 * values to Play, which checks them, sets up sound, run and window, and stays in the main loop
 * until that returns. A StartupException on the way, be it from a bad option, the window size or
 * the settings file, ends in Main's one catch, which prints it on a single line and returns 1.
 */
using System.CommandLine;
using PennyRow.Content;
using PennyRow.Desktop.Devices;
using PennyRow.Desktop.Hosting;
using PennyRow.Desktop.Rendering;
using PennyRow.Desktop.Saving;

namespace PennyRow.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where the save and the log live." };
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The window's size, such as 540x960." };
        var settings = new Option<string>("--settings") { HelpName = "FILE", Description = "A JSON file that names real servers." };
        var debug = new Option<bool>("--debug") { Description = "Log to the terminal and switch on the developers' keys." };
        var command = new RootCommand("Penny Row, an idle tycoon game.") { dataDir, size, settings, debug };
        command.SetAction(given => Play(given.GetValue(dataDir), given.GetValue(size), given.GetValue(settings), given.GetValue(debug)));

        try
        {
            var parsed = command.Parse(args);
            // Only the first parse error is reported. The library's own exception handler is off,
            // or it would swallow a refusal thrown inside Play before the catch below could see
            // it.
            return parsed.Errors is [var error, ..]
                ? throw new StartupException($"{error.Message} Try --help.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            string line = refusal.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine("Penny Row: " + line);
            if (ShowsMessageBox)
                GameWindow.ShowMessage(line);
            return 1;
        }
    }

    /// <summary>
    /// A player who starts the game from an icon has no terminal to read a refusal on, so it shows in a box as well;
    /// one who started it from a terminal reads it there. PENNYROW_NO_MESSAGE_BOX=1 keeps scripts from waiting on a box.
    /// </summary>
    private static bool ShowsMessageBox => Console.IsErrorRedirected && GameWindow.HasDisplay
        && Environment.GetEnvironmentVariable("PENNYROW_NO_MESSAGE_BOX") is not "1";

    private static void Play(string? dataDir, string? sizeText, string? settingsFile, bool debug)
    {
        // Stays null when no size was asked for: the window is told so, while the run gets the
        // default.
        WindowSize? size = sizeText == null ? null : WindowSize.Parse(sizeText);
        // Size and settings are checked before sound or a window is opened, so a refusal has
        // nothing to undo.
        var settings = SettingsFile.Load(settingsFile);
        var drawing = Task.Run(Artwork.WarmUp);

        // Disposal runs in reverse order: window, then run, then audio, so the audio outlives the
        // run that was given it.
        using var audio = new SdlAudio();
        using var game = new GameRun(new RunOptions
        {
            DataFolder = dataDir ?? DataFolder.Default,
            Settings = settings,
            Size = size ?? WindowSize.Default,
            Language = DesktopDevice.PreferredLanguage(),
            Country = DesktopDevice.PreferredCountry(),
            Debug = debug,
            Audio = audio,
        });
        using var window = new GameWindow(size);
        // The warm-up has run beside the set-up above; it must be over before the icon is loaded
        // and drawing starts.
        drawing.Wait();
        window.SetIcon(LocalAssetMgr.Load_UISprite("UI", "icon/app")!);
        window.SyncToDisplay();
        _ = Task.Run(Catalogue.Shared.Prepare);
        MainLoop.Run(window, game);
    }
}
