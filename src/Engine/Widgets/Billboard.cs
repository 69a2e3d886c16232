namespace PennyRow.Engine.Widgets;

/// <summary>
/// Puts widgets in the 3D scene: its node stands in the world, and the node and everything below it are drawn flat
/// at that spot, over all models. Below it, lengths are pixels of the default view, about 56 to a world unit.
/// </summary>
public sealed class Billboard : Widget
{
    public const float PixelsPerUnit = 56;

    /// <summary><see cref="Camera.Spread"/> of the default view.</summary>
    private const float DefaultSpread = 0.14054083f;

    /// <summary>Higher orders are drawn over lower ones; within an order, nearer over farther.</summary>
    public int Order { get; set; }

    /// <summary>
    /// Moves out from under a <see cref="Cover"/>, by as little as it can, instead of being hidden by it. The billboards
    /// that stand at its spot move with it.
    /// </summary>
    public bool Yields { get; set; }

    /// <summary>
    /// Where what a billboard that yields stands for is, in its parent's space, as the middle of a shop is for the shop's
    /// sign. While a cover other than a band hides that, the billboard is hidden too; otherwise it moves only where it
    /// stays nearer that than to the homes of the others like it, so that it still reads as its own.
    /// </summary>
    public Vector3 Home { get; set; }

    /// <summary>
    /// Carried about by someone who walks, as a customer's purchase: the billboards that yield take no notice of it, or they
    /// would hop aside, and in and out of sight, as each customer passes.
    /// </summary>
    public bool Passing { get; set; }

    /// <summary>
    /// Draws nothing, and marks where someone stands, as a manager at a shop: the billboards that yield keep clear of it
    /// where they move, even while the HUD hides it, rather than come to rest over the figure.
    /// </summary>
    public bool Marks { get; set; }

    /// <summary>How far, in screen pixels, it stands from its spot to keep clear of the covers.</summary>
    public Vector2 Shift { get; internal set; }

    internal Matrix3x2 ToScreen(Camera camera) => Node.FlatShape * Matrix3x2.CreateScale(DefaultSpread / camera.Spread)
        * Matrix3x2.CreateTranslation(camera.ToScreen(Node.Position) + Shift);

    internal override void OnAdded()
    {
        base.OnAdded();
        Node.UnitSize = 1 / PixelsPerUnit;
        Node.Invalidate();
    }

    private protected override void OnLiveChanged(Runtime run) => Enrol(run.Billboards, this);
}
