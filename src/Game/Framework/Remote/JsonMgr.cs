/*
 * Fills CurJsonInfo in layers: built-in values, last run's saved values, the document's defaults,
 * then the values of one A/B group. Each layer passes through Cover, which also saves what it
 * accepts. Init loads the saved layer, then starts the download and a timer side by side;
 * whichever reaches FinishReadJson first announces the result. A download that fails, comes empty
 * or does not parse announces nothing itself and leaves that to the timer.
 */
using System.Text.Json;

namespace PennyRow.Game.Framework.Remote;

/// <summary>
/// The remote settings: last run's values at once, then the downloaded document if it comes in time.
/// Either way <see cref="SendType.RefreshJson"/> is sent exactly once.
/// </summary>
public sealed class JsonMgr : Singleton<JsonMgr>
{
    public const string JOIN_AB_NAME_KEY = "JoinABName";
    public const string JSON_SAVE_KEY = "JSON_SAVE_KEY";
    private const string PANEL_SIZE = "panel_size";
    /// <summary>
    /// Retries after the first request, so the loop in Download sends at most four.
    /// </summary>
    private const int TOTAL_RETRY = 3;
    private const float OUT_TIME = 5;
    private const string Defaults = "DefaultValues";
    private const string Tests = "ABtests";
    private const string Excluded = "Null";

    private readonly Saved<string> m_joinABName = Saved.Text(JOIN_AB_NAME_KEY);
    private bool isOutTime;
    private bool FinishRead;

    public JsonInfo CurJsonInfo { get; } = new();

    /// <summary>Empty until decided, "Null" for a player outside the test, otherwise the path of their group.</summary>
    public string JoinABName { get => m_joinABName.Value; set => m_joinABName.Value = value; }

    public void Init()
    {
        Log.Info("Json Module Version:0.1.0");
        // Fields is built once before the loop, so each fallback is the built-in value. A saved
        // text that does not parse leaves that value in place.
        foreach (var (name, value) in CurJsonInfo.Fields)
            Cover(name, LocalSave.GetString(SaveKey(name), value));

        CoDelegator.StartRoutine(Download(GameSettings.Current.RemoteSettingsUrl));
        CoDelegator.Instance.After(OUT_TIME, () =>
        {
            isOutTime = true;
            FinishReadJson();
        });
    }

    /// <summary>
    /// Gives, for example, "JSON_SAVE_KEY_DefaultValues.skin_enable". SaveRanges finds the rule for
    /// these keys by their beginning, so it must stay JSON_SAVE_KEY.
    /// </summary>
    private static string SaveKey(string field) => $"{JSON_SAVE_KEY}_{Defaults}.{field}";

    private static JsonElement? Section(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var section) && section.ValueKind == JsonValueKind.Object ? section : null;

    /// <summary>A group drawn by its weight; one that gives none takes no part.</summary>
    private static JsonProperty? PickGroup(IEnumerable<JsonProperty> groups)
    {
        // Holds just the groups whose weight parses as 0 to 65535, so the drawn index counts in
        // this list and not in the groups passed in. A negative index means that none was drawn.
        var weighted = new List<(JsonProperty Group, int Weight)>();
        foreach (var group in groups)
        {
            if (group.Value.TryGetProperty(PANEL_SIZE, out var size) && ushort.TryParse(size.ToString(), out ushort weight))
                weighted.Add((group, weight));
        }

        return ToolMgr.Probability([.. weighted.Select(entry => entry.Weight)]) is >= 0 and var drawn ? weighted[drawn].Group : null;
    }

    private IEnumerable<Wait> Download(string url)
    {
        for (int curRetry = 0; curRetry <= TOTAL_RETRY; curRetry++)
        {
            Log.Info("【JsonMgr】Download Start :" + url);
            var call = WebCall.Send(new WebRequest(url));
            yield return call.Answered;

            if (call.Response.Error == null)
            {
                OnDownloaded(call.Response.Text);
                yield break;
            }

            Log.Info("【JsonMgr】Failed Done" + url);
        }
    }

    private void OnDownloaded(string text)
    {
        if (text.Length == 0)
        {
            Log.Warning("【JsonMgr】url is null");
            return;
        }

        Log.Info($"【JsonMgr】download url Successed,out time: {isOutTime}");
        // By now the timer has announced the saved values, and a late document would change
        // settings behind the backs of those who have read them.
        if (isOutTime)
            return;

        Log.Info("【JsonMgr】Read");
        try
        {
            using var document = JsonDocument.Parse(text);
            // A root that is not an object makes TryGetProperty throw InvalidOperationException,
            // which is why that type is caught besides JsonException.
            Read(document.RootElement);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            Log.Error("JObject is null!");
            return;
        }

        FinishReadJson();
    }

    private void Read(JsonElement root)
    {
        if (Section(root, Defaults) is not { } defaults)
        {
            Log.Error("jTokDefaultValue is null!");
            return;
        }

        Apply(defaults);
        // The defaults must be applied first, since they carry AB_test_users. With 30, a draw of
        // 29 becomes 30 and stays in, while a draw of 30 becomes 31 and is excluded. The saved
        // name keeps a decided player from being drawn again.
        if (JoinABName.Length == 0 && CurJsonInfo.AB_test_users < ToolMgr.Range(0, 100) + 1)
        {
            JoinABName = Excluded;
            Log.Info("【JsonMgr】can't Join ABT");
        }

        if (JoinABName == Excluded)
            return;

        if (Section(root, Tests) is not { } tests)
        {
            Log.Warning("JToken is null!");
            return;
        }

        var groups = tests.EnumerateObject().Where(group => group.Value.ValueKind == JsonValueKind.Object).ToList();
        if (JoinABName.Length == 0 && PickGroup(groups) is { } picked)
        {
            JoinABName = $"{Tests}.{picked.Name}";
            Log.Info($"【JoinPanel_{JoinABName}_Panel】");
        }

        // Coming after the defaults, the group's values win. JSON may repeat a name, and then the
        // first one counts; if the saved group is not in the document, the defaults stand.
        foreach (var group in groups.Where(group => $"{Tests}.{group.Name}" == JoinABName).Take(1))
            Apply(group.Value);
    }

    private void Apply(JsonElement values)
    {
        // The group's weight sits among its settings but is no field of JsonInfo, so Cover would
        // log it as an error.
        foreach (var member in values.EnumerateObject().Where(member => !member.Name.Contains(PANEL_SIZE)))
            Cover(member.Name, member.Value.ToString());
    }

    private void Cover(string field, string value)
    {
        if (!CurJsonInfo.Fields.Any(known => known.Name == field))
            Log.Error($"FiledInfo is null {Defaults}.{field}_{value}");
        else if (CurJsonInfo.TrySet(field, value))
            LocalSave.SetString(SaveKey(field), value);
    }

    private void FinishReadJson()
    {
        if (FinishRead)
            return;

        FinishRead = true;
        Log.Info(isOutTime ? "【JsonMgr】OutTime" : "【JsonMgr】JsonFinishRead!");
        Send.SendMsg(SendType.RefreshJson);
    }
}
