namespace PayoNS;

/// <summary>A target that the balance can be redeemed for.</summary>
/// <param name="value">In cents.</param>
public readonly record struct PayoItem(string name, int value, IReadOnlyList<PayoItemCondition> conditions)
{
    public bool IsAffordable() => PayoAchievementManager.GetCash() >= value;

    public bool IsReached() => IsAffordable() && conditions.All(condition => condition.Passes());
}

/// <param name="name">The achievement that is compared with <paramref name="value"/>.</param>
/// <param name="textId">Its caption, in the server's <see cref="TextMap"/>.</param>
public sealed record PayoItemCondition(string name, int value, string textId, string op)
{
    public int Current => PayoAchievementManager.GetAchievement(name);

    public bool Passes() => PayoBase.JudgeOp(Current, op, value);
}
