using Microsoft.Data.Sqlite;
using PennyRow.Desktop.Hosting;
using PennyRow.Desktop.Saving;
using PennyRow.Tests.Support;

namespace PennyRow.Tests.Desktop;

public sealed class SaveFileTests : IDisposable, ILog
{
    private readonly string folder = Directory.CreateTempSubdirectory("pennyrow-").FullName;
    private readonly List<string> log = [];

    private string SavePath => Path.Combine(folder, SaveFile.Name);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    void ILog.Write(LogLevel level, string message) => log.Add(message);

    [Fact]
    public void Values_keep_their_types_and_only_what_was_committed_survives()
    {
        using (var save = new SaveFile(folder, this))
        {
            save.SetInt("int", 7);
            save.SetFloat("float", 2);
            save.SetString("", "123");
            save.EndFrame(1);
            save.SetInt("flushed", 1);
            save.Flush();
            save.EndFrame(0.01f);
            save.SetInt("lost", 1);
            save.EndFrame(0.01f);
        }

        using var again = new SaveFile(folder, this);
        Assert.Equal((7, 2f, "123", 1, 0), (again.GetInt("int", 0), again.GetFloat("float", 0), again.GetString("", ""), again.GetInt("flushed", 0), again.GetInt("lost", 0)));
        Assert.Empty(log);
        Assert.Equal(-1, again.GetInt("", -1));
        Assert.Single(log);
    }

    [Theory]
    [InlineData("garbage", true)]
    [InlineData("empty", true)]
    [InlineData("cut", true)]
    [InlineData("garbage", false)]
    public void A_damaged_save_is_set_aside_and_the_backup_takes_its_place(string damage, bool hasBackup)
    {
        using (var save = new SaveFile(folder, this))
        {
            for (int i = 0; i < 500; i++)
                save.SetInt($"key {i}", i);
            save.Commit();
        }

        if (hasBackup)
            new SaveFile(folder, this).Dispose();

        for (int round = 1; round <= 2; round++)
        {
            byte[] damaged = damage switch { "empty" => [], "cut" => File.ReadAllBytes(SavePath)[..9000], _ => [.. Enumerable.Repeat((byte)round, 5000)] };
            File.WriteAllBytes(SavePath, damaged);

            using var save = new SaveFile(folder, this);
            Assert.Equal(hasBackup ? 499 : 0, save.GetInt("key 499", 0));
            Assert.Contains(hasBackup ? "its backup has taken its place" : "had no backup", Assert.Single(save.Notices).Text);
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, $"save.damaged-{round}.db")));
        }
    }

    [Fact]
    public void A_failing_commit_is_told_once_and_tried_again_with_nothing_dropped()
    {
        using (var save = new SaveFile(folder, this))
        {
            Execute("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'goods' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
            save.SetInt("payment", 1);
            save.SetInt("goods", 1);
            save.Commit();
            save.Commit();
            Assert.Equal((1, 1, 0L), (save.Notices.Count, log.Count, Execute("SELECT count(*) FROM prefs")));

            Execute("DROP TRIGGER full");
            save.EndFrame(1);
        }

        Assert.Equal(2L, Execute("SELECT count(*) FROM prefs"));
    }

    [Fact]
    public void The_player_hears_once_that_the_save_fails_and_loses_nothing_when_it_works_again()
    {
        using var player = new Player();
        player.ExpectError("The save cannot be written");
        string file = Path.Combine(player.DataFolder, SaveFile.Name);
        Execute("CREATE TRIGGER full BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'disk full'); END", file);
        LocalSave.SetInt("goods", 1);
        player.Wait(1);
        Assert.Equal("Progress not saved", player.Read("Win_NoticeWindow/imgBG/txtTitle"));
        player.Tap("Win_NoticeWindow/imgBG/btnOK");

        LocalSave.SetInt("more goods", 2);
        player.Wait(2);
        Assert.False(player.IsOpen<NoticeWindow>());
        Assert.Single(player.LogLines, line => line.StartsWith("The save cannot be written"));

        Execute("DROP TRIGGER full", file);
        player.Wait(1);
        Assert.Equal((1L, 2L), (Execute("SELECT value FROM prefs WHERE key = 'goods'", file), Execute("SELECT value FROM prefs WHERE key = 'more goods'", file)));
    }

    [Fact]
    public void The_news_of_a_restored_backup_waits_through_a_kill_until_the_player_has_been_shown_it()
    {
        using (var save = new SaveFile(folder, this))
        {
            save.SetInt("coins", 5);
            save.Commit();
        }

        new SaveFile(folder, this).Dispose();
        File.WriteAllText(SavePath, "This is no database.");
        new SaveFile(folder, this).Dispose();

        using (var save = new SaveFile(folder, this))
        {
            Assert.Equal(5, save.GetInt("coins", 0));
            Assert.True(save.TryTakeNotice(out var notice));
            Assert.Equal(SaveNotice.Restored, notice);
            save.Commit();
        }

        using var again = new SaveFile(folder, this);
        Assert.Empty(again.Notices);
    }

    [SmallDiskFact]
    public void A_full_disk_and_a_read_only_save_are_told_apart_in_play_and_nothing_is_lost()
    {
        using var disk = new SmallDisk();
        string file = Path.Combine(disk.Folder, SaveFile.Name);
        using (var player = new Player(new PlayerOptions { DataFolder = disk.Folder }))
        {
            player.ExpectError("The save cannot be written");
            disk.Fill();
            LocalSave.SetString("goods", new string('g', 20_000));
            Assert.Contains("the disk is full", Notice(player));
            disk.Free();
            player.Wait(1);
            player.Quit();
        }

        Assert.Equal(20_000L, Execute("SELECT length(value) FROM prefs WHERE key = 'goods'", file));
        SmallDisk.MakeImmutable(file, true);
        try
        {
            using var player = new Player(new PlayerOptions { DataFolder = disk.Folder });
            player.ExpectError("The save cannot be written");
            LocalSave.SetInt("more goods", 2);
            Assert.Contains("the save is read-only", Notice(player));
            SmallDisk.MakeImmutable(file, false);
            player.Wait(1);
        }
        finally
        {
            SmallDisk.MakeImmutable(file, false);
        }

        Assert.Equal(2L, Execute("SELECT value FROM prefs WHERE key = 'more goods'", file));

        static string Notice(Player player)
        {
            player.WaitUntil(() => player.IsOpen<NoticeWindow>(), seconds: 2);
            string text = player.Read("Win_NoticeWindow/imgBG/txtDesc");
            player.Tap("Win_NoticeWindow/imgBG/btnOK");
            return text;
        }
    }

    /// <summary>The game either refuses to start or starts and shows a notice; in both words the disk is full.</summary>
    [SmallDiskTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_start_on_a_full_disk_says_that_the_disk_is_full(bool hasSave)
    {
        using var disk = new SmallDisk();
        var options = new PlayerOptions { DataFolder = disk.Folder };
        if (hasSave)
        {
            using var player = new Player(options);
            player.Restart();
            player.Quit();
        }

        disk.Fill();
        Assert.Contains("the disk is full", FirstWords());

        string FirstWords()
        {
            try
            {
                using var player = new Player(options);
                player.WaitUntil(() => player.IsOpen<NoticeWindow>(), seconds: 1);
                return player.Read("Win_NoticeWindow/imgBG/txtDesc");
            }
            catch (StartupException refusal)
            {
                return refusal.Message;
            }
        }
    }

    private object? Execute(string sql, string? file = null)
    {
        using var connection = new SqliteConnection($"Data Source={file ?? SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
