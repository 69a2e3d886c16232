namespace PennyRow.Game.Growth.Flyers;

/// <summary>A flyer's way: in from the right, to and fro across the screen, and out again.</summary>
internal sealed class Flight(Component pilot, Node fly)
{
    private const float ANIM_TIME = 4;
    private const float WAIT_TIME = 3;

    /// <summary>The seconds of the way in, and of the way out.</summary>
    private const float EdgeTime = 2;

    private const float TurnTime = 0.25f;
    private const float RightwardTilt = -45;
    private const int PathPoints = 5;
    private const float PathLift = 0.2f;

    /// <summary>The hover points on the right, in world units from the screen's middle. The left ones mirror them.</summary>
    private static readonly Vector2[] posList = [new(2, 3), new(0, 0), new(2, -3)];

    private Vector2 repePos = posList[0];
    private Routine? coDelay;

    /// <summary>1 towards the right, -1 towards the left.</summary>
    private int dir;

    /// <summary>Out of sight, however wide the screen is.</summary>
    private static Vector2 spawnPos => new(Math.Max(4, Screen.Aspect * Canvas.WorldHeight / 2 + 1), 0);

    public void Enter()
    {
        Stop();
        Head(1);
        fly.Position = Place(spawnPos);
        fly.MoveTo(Place(repePos), EdgeTime).Eased(Ease.InOutQuad).Then(Hover);
    }

    /// <summary>Stays at the next point that it reaches.</summary>
    public void Hold() => coDelay?.Stop();

    public void Resume()
    {
        if (coDelay is { IsRunning: false })
            Hover();
    }

    public void Leave(Action gone)
    {
        Stop();
        FlyTo(spawnPos, EdgeTime).Then(gone);
    }

    public void Stop()
    {
        fly.KillTweens();
        coDelay?.Stop();
        coDelay = null;
    }

    private void Hover()
    {
        Stop();
        Head(-dir);
        FlyTo(repePos, ANIM_TIME);
        coDelay = pilot.After(ANIM_TIME + WAIT_TIME, Hover);
    }

    private void Head(int side)
    {
        dir = side;
        repePos = Dice.Pick(Array.FindAll(posList, point => point != repePos));
        fly.TurnTo(Maths.Euler(0, 0, dir == 1 ? RightwardTilt : 0), TurnTime).Eased(Ease.InOutQuart);
    }

    /// <summary>Bobs along at its present height, and then makes for the point.</summary>
    private Tween FlyTo(Vector2 point, float seconds)
    {
        var (start, end) = (fly.Position, Place(point));
        List<Vector3> path = [start];
        for (int i = 1; i < PathPoints - 1; i++)
        {
            float bob = Dice.Range(0.05f, 0.15f) * (i % 2 == 1 ? 1 : -1);
            path.Add(start + new Vector3((end.X - start.X) * i / PathPoints, PathLift + bob, 0));
        }

        path.Add(end);
        return fly.MoveThrough(path, seconds).Eased(Ease.InOutQuad);
    }

    // A slim screen is narrower in the world, and the flyer must stay on it.
    private Vector3 Place(Vector2 point) => Canvas.WorldCenter + new Vector3(point.X * dir * Canvas.Zoom, point.Y, 0);
}
