namespace PennyRow.Game.Production.Effects;

/// <summary>A pile of coins. Its children are the pile at each of its sizes, smallest first, and one shows at a time.</summary>
public sealed class CoinProgressProxy : Component
{
    private Node? shown;
    private float minPosY;
    private float offsetY;

    private IReadOnlyList<Node> coinPorgressList => field ??= Bind();

    public void SetProgress(float progress)
    {
        var steps = coinPorgressList;
        var step = progress > 0 ? steps[Math.Min((int)(progress * steps.Count), steps.Count - 1)] : null;
        if (step != shown)
            shown?.Active = false;

        shown = step;
        if (step == null)
            return;

        Util.SetPosY(step, minPosY + offsetY * progress);
        step.Active = true;
    }

    private IReadOnlyList<Node> Bind()
    {
        var steps = Node.Children;
        minPosY = steps[0].LocalPosition.Y;
        offsetY = steps[^1].LocalPosition.Y - minPosY;
        return steps;
    }
}
