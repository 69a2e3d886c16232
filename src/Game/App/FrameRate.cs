/*
 * Asks the runtime for 60 frames a second on start.
 */
namespace PennyRow.Game.App;

public sealed class FrameRate : Behaviour
{
    protected override void OnStart() => Runtime.Current.TargetFrameRate = 60;
}
