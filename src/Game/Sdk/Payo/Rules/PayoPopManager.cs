/*
 * Turns the configuration's rules into objects once, in the constructor, and then asks them in a
 * fixed order for each game event. CanShow lets the limits object first, then draws an amount, and
 * last lets the event's own manager count the occurrence and decide. The first objection becomes
 * the reason in the result.
 */
using System.Globalization;

namespace PayoNS;

/// <summary>Answers, by the server's rules, whether a game event brings a cash offer and for how much.</summary>
public sealed class PayoPopManager
{
    private readonly List<LimitPopManager> limitPopManagers = [];
    private readonly Dictionary<string, EventPopManager> eventPopManagers = [];
    private readonly CashRuleManager? cashRuleManager;

    public PayoPopManager(PayoConfig payoConfig)
    {
        cashRuleManager = payoConfig.cashRule.name == "cost_total" ? CostTotalCashRule.From(payoConfig.cashRule.rules) : null;
        if (cashRuleManager == null)
            Log.Warning("payo:there is no usable cash rule, so nothing will be offered");

        foreach (var rule in payoConfig.popRules)
            Add(rule);
        PayoBase.Log("init the popmanager");
    }

    /// <summary>Asking counts as an occurrence of the event.</summary>
    public CanShowResult CanShow(string eventName)
    {
        // A limit that objects ends the question early, so the event's cool-down does not move
        // while the limit holds.
        foreach (var limit in limitPopManagers)
        {
            if (limit.CanShow() is { } reason)
                return CanShowResult.Fail(reason);
        }

        // The amount is drawn before the event is looked up, so even an occurrence that ends
        // without an offer uses up a draw.
        if (cashRuleManager?.GetNextValue() is not { } value)
            return CanShowResult.Fail("no usable cash rule");

        return eventPopManagers.GetValueOrDefault(eventName)?.CanShowAndCount(value)
            ?? CanShowResult.Fail("not found this event pop manager");
    }

    private void Add(PopRule rule)
    {
        bool readable = int.TryParse(rule.param, CultureInfo.InvariantCulture, out int param);
        switch (rule.name)
        {
            // This case must stay first: it catches an unreadable param for all three names, so
            // the cases below can use param as parsed.
            case "event_with_interval" or "event_with_rate" or "global_date_limit" when !readable:
                Log.Warning($"payo:skip the rule {rule.name} {rule.eventName}, whose param '{rule.param}' cannot be read");
                break;
            case "event_with_interval": Add(new EventWithInterval(rule, param)); break;
            case "event_with_rate": Add(new EventWithRate(rule, param)); break;
            case "global_date_limit": limitPopManagers.Add(new GlobalDateLimit(param)); break;
            default: Log.Warning("payo:unknow type of manager"); break;
        }
    }

    /// <summary>
    /// One manager per event: a later rule for the same event replaces the earlier one, while
    /// limits add up.
    /// </summary>
    private void Add(EventPopManager manager) => eventPopManagers[manager.GetEventName()] = manager;
}
