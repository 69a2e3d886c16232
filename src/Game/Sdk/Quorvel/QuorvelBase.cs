using GameLog = PennyRow.Engine.Core.Log;

namespace QuorvelNS;

/// <summary>What every part of the SDK needs from the device.</summary>
public static class QuorvelBase
{
    private const string prefix = "qv:";

    private static readonly RunLocal<bool> verbose = new(() => false);

    public static bool debug { get => verbose.Value; set => verbose.Value = value; }

    /// <summary>Writes only while the settings ask for debug lines.</summary>
    public static void Log(string text)
    {
        if (debug)
            GameLog.Info(prefix + text);
    }

    /// <summary>Whole seconds since 1970, UTC.</summary>
    public static long GetTimestamp() => Frame.Now.ToUnixTimeSeconds();

    public static void DelayRun(Component runner, float seconds, Action run) => runner.After(seconds, run);

    public static bool IsNetworkOk() => Platform.Current.Device.Network != Reachability.None;

    public static string? ReadStreamAssetsFile(string fileName) => Platform.Current.Assets.Text(fileName);

    public static void HttpSend(Component runner, HttpBean bean, Action<string> success, Action<long, string> fail)
    {
        runner.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            var call = WebCall.Send(bean.ToRequest());
            yield return call.Answered;

            if (call.Response.Error is not { } error)
            {
                success(call.Response.Text);
                yield break;
            }

            GameLog.Warning("payo: http request failed");
            GameLog.Warning("payo:" + error);
            fail(call.Response.Status, error);
        }
    }

    /// <summary>
    /// Makes up to <paramref name="retryTimes"/> requests in all, until <paramref name="success"/> accepts an answer.
    /// </summary>
    public static void HttpSendWithRetry(Component runner, HttpBean bean, int retryTimes, int retryInterval,
        Func<string, bool> success, Action<long, string> fail, Action<bool> last) =>
        new HttpRetryManager(runner, bean, retryTimes, retryInterval, success, fail, last).Send();
}
