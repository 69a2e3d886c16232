namespace PennyRow.Playtest.Driver;

public static class OfflineDialog
{
    /// <summary>Takes the plain reward from the window that greets a returning player.</summary>
    public static void CollectOffline(this Player player)
    {
        player.Wait(Player.Settle);
        player.Tap("Win_OfflineWindow/imgBG/buttons/btnCollect");
    }
}
