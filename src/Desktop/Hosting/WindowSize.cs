namespace PennyRow.Desktop.Hosting;

/// <summary>The size asked for with --size. Its shape also decides the shape of the game's screen.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(540, 960);

    /// <summary>Shapes beyond those of phones and tablets get bars at the sides.</summary>
    public int ScreenWidth => Math.Clamp(Screen.Height * Width / Height, Screen.NarrowestWidth, Screen.WidestWidth);

    public static WindowSize Parse(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
        && Math.Min(width, height) >= 180 && Math.Max(width, height) <= 8192
            ? new WindowSize(width, height)
            : throw new StartupException($"'{text}' is not a window size such as 540x960 (180 to 8192 each way).");
}
