namespace PennyRow.Tests.Game.Rewards;

/// <summary>A player eight hours east of Greenwich, whose midnight is not the clock's.</summary>
internal static class East
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    /// <summary>Starts the game at a local time there.</summary>
    public static Player At(DateTime local, Action<IKeyValueStore> save)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", Offset, null, null);
        return new Player(new PlayerOptions { Now = local - Offset, Zone = zone, Save = save });
    }
}
