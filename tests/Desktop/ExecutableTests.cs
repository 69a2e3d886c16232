using PennyRow.Desktop.Saving;

namespace PennyRow.Tests.Desktop;

public sealed class ExecutableTests
{
    [Theory]
    [InlineData("--nonsense", null, "--nonsense")]
    [InlineData("--size big", null, "not a window size")]
    [InlineData("--settings /no/such/file", null, "cannot be read")]
    [InlineData("", "{ \"cashSecret\": hush }", "not a valid settings file")]
    [InlineData("", "{ \"logHost\": \"http://example.com\" }", "HTTPS")]
    [InlineData("", "{ \"cashHost\": \"https://example.com\" }", "needs a cashSecret")]
    [InlineData("--data-dir /proc/pennyrow", null, "cannot be written")]
    [InlineData("--data-dir DIR", null, "no display")]
    public void What_cannot_start_says_why_in_one_line(string arguments, string? settings, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("pennyrow-");
        string file = Path.Combine(folder.FullName, "settings.json");
        File.WriteAllText(file, settings);
        var (exitCode, errors) = RealGame.Refusal(null, settings != null ? ["--settings", file] : arguments.Replace("DIR", folder.FullName).Split(' '));
        folder.Delete(recursive: true);

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.DoesNotContain("hush", errors);
    }

    [Fact]
    public void A_second_copy_is_refused_and_a_damaged_save_gives_way_to_its_backup()
    {
        using var game = new RealGame();
        game.Start();
        string log = game.Log;
        var (exitCode, errors) = game.StartSecondCopy();
        Assert.Equal(1, exitCode);
        Assert.Contains("already running", errors);
        Assert.StartsWith(log, game.Log);
        Assert.Equal(0, game.Stop("TERM"));

        object? stamp = game.Saved("QUIT_GAME_RECORD");
        Assert.NotNull(stamp);
        game.Start();
        Assert.Equal(0, game.Stop("TERM"));

        File.WriteAllText(Path.Combine(game.Folder, SaveFile.Name), "This is no database.");
        game.Start();
        Assert.Equal(stamp, game.Saved("QUIT_GAME_RECORD"));
        Assert.Single(Directory.GetFiles(game.Folder, "save.damaged-*.db"));
        Assert.DoesNotContain("Exception", game.Log);
    }
}
