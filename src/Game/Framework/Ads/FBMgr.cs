namespace PennyRow.Game.Framework.Ads;

/// <summary>Where the game reports what the player does. No service stands behind it, so nothing leaves the device.</summary>
public static class FBMgr
{
    public static void Log_FB_Event(string eventName, object? value = null, string? param = null)
    {
    }
}
