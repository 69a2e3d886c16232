namespace PayoNS;

/// <summary>Turns its node clockwise.</summary>
public sealed class PayoUISpin : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float rotateSpeed = 300;

    protected override void Update() =>
        Node.LocalRotation = Quaternion.Normalize(Maths.Euler(0, 0, -rotateSpeed * Frame.Delta) * Node.LocalRotation);
}
