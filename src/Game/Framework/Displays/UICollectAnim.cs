namespace PennyRow.Game.Framework.Displays;

/// <summary>Copies of the hidden first child burst out, pause and fly to a counter.</summary>
public sealed class UICollectAnim : Component
{
    private const float range = 1.3f;
    private const float timeToBoom = 0.25f;
    private const float timeToStop = 0.2f;
    private const float timeToCollect = 0.45f;

    private Routine? ani;

    public bool isPlaying => ani is { IsRunning: true };

    /// <summary>Between two points of the world. A request during an animation is dropped.</summary>
    public void BoombToCollectCurrency(Vector3 from, Vector3 to, int count, Action animFinish)
    {
        if (!isPlaying)
            ani = Run(BurstAndFly(from, to, count, animFinish));
    }

    private IEnumerable<Wait> BurstAndFly(Vector3 from, Vector3 to, int count, Action animFinish)
    {
        var pieces = Enumerable.Range(0, count).Select(_ => Node.Children[0].Clone()).ToList();
        foreach (var piece in pieces)
        {
            piece.Position = from;
            piece.MoveTo(from + new Vector3(Dice.InUnitCircle() * range, 0), timeToBoom).Linear();
        }

        yield return Wait.Seconds(timeToBoom + timeToStop);
        pieces.ForEach(piece => piece.MoveTo(to, timeToCollect).Linear());

        yield return Wait.Seconds(timeToCollect);
        pieces.ForEach(piece => piece.Destroy());
        animFinish();
    }
}
