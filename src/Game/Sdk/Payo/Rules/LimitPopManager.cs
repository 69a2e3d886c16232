namespace PayoNS;

/// <summary>Can hold back the offers of every event.</summary>
internal interface LimitPopManager
{
    /// <summary>Why nothing may be offered; null if it does not object.</summary>
    string? CanShow();
}

/// <param name="limit">Offers collected in one day.</param>
internal sealed class GlobalDateLimit(int limit) : LimitPopManager
{
    public string? CanShow()
    {
        int n = PayoAchievementManager.GetAchievement(PayoAchievementManager.TODAY_GET_CASH_NUMBER);
        return n < limit ? null : $"block by GlobalDateLimit {n} {limit}";
    }
}
