namespace PennyRow.Game.Sdk.CashOut;

/// <summary>The moments at which cash may be offered, by the names that the server's rules have for them.</summary>
public static class CashEvents
{
    public const string FreePP = "FreePP";
    public const string StoreUnlock = "StoreUnlock";
    public const string StoreBigUp = "StoreBigUp";
    public const string LessorBigUp = "LessorBigUp";
    public const string TransportBigUp = "TransportBigUp";
    public const string TimeUnlock = "TimeUnlock";
    public const string Sign = "Sign";
    public const string FlyReward = "FlyReward";
}
