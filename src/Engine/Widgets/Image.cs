namespace PennyRow.Engine.Widgets;

/// <summary>A tinted sprite: stretched if it has a border, otherwise as large as fits.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Without a sprite, fills the rectangle with the colour rather than showing nothing.</summary>
    public bool Plain { get; set; }

    /// <summary>The share of the width that is drawn, from the left. For bars.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Taps pass through wherever the sprite is less opaque than this.</summary>
    public float TapOpacity { get; set; }

    private Box2 Area
    {
        get
        {
            var bounds = Rect.Bounds;
            if (Sprite is not { Border: 0 })
                return bounds with { Max = bounds.Max with { X = bounds.Min.X + Math.Max(FilledWidth, RoundEnd) } };

            var scales = bounds.Size / Sprite.Size;
            var half = Sprite.Size * Math.Min(scales.X, scales.Y) / 2;
            return new Box2(bounds.Center - half, bounds.Center + half);
        }
    }

    private float FilledWidth => Rect.Bounds.Size.X * Fill;

    /// <summary>
    /// A bar's fill is never drawn narrower than it is high, where its rounded ends would squeeze into a sliver; less fill
    /// than that shows as a fainter round end instead.
    /// </summary>
    private float RoundEnd => Sprite is { Border: > 0 } && Fill < 1 ? Math.Min(Rect.Bounds.Size.Y, Rect.Bounds.Size.X) : 0;

    /// <summary>
    /// How many times as wide as it is high a bar's fill grows before it is drawn in full. Behind letters, a round end as
    /// strong as the bar would read as a dot of its own, a blob under the first letter: there it waits until it reads as a
    /// bar, and fades in faster the nearer it comes.
    /// </summary>
    public float FullFrom { get; set; } = 1;

    private float FillAlpha => RoundEnd > 0 ? MathF.Pow(Math.Min(1, FilledWidth / (FullFrom * RoundEnd)), FullFrom) : 1;

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    internal bool IsSolidAt(Vector2 point) => TapOpacity <= 0 || Sprite == null
        || (Area.Contains(point) && Platform.Current.Metrics.Opacity(Sprite, (point - Area.Min) / Area.Size) >= TapOpacity);

    internal override void Draw(IPainter painter, float alpha)
    {
        if (Fill <= 0 || Color.A <= 0)
            return;

        var sprite = Node.TryGet<Button>() is { IsPressed: true, PressedSprite: { } sunk } ? sunk : Sprite;
        if (sprite != null)
            painter.DrawSprite(sprite, Area, Color.Fade(alpha * FillAlpha));
        else if (Plain)
            painter.FillRect(Area, Color.Fade(alpha));
    }
}
