/*
 * Loads the rules in rounds: ask the server, fall back to the saved copy, and wait before the next
 * round if neither works. The first usable configuration ends the loading and goes to
 * loadConfigFinish; when the rounds run out, it gets null instead. All the steps are callbacks, so
 * LoadConfig returns before the outcome is known.
 */
namespace PayoNS;

/// <summary>Gets the rules from the server, or else from the copy of its last answer. With neither, it tries again.</summary>
internal sealed class PayoConfigManager(Component runner, Action<PayoConfig?> loadConfigFinish, InitInfo initInfo)
{
    private const string fileName = "payo_config.dat";
    private const int waitSeconds = 10;

    /// <summary>
    /// Rounds left, counted down by Retry and not reset. Starting from 3, failures leave 2, 1 and
    /// 0, which makes three requests with two waits of ten seconds between them.
    /// </summary>
    private int tryTimes = 3;

    public void LoadConfig()
    {
        string body = RequestBody();
        PayoBase.Log($"read to send {PayoSdk.RUlE_URL} {body}");
        PayoBase.HttpPostJson(runner, PayoSdk.RUlE_URL, body, PayoSdk.SECRET, OnAnswer, OnFailure);
    }

    private string RequestBody()
    {
        var device = Platform.Current.Device;
        return PayoJson.Write(new
        {
            device_id = initInfo.deviceId,
            isVPN = "false",
            timezone = PayoBase.GetTimeZone(),
            initInfo.channel,
            device_info = new
            {
                country = device.Country,
                language = $"{device.Language}",
                brand = "",
                model = device.Model,
                system = "android",
                system_ver = device.OperatingSystem,
            },
            package_info = new { pn = device.ApplicationId, game_version = initInfo.gameVersion, game_id = initInfo.gameId },
            sdk_version = PayoSdk.PAYO_SDK_VERSION,
            // UTC taken for local time, and so off by the time zone. The server expects it so.
            timestamp = $"{PayoBase.ToTimestamp(Frame.Now.UtcDateTime) * 1000}",
        });
    }

    private void OnAnswer(string text)
    {
        // An unusable answer is treated like a failed request and leaves the saved copy as it was.
        if (PayoConfig.Parse(text) is not { } config)
        {
            LoadFromFile();
            return;
        }

        PayoBase.Log("save config to file " + fileName);
        // Saves the raw text, only after it has parsed, so that LoadFromFile can run it through
        // the same parser. An answer that closes the feature parses too, and replaces an earlier
        // open one.
        PayoBase.SaveFile(fileName, text);
        loadConfigFinish(config);
    }

    private void OnFailure(long code, string message)
    {
        PayoBase.Log($"load http config error{code} {message}");
        LoadFromFile();
    }

    private void LoadFromFile()
    {
        PayoBase.Log("load config from file " + fileName);
        string? text = PayoBase.LoadFile(fileName);
        // A usable copy ends the loading at once; the server is not asked again.
        if (text != null && PayoConfig.Parse(text) is { } config)
        {
            PayoBase.Log("load from file success");
            loadConfigFinish(config);
            return;
        }

        PayoBase.Log(text == null ? "load from file error" : "parse file error");
        Retry();
    }

    private void Retry()
    {
        tryTimes--;
        PayoBase.Log($"wait {waitSeconds} seconds and try again. try times {tryTimes}");
        if (tryTimes >= 1)
        {
            runner.After(waitSeconds, LoadConfig);
            return;
        }

        PayoBase.Log("load config fail with try all times");
        // Null tells the receiver that neither source gave any rules.
        loadConfigFinish(null);
    }
}
