/*
 * Moves a customer figure borrowed from the object pool along a path. The constructor dresses it
 * and puts it at the start; the owner then drives it with MoveTo and Walks and ends with Reclaim,
 * after which the figure belongs to the pool again.
 */
namespace PennyRow.Game.Production.Streets;

/// <summary>A pooled customer figure on a path.</summary>
public sealed class Walker
{
    private readonly Node figure;
    private readonly Animator animator;
    private readonly BezierPath path;
    /// <summary>
    /// Starts off the path, so that the constructor's MoveTo(0) differs from it and really places
    /// the figure.
    /// </summary>
    private float pathTime = -1;

    /// <param name="itemSprite">What they carry, if anything.</param>
    public Walker(string modelName, BezierPath path, string? itemSprite = null)
    {
        this.path = path;
        figure = ObjectPool.Instance.GetObj("Customer/" + modelName);
        animator = figure.Get<Animator>("people");
        animator.Reset();

        var item = figure.Get<Image>("people/man/item");
        // Set both ways, since a pooled figure may still show its last user's item.
        item.Active = itemSprite != null;
        if (itemSprite != null)
            ToolMgr.SetSprite(item, itemSprite);
        MoveTo(0);
        figure.Active = true;
    }

    public Vector3 Position => figure.Position;

    public bool Walks
    {
        get;
        set
        {
            if (field != value)
                animator.SetBool("Walk", field = value);
        }
    }

    public void MoveTo(float time)
    {
        if (time != pathTime)
            (pathTime, figure.Position, figure.LocalRotation) = (time, path.PointAt(time), path.RotationAt(time));
    }

    public void Reclaim() => ObjectPool.Instance.Reclaim(figure);
}
