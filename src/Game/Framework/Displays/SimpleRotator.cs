namespace PennyRow.Game.Framework.Displays;

/// <summary>Turns its node about the world's vertical axis.</summary>
public sealed class SimpleRotator : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float speed = 10;

    protected override void Update() => Node.Rotation = Quaternion.Normalize(Maths.Euler(0, speed * Frame.Delta, 0) * Node.Rotation);
}
