using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using GameLog = PennyRow.Engine.Core.Log;

namespace PayoNS;

/// <summary>What every part of the cash-out SDK needs: its log, its files, and its ways with time, money and addresses.</summary>
public static partial class PayoBase
{
    private const string prefix = "payo:";

    private static readonly RunLocal<bool> verbose = new(() => false);

    public static bool debug => verbose.Value;

    public static void SetDebug(bool flag) => verbose.Value = flag;

    /// <summary>Writes only while debugging. Never give it an account, an e-mail address or the signing string.</summary>
    public static void Log(string text)
    {
        if (debug)
            GameLog.Info(prefix + text);
    }

    /// <summary>For trouble with a server or a disk, which is no fault of the game's.</summary>
    public static void LogException(string text, Exception error)
    {
        Log(text);
        if (debug)
            GameLog.Error(error.ToString());
    }

    /// <summary>Replaces a file of the data folder in one step, so that a crash leaves the old copy whole.</summary>
    public static void SaveFile(string filename, string data)
    {
        string path = PathOf(filename), draft = path + ".tmp";
        try
        {
            using (var file = File.Create(draft))
            {
                file.Write(Encoding.UTF8.GetBytes(data));
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogException($"save file to {path}catch exception", error);
            try
            {
                File.Delete(draft);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Whatever kept the draft from being written keeps it there; the next save replaces it.
            }
        }
    }

    public static string? LoadFile(string filename)
    {
        string path = PathOf(filename);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogException($"read file with {path}catch exception", error);
            return null;
        }
    }

    /// <summary>Whole hours east of UTC, with their sign: "+8".</summary>
    public static string GetTimeZone() => Frame.Now.Offset.Hours.ToString("+0;-0", CultureInfo.InvariantCulture);

    /// <summary>Seconds since 1970, UTC, of a time on the device's wall clock.</summary>
    public static long ToTimestamp(DateTime dateTime) => (long)(dateTime - Frame.Now.Offset - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The time in UTC.</summary>
    public static DateTime FromTimestamp(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static string CentToString(int cents) => $"{cents / 100}.{Math.Abs(cents % 100):00}";

    public static string Dollars(int cents) => "$" + CentToString(cents);

    public static bool JudgeOp(int ori, string op, int value) => op switch
    {
        "lessThan" => ori <= value,
        "moreThan" => ori >= value,
        "less" => ori < value,
        "more" => ori > value,
        "equal" => ori == value,
        _ => false,
    };

    public static bool CheckEmail(string text) => Email().IsMatch(text);

    private static string PathOf(string filename) => Path.Combine(Platform.Current.Device.DataFolder, filename);

    [GeneratedRegex(@"^([a-zA-Z0-9_\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([a-zA-Z0-9\-]+\.)+))"
        + @"([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)\z")]
    private static partial Regex Email();
}
