namespace PennyRow.Game.Production.Tutorial;

/// <summary>The tutorial's finger in the street.</summary>
public sealed class TutorialCtrl : Component
{
    /// <summary>Straight towards the camera, so on the screen the finger stays on what it points at.</summary>
    private static readonly Vector3 fingerOffset = new(0, 5, -3.5f);

    private Node finger = null!;

    /// <param name="angle">In degrees, anticlockwise from pointing up.</param>
    public static void PointAt(Vector3 position, int angle = 0) => Send.SendMsg(SendType.ShowTutorial, position, angle);

    protected override void OnWake()
    {
        finger = Node.Child("Canvas/Finger");
        Subscriptions.For(Node).On(SendType.ShowTutorial, ShowTutorial).On(SendType.HideTutorial, () => finger.Active = false);
    }

    private void ShowTutorial(object[] objs)
    {
        finger.Position = (Vector3)objs[0] + fingerOffset;
        finger.LocalRotation = Maths.Euler(0, 0, (int)objs[1]);
        finger.Active = true;
    }
}
