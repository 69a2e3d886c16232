/*
 * Floats a text 3 units up in 1.5 seconds and then hides its node, which is also what marks the
 * proxy as free for ShowStationCoin to use again.
 */
namespace PennyRow.Game.Production.Effects;

/// <summary>A text that rises over the bank and fades away.</summary>
public sealed class GainCoinProxy(Node go)
{
    private const float Rise = 3;
    private const float Seconds = 1.5f;

    private readonly Label txtCoin = go.Get<Label>("Canvas/txtCoin");

    public bool IsFree => !go.Active;

    public void Show(string text, Vector3 position)
    {
        (txtCoin.Text, go.Position, go.Active) = (text, position, true);
        go.Get<Animator>().Reset();
        go.MoveTo(position + Vector3.UnitY * Rise, Seconds).Then(() => go.Active = false);
    }
}
