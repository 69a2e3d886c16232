namespace PennyRow.Engine.Widgets;

/// <summary>
/// The root of the screen's widgets. It is never narrower than the default screen: on a slimmer one it is
/// scaled down and grows taller, so a layout that fits 1080 by 1920 fits everywhere.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>In the world the canvas is this high, around <see cref="WorldCenter"/>.</summary>
    public const float WorldHeight = 10;

    public static readonly Vector3 WorldCenter = new(0, 100, 100);

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float Zoom => Math.Min(1, (float)Screen.Width / Screen.DefaultWidth);

    internal static Matrix3x2 ToScreen => Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal override void OnAdded()
    {
        Node.EnsureRect().Size = Screen.Size / Zoom;
        Node.UnitSize = WorldHeight / Rect.Height;
        Node.LocalPosition = WorldCenter;
    }

    private protected override void OnLiveChanged(Runtime run) => run.Canvas = IsLive ? this : null;
}
