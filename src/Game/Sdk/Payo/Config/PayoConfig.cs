/*
 * Turns the server's JSON answer into an unchanging set of rules. Parse hands the text to Read,
 * which checks the state code first and then builds targets, offer rules, amounts and captions. A
 * closed feature still gives a valid object, holding only its code, so callers check IsOK before
 * relying on the rest.
 */
using System.Globalization;
using System.Text.Json;

namespace PayoNS;

/// <summary>The server's rules: what can be redeemed, when cash is offered, and how much.</summary>
public sealed class PayoConfig
{
    public long code { get; private init; }
    public string configVersion { get; private init; } = "";
    /// <summary>
    /// Empty only in a closed configuration, since Read refuses an open one without targets.
    /// </summary>
    public IReadOnlyList<PayoItem> items { get; private init; } = [];
    public IReadOnlyList<PopRule> popRules { get; private init; } = [];
    public CashRule cashRule { get; private init; } = new("", []);
    public TextMap textMap { get; private init; } = new([]);

    /// <summary>Null for a text that is not a whole configuration.</summary>
    public static PayoConfig? Parse(string text)
    {
        PayoBase.Log("ready to parse " + text);
        if (!PayoJson.TryRead(text, Read, out var config, out var error))
        {
            PayoBase.LogException("payo:parse json error " + text, error);
            return null;
        }

        PayoBase.Log(config.IsOK() ? "payo:get api correct and parse finish " + config : "payo:get config but code is 1");
        return config;
    }

    /// <summary>False when the server keeps the feature closed; there is nothing but the code then.</summary>
    public bool IsOK() => code == 0;

    /// <summary>
    /// Index 2 looks for the name "g2" and falls back to the first target. The fallback is
    /// evaluated even when a match exists, so the list must not be empty.
    /// </summary>
    public PayoItem GetPayoItemByIndex(int i) => items.FirstOrDefault(item => item.name == "g" + i, items[0]);

    public override string ToString() => $"config[ {code} {configVersion} ]";

    /// <summary>
    /// An open answer must have data, cash_rule and global_config, as GetProperty throws when one
    /// is absent. Only text_map may be left out, which gives an empty map.
    /// </summary>
    private static PayoConfig Read(JsonElement answer)
    {
        // A closed answer is not read any further; the other properties keep their empty defaults.
        if (answer.StateCode != 0)
            return new PayoConfig { code = answer.StateCode };

        var data = answer.GetProperty("data");
        var cash = data.GetProperty("cash_rule");
        return new PayoConfig
        {
            items = data.List("items", ReadItem) is [_, ..] some ? some : throw new FormatException("There is no target."),
            popRules = data.List("pop_rules", ReadPopRule),
            cashRule = new CashRule(cash.Text("name"), cash.List("params", band => band.Text())),
            textMap = new TextMap(data.TryGetProperty("text_map", out var map) ? map.Map(id => id.Map(text => text.Text())) : []),
            configVersion = data.GetProperty("global_config").Text("config_version"),
        };
    }

    // No sign is allowed in a price: redeeming a negative one would add to the balance.
    private static PayoItem ReadItem(JsonElement item) => new(
        item.Text("name"),
        int.Parse(item.Text("value").Trim(), NumberStyles.None, CultureInfo.InvariantCulture),
        item.List("item_conditions", condition => new PayoItemCondition(
            condition.Text("name"), condition.GetProperty("param").GetInt32(), condition.Text("text_id"), condition.Text("op"))));

    /// <summary>
    /// Unknown words do not reject a rule: a strange style becomes direct, while any pick condition
    /// but "direct" asks for a video. A missing event becomes an empty name.
    /// </summary>
    private static PopRule ReadPopRule(JsonElement rule) => new(
        rule.Text("name"),
        rule.Text("style") switch { "levitate" => PopStyle.levitate, "flying" => PopStyle.flying, _ => PopStyle.direct },
        rule.Text("pick_condition") == "direct" ? PickCondition.direct : PickCondition.ad,
        rule.Text("param"),
        rule.TryGetProperty("event", out var eventName) ? eventName.Text() : "");
}
