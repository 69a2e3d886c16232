namespace PennyRow.Content.Production.Figures;

/// <summary>Plays a flipbook on one figure, under the animator's bool "Walk".</summary>
internal sealed class Puppet(Node people, Flipbook book, float phase)
{
    private const float WalkSeconds = 0.52f;
    private const float IdleSeconds = 3.6f;
    private const float WavingFrom = 0.68f;

    // Queues run across the screen. Like actors, people turn a little to the audience, or no face would ever be seen.
    private const float WalkingTurn = 46;
    private const float StandingTurn = 68;
    private const float TurnsPerSecond = 9;

    private readonly MeshView man = people.Get<MeshView>("man");
    private float turn = WalkingTurn;

    public void Attach()
    {
        man.Mesh = book.Standing;
        people.Add<Animator>()
            .Loop("Idle", IdleSeconds, t => Idle((t + phase) % 1))
            .Loop("Walk", WalkSeconds, t => Show(book.Walking(t + phase), WalkingTurn, 0))
            .Switch("Walk", "Walk", "Idle")
            .StartIn("Idle");
    }

    private void Idle(float t) => Show(t < WavingFrom ? book.Standing : book.Waving(t * 8), StandingTurn, 0.05f * Wave(t * 3));

    private void Show(Mesh pose, float towardsPlayer, float breath)
    {
        turn = float.Lerp(turn, towardsPlayer, Maths.Clamp01(Frame.Delta * TurnsPerSecond));
        man.Mesh = pose;
        man.Node.LocalRotation = Maths.Euler(0, turn * people.Matrix.M31, 0);
        man.Node.LocalScale = new Vector3(1 - breath / 2, 1 + breath, 1 - breath / 2);
    }
}
