namespace PennyRow.Engine.Core;

/// <summary>The portrait screen that the game sees, whatever the window's real size. Its origin is the bottom left.</summary>
public static class Screen
{
    public const int Height = 1920;
    public const int DefaultWidth = 1080;

    /// <summary>The slimmest and the widest screens, those of phones and tablets; a window of any other shape gets bars.</summary>
    public const int NarrowestWidth = 820, WidestWidth = 1440;

    public static int Width => Runtime.Current.ScreenWidth;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>See <see cref="Runtime.PixelsPerUnit"/>.</summary>
    public static float PixelsPerUnit => Runtime.Current.PixelsPerUnit;
}
