namespace PayoNS;

/// <summary>Decides which occurrences of one game event bring an offer.</summary>
internal abstract class EventPopManager(PopRule rule)
{
    public string GetEventName() => rule.eventName;

    public CanShowResult CanShowAndCount(int value) =>
        Count() is { } reason ? CanShowResult.Fail(reason) : CanShowResult.Success(rule.pickCondition, value);

    /// <summary>Counts an occurrence, and says why it brings no offer; null if it does.</summary>
    protected abstract string? Count();
}

/// <summary>The first occurrence of a launch brings an offer, and after each offer so many pass without.</summary>
internal sealed class EventWithInterval(PopRule rule, int interval) : EventPopManager(rule)
{
    private int coolDown;

    protected override string? Count()
    {
        if (coolDown != 0)
            return $"block by interval {coolDown--}";

        coolDown = interval;
        return null;
    }
}

/// <param name="rate">The chance of an offer, in percent.</param>
internal sealed class EventWithRate(PopRule rule, int rate) : EventPopManager(rule)
{
    protected override string? Count() => Dice.Range(0, 100) is var r && r < rate ? null : $"block by rate {r} {rate}";
}
