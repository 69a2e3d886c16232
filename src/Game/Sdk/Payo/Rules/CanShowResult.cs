namespace PayoNS;

/// <summary>A cash offer, or the reason why there is none.</summary>
/// <param name="value">In cents.</param>
public sealed record CanShowResult(bool canShow, string reason, PickCondition pickCondition, int value)
{
    public static CanShowResult Success(PickCondition pc, int value) => new(true, "", pc, value);

    public static CanShowResult Fail(string reason) => new(false, reason, PickCondition.direct, 0);
}
