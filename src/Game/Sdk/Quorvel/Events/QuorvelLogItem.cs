namespace QuorvelNS;

/// <summary>One event, stamped and numbered when it is made.</summary>
public sealed class QuorvelLogItem
{
    private static readonly RunLocal<int> logIndex = new(() => 0);

    private readonly List<KeyValuePair<string, string?>> data = [];

    public QuorvelLogItem(string? eventName, IEnumerable<KeyValuePair<string, string?>>? parameters = null)
    {
        // The log store takes flat records only, so the parameters travel as one text.
        Add("value", AsciiJson.Object(parameters ?? []));
        Add("ev", eventName);
        Add("clientTs", $"{QuorvelBase.GetTimestamp()}");
        Add("logIndex", $"{logIndex.Value++}");
    }

    internal void AddIdentity(StaticInfo info)
    {
        Add("gameName", info.gameName);
        Add("deviceId", info.deviceid);
        Add("package", info.pn);
        Add("platform", info.platform);
        Add("idfa", info.idfa);
        Add("uid", info.uid);
        Add("idfv", info.idfv);
        Add("androidId", info.android_id);
        Add("sessionId", info.sessionId);
    }

    internal string ToJson() => AsciiJson.Object(data);

    private void Add(string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            data.Add(new(key, value));
    }
}
