namespace PayoNS;

public enum PopStyle
{
    levitate,
    flying,
    direct,
}

/// <summary>What the player must do to collect an offer.</summary>
public enum PickCondition
{
    ad,
    direct,
}

/// <summary>When cash may be offered, as the server wrote it.</summary>
public sealed record PopRule(string name, PopStyle style, PickCondition pickCondition, string param, string eventName);

/// <summary>How much is offered, as the server wrote it.</summary>
public sealed record CashRule(string name, IReadOnlyList<string> rules);
