namespace PennyRow.Playtest.Tours;

/// <summary>Visits screens by taps and takes a picture of each. Each feature has its own stops; see <see cref="Stops"/>.</summary>
/// <param name="options">What every stop starts from.</param>
/// <param name="onScreen">Given each screen with its name, which for a window is its class name.</param>
public sealed partial class Tour(PlayerOptions options, Action<Player, string> onScreen)
{
    public PlayerOptions Options => options;

    /// <summary>A new game, or one from a prepared save.</summary>
    public Player Start(Action<IKeyValueStore>? save = null) => new(options with { Save = save });

    /// <summary>Takes the picture of a window, which must be open. A second picture of one window needs a variant's name.</summary>
    public void See<T>(Player player, string? variant = null) where T : BaseWindow
    {
        if (!player.IsOpen<T>())
            throw new PlaytestException($"{typeof(T).Name} is not open. Open: {string.Join(", ", WindowMgr.Instance.OpenWindows)}");
        See(player, variant == null ? typeof(T).Name : $"{typeof(T).Name}-{variant}");
    }

    public void See(Player player, string name) => onScreen(player, name);
}
