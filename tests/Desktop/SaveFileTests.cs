/*
 * Puts the SQLite save through real damage in a temporary folder and checks what survives. Tests
 * follow one path: write and commit, close, harm the files (by bytes, by SQL, by read-only files
 * or by a full disk), then open again and compare values, notices, log lines and stored rows. Some
 * open SaveFile directly, with the test class itself as its log; others run a whole Player and
 * write through LocalSave. Execute has its own connection, so harm and final checks bypass the
 * code under test. A backup needs a second opening: the first one, which creates the save, leaves
 * none.
 */
using Microsoft.Data.Sqlite;
using PennyRow.Desktop.Hosting;
using PennyRow.Desktop.Saving;
using PennyRow.Tests.Support;

namespace PennyRow.Tests.Desktop;

public sealed class SaveFileTests : IDisposable, ILog
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so neither the folder nor the log is shared
    /// between cases.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("pennyrow-").FullName;
    private readonly List<string> log = [];

    private string SavePath => Path.Combine(folder, SaveFile.Name);

    private string BackupPath => Path.Combine(folder, SaveFile.BackupName);

    /// <summary>
    /// Runs after the test's own using blocks have closed their saves and players, so the files are
    /// free to be deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The level is dropped: tests count and search the messages alone.
    /// </summary>
    void ILog.Write(LogLevel level, string message) => log.Add(message);

    /// <summary>
    /// A frame of 0.01 preceded by Flush gets its value to disk, while the same short frame without
    /// Flush does not. Dispose does not commit what is pending either, so "lost" reads as its
    /// default, 0.
    /// </summary>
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
        // This key holds the text "123". Asked for as an int it is not parsed: the default, -1,
        // comes back and one line is logged. The log was empty just before, so that line belongs
        // to this read.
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
            // Enough rows to make the file longer than the 9000 bytes that the "cut" case keeps;
            // the slice would throw on a shorter file.
            for (int i = 0; i < 500; i++)
                save.SetInt($"key {i}", i);
            save.Commit();
        }

        // Opening the existing save once more is what leaves a backup. Without this step there is
        // none, and the save must start empty.
        if (hasBackup)
            new SaveFile(folder, this).Dispose();

        // The second round shows that the backup is still usable after it has been restored once,
        // and that a second damaged file gets the next number instead of replacing the first.
        for (int round = 1; round <= 2; round++)
        {
            // The garbage is 5000 bytes of the round's number, so the files set aside in rounds 1
            // and 2 differ and cannot be mistaken for each other below.
            byte[] damaged = damage switch { "empty" => [], "cut" => File.ReadAllBytes(SavePath)[..9000], _ => [.. Enumerable.Repeat((byte)round, 5000)] };
            File.WriteAllBytes(SavePath, damaged);

            using var save = new SaveFile(folder, this);
            Assert.Equal(hasBackup ? 499 : 0, save.GetInt("key 499", 0));
            Assert.Contains(hasBackup ? "its backup has taken its place" : "had no backup", Assert.Single(save.Notices).Text);
            // The damaged bytes are kept unaltered under a number that counts up from 1.
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, $"save.damaged-{round}.db")));
        }
    }

    /// <summary>A value that the game cannot read at all, as SQL, in a save whose other values are sound.</summary>
    [Theory]
    [InlineData("AreaStore_1001_1", 460, "'NaN'")]
    [InlineData("AreaStore_1001_1", 460, "NULL")]
    [InlineData("AreaStore_1001_1", 460, "4.5")]
    [InlineData("LessorLv_1001", 12, "4294967296")]
    [InlineData("IncomeReward_1001", 0.5f, "x'00ff'")]
    [InlineData("NUMBER_KEYCoinKey_1000", "12.5", "'NaN'")]
    [InlineData("LAST_ALIVE_RECORD", "1772366400", "'9223372036854775808'")]
    [InlineData("ModelName_1001_Store_1", "Clerk_2", "printf('%.1000000c', 'x')")]
    [InlineData("ModelName_1001_Store_1", "Clerk_2", "CAST(x'c328' AS TEXT)")]
    [InlineData("BoostRuns_Boost_x2", "[]", "CAST(x'5bff5d' AS TEXT)")]
    public void A_value_that_cannot_be_read_is_taken_from_the_backup_which_keeps_it(string key, object sound, string damage)
    {
        // Only the save is harmed; the backup keeps the sound value. Some cases sit just past a
        // limit: 4294967296 is 2^32, which a careless cast to int would turn into 0, and
        // 9223372036854775808 is one more than a long can hold. The bytes c3 28 and ff are not
        // valid UTF-8, and the printf makes a text of a million characters.
        Overwrite(key, sound, damage);

        using (var save = new SaveFile(folder, this))
        {
            Assert.Equal(sound, save.Values[key]);
            Assert.Single(log, line => line.Contains($"'{key}'") && line.Contains("the backup's is used"));
            // Read while the save is open: opening it must not have refreshed the backup from the
            // damaged row.
            Assert.Equal(Stored(sound), Execute($"SELECT value FROM prefs WHERE key = '{key}'", BackupPath));
            // Nothing was set since the opening, yet this commit has to write the backup's value
            // into the save. Otherwise the next opening would find the same damage and log it
            // again.
            save.Commit();
        }

        log.Clear();
        using var again = new SaveFile(folder, this);
        // The neighbouring level, 7, shows that one bad row does not cost the sound ones.
        Assert.Equal((sound, 7), (again.Values[key], again.GetInt("AreaStore_1001_2", 0)));
        Assert.Empty(log);
    }

    /// <summary>
    /// A number that another program kept as another kind is the save's own, not the older one of the backup: each used to
    /// be read as damage and give way to the backup's.
    /// </summary>
    [Theory]
    [InlineData("AreaStore_1001_1", 300, 460, "'460'")]
    [InlineData("IncomeReward_1001", 0.5f, 0.25f, "'0.25'")]
    [InlineData("LAST_ALIVE_RECORD", "1772366400", "1772366500", "1772366500")]
    [InlineData("NUMBER_KEYCoinKey_1000", "10", "12.5", "12.5")]
    public void A_number_kept_as_another_kind_is_read_as_its_keys_and_written_back_so(string key, object older, object read, string kept)
    {
        // Backup and save now hold different numbers, which tells the source of a value: in the
        // first case 460 comes from the save, and 300 would mean that the backup was used.
        Overwrite(key, older, kept);

        using (var save = new SaveFile(folder, this))
        {
            Assert.Equal(read, save.Values[key]);
            Assert.Single(log, line => line.Contains($"'{key}'") && line.Contains("another kind"));
            save.Commit();
        }

        // The commit replaces the odd kind in the row: the text '460' becomes an integer, and the
        // bare 12.5 becomes text, because its key holds strings.
        Assert.Equal(Stored(read), Execute($"SELECT value FROM prefs WHERE key = '{key}'"));
    }

    /// <summary>
    /// The save is opened only once before the damage, so no backup exists to take the values from.
    /// </summary>
    [Fact]
    public void A_value_that_cannot_be_read_and_has_no_sound_backup_starts_afresh_and_is_told_once()
    {
        using (var save = new SaveFile(folder, this))
        {
            save.SetString("ModelName_1001_Store_1", "Clerk_2");
            save.SetInt("AreaStore_1001_2", 7);
            save.Commit();
        }

        Execute("UPDATE prefs SET value = 'NaN' WHERE key = 'AreaStore_1001_2'");
        Execute("UPDATE prefs SET value = CAST(x'c328' AS TEXT) WHERE key = 'ModelName_1001_Store_1'");
        // The first start drops both values and its commit removes their rows. The second then
        // finds nothing to complain of, which keeps the count below at two lines, one for each
        // key, over both starts.
        for (int start = 1; start <= 2; start++)
        {
            using var save = new SaveFile(folder, this);
            Assert.False(save.Values.ContainsKey("AreaStore_1001_2") || save.Values.ContainsKey("ModelName_1001_Store_1"));
            save.Commit();
        }

        Assert.Equal(2, log.Count(line => line.Contains("it starts afresh")));
        // The unreadable rows have not been carried into the backup that exists by now.
        Assert.Equal(0L, Execute("SELECT count(*) FROM prefs", BackupPath));
    }

    [Fact]
    public void A_commit_is_all_or_nothing()
    {
        // Creates the file and its empty table, which the trigger needs.
        new SaveFile(folder, this).Dispose();
        // FAIL stops the statement but, unlike ROLLBACK, leaves earlier changes of the transaction
        // standing. "payment" can therefore only vanish if SaveFile itself rolls back.
        Execute("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'goods' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        using (var save = new SaveFile(folder, this))
        {
            save.SetInt("payment", 1);
            save.SetInt("goods", 1);
            save.Commit();
            // The same failure again adds neither a notice nor a log line.
            save.Commit();
            Assert.Equal((1, 1), (save.Notices.Count, log.Count));
        }

        Assert.Equal(0L, Execute("SELECT count(*) FROM prefs"));
    }

    /// <summary>
    /// A save that fails and works in turn, as one does on a nearly full disk, is told once; the trouble is over after a
    /// minute in which every commit went through.
    /// </summary>
    [ImmutableFact]
    public void The_player_hears_once_per_trouble_that_the_save_fails_and_loses_nothing_when_it_works_again()
    {
        string file;
        using (var player = new Player(new PlayerOptions { DataFolder = folder }))
        {
            player.ExpectError("The save cannot be written");
            file = Path.Combine(player.DataFolder, SaveFile.Name);
            int notices = 0;
            Fail("goods", 1);
            player.Tap("Win_NoticeWindow/imgBG/btnOK");
            // Each round has one second of working saves before the next failure, far less than
            // the minute that ends a trouble, so four more failures open no new notice.
            for (int time = 2; time <= 5; time++)
            {
                LocalSave.SetInt("goods", time);
                player.Wait(1);
                Fail("more goods", time);
            }

            Assert.Equal(1, notices);
            Assert.Single(player.LogLines, line => line.StartsWith("The save cannot be written"));

            LocalSave.SetInt("goods", 6);
            // A second more than the quiet minute, so the next failure counts as a new trouble and
            // the notices rise to 2.
            player.Wait(61);
            Fail("last goods", 7);
            Assert.Equal(2, notices);
            player.Tap("Win_NoticeWindow/imgBG/btnOK");
            // The file is writable again. The value that failed is still held in memory and needs
            // this time to be committed.
            player.Wait(1);
            player.Quit();

            // Makes the write-ahead log, where SQLite puts each commit, read-only for one second
            // of play, so the commit of this value fails. A notice still open from an earlier call
            // would be counted again, so callers dismiss it first.
            void Fail(string key, int value)
            {
                using (new Immutable(file + "-wal"))
                {
                    LocalSave.SetInt(key, value);
                    player.Wait(1);
                    if (player.IsOpen<NoticeWindow>())
                        notices++;
                }
            }
        }

        // Read by SQL after the game has quit. 5 and 7 were set only while the file was read-only,
        // so they got here through later commits.
        Assert.Equal((6L, 5L, 7L), (Execute("SELECT value FROM prefs WHERE key = 'goods'", file), Execute("SELECT value FROM prefs WHERE key = 'more goods'", file), Execute("SELECT value FROM prefs WHERE key = 'last goods'", file)));
    }

    /// <summary>The news waits in the save through a kill, even one while it is on the screen, until the player dismisses it.</summary>
    [Fact]
    public void The_news_of_a_restored_backup_waits_through_a_kill_until_the_player_has_dismissed_it()
    {
        var options = new PlayerOptions { DataFolder = folder, ExpectedErrors = ["The save is damaged"] };
        // The restart opens the save a second time, which leaves the backup that the rest of the
        // test relies on.
        using (var player = new Player(options))
            player.Restart();
        File.WriteAllText(SavePath, "This is no database.");

        using var again = new Player(options);
        Assert.Equal("Save restored", again.Read("Win_NoticeWindow/imgBG/txtTitle"));
        Assert.Contains("its backup has taken its place", again.Read("Win_NoticeWindow/imgBG/txtDesc"));
        again.Wait(2);
        // Killed with the notice on the screen: having been shown does not count as dismissed.
        again.Restart(crash: true);
        Assert.Contains("its backup has taken its place", again.Read("Win_NoticeWindow/imgBG/txtDesc"));
        again.Tap("Win_NoticeWindow/imgBG/btnOK");
        // Lets the dismissal reach the disk before the kill; it is saved like any other change.
        again.Wait(1);
        again.Restart(crash: true);
        again.Wait(1);
        Assert.False(again.IsOpen<NoticeWindow>());
    }

    /// <summary>Under a running game, the save's own files can be made read-only one by one: the game says so, plays on and loses nothing.</summary>
    [ImmutableTheory]
    [InlineData("")]
    [InlineData("-wal")]
    public void A_file_of_the_save_made_read_only_in_play_is_told_as_read_only(string suffix)
    {
        string file;
        using (var player = new Player(new PlayerOptions { DataFolder = folder }))
        {
            player.ExpectError("The save cannot be written");
            file = Path.Combine(player.DataFolder, SaveFile.Name);
            using (new Immutable(file + suffix))
            {
                LocalSave.SetString("goods", new string('g', 20_000));
                // With "-wal" the commit itself fails. With the main file read-only, commits can
                // go on into the write-ahead log until SQLite copies it back at a checkpoint, so
                // the notice may come much later.
                player.WaitUntil(() => player.IsOpen<NoticeWindow>(), seconds: 40);
                Assert.Contains("the save is read-only", player.Read("Win_NoticeWindow/imgBG/txtDesc"));
                player.Tap("Win_NoticeWindow/imgBG/btnOK");
            }

            // Both files are writable again, and the text of 20,000 characters still waits in
            // memory for its commit.
            player.Wait(1);
            player.Quit();
        }

        Assert.Equal(20_000L, Execute("SELECT length(value) FROM prefs WHERE key = 'goods'", file));
    }

    [SmallDiskFact]
    public void A_full_disk_and_a_read_only_save_are_told_apart_in_play_and_nothing_is_lost()
    {
        // Declared first and so disposed last, after the players and the read-only lock have let
        // go of its files.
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
        // Not a using, because the lock has to end in the middle of the block below. The finally
        // repeats the Dispose for the case that an assertion fails before that.
        var locked = new Immutable(file);
        try
        {
            // The expected error is passed with the options, so it already holds while the player
            // starts on the read-only file.
            using var player = new Player(new PlayerOptions { DataFolder = disk.Folder, ExpectedErrors = ["The save cannot be written"] });
            LocalSave.SetInt("more goods", 2);
            Assert.Contains("the save is read-only", Notice(player));
            // Released while the game still runs, so that the pending value can be committed in
            // the second that follows.
            locked.Dispose();
            player.Wait(1);
        }
        finally
        {
            locked.Dispose();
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
        var options = new PlayerOptions { DataFolder = disk.Folder, ExpectedErrors = ["The save cannot be written", "The backup cannot be refreshed"] };
        // With a save, the start meets existing files and, after the restart, a backup to refresh.
        // Without one it has to create its files on the full disk.
        if (hasSave)
        {
            using var player = new Player(options);
            player.Restart();
            player.Quit();
        }

        disk.Fill();
        Assert.Contains("the disk is full", FirstWords());

        // Gives the text of the notice or, if the start is refused, the message of the exception,
        // so one assertion covers both outcomes.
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

    /// <summary>
    /// Picks the setter by the runtime type, as theory data arrive as objects. Anything but int and
    /// float is cast to string, so test data must say 0.5f: a plain 0.5 is a double and would
    /// throw.
    /// </summary>
    private static void Set(SaveFile save, string key, object value)
    {
        switch (value)
        {
            case int number:
                save.SetInt(key, number);
                break;
            case float number:
                save.SetFloat(key, number);
                break;
            default:
                save.SetString(key, (string)value);
                break;
        }
    }

    /// <summary>As SQLite gives it back.</summary>
    /// <summary>A save of a sound value and another level, which is also its backup, then the value overwritten in SQL.</summary>
    private void Overwrite(string key, object sound, string sql)
    {
        using (var save = new SaveFile(folder, this))
        {
            Set(save, key, sound);
            save.SetInt("AreaStore_1001_2", 7);
            save.Commit();
        }

        // Must come before the UPDATE: this opening leaves the backup while the value is still
        // sound.
        new SaveFile(folder, this).Dispose();
        // The value is spliced in as an SQL expression, which allows NULL, blobs and function
        // calls; a text has to bring its own quotes.
        Execute($"UPDATE prefs SET value = {sql} WHERE key = '{key}'");
    }

    /// <summary>
    /// Integers come back from SQLite as long and reals as double, so 460 must become 460L before
    /// it can equal a stored row.
    /// </summary>
    private static object Stored(object value) => value switch
    {
        int number => (long)number,
        float number => (double)number,
        _ => value,
    };

    /// <summary>What cannot be written while the disk is full is neither lost from the log nor left behind half made.</summary>
    [SmallDiskTheory]
    [InlineData(0)]
    [InlineData(32 << 10)]
    public void A_full_disk_leaves_no_drafts_behind_and_the_log_catches_up_once_there_is_room(int leave)
    {
        using var disk = new SmallDisk();
        string log = Path.Combine(disk.Folder, "game.log");
        var options = new PlayerOptions { DataFolder = disk.Folder, ExpectedErrors = ["The save cannot be written", "The backup cannot be refreshed"] };
        using (var player = new Player(options))
        {
            // Leaves either nothing or 32,768 bytes, which is still too little for the 100,000
            // characters written below.
            disk.Fill(leave);
            Log.Warning("Written while the disk is full.");
            PayoNS.PayoBase.SaveFile("payo_config.dat", new string('p', 100_000));
            disk.Free();
            // The write that finds room again must also bring the earlier line, which is the one
            // looked for next.
            Log.Warning("Written once there is room.");
            Assert.Contains("Written while the disk is full.", File.ReadAllText(log));
            player.Quit();
        }

        disk.Fill(leave);
        try
        {
            using var player = new Player(options);
            disk.Free();
            Log.Warning("Written once there is room.");
            Assert.Contains("Launch is waking", File.ReadAllText(log));
        }
        catch (StartupException)
        {
            // Too full to start at all, which is told on the terminal.
        }

        // Checked once both players are gone, whether the second start succeeded or was refused.
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.new").Concat(Directory.GetFiles(disk.Folder, "*.tmp")));
    }

    /// <summary>
    /// Returns the first column of the first row, or null when the statement yields no row, as
    /// UPDATE does. Without pooling, disposing of the connection really closes the file, which
    /// tests go on to overwrite, reopen or delete.
    /// </summary>
    private object? Execute(string sql, string? file = null)
    {
        using var connection = new SqliteConnection($"Data Source={file ?? SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
