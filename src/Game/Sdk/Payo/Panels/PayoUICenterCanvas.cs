namespace PayoNS;

/// <summary>Puts the top bar of the six targets at the top of whatever screen there is.</summary>
public sealed class PayoUICenterCanvas : Behaviour
{
    private const float BarDown = 80;
    private const float ReturnButtonX = 60;

    protected override void OnStart()
    {
        var corner = Node.Rect!.Size / 2;
        var top = Node.Child("MulitTarget/Top");
        top.LocalPosition = new Vector3(0, corner.Y - BarDown, 0);
        Util.SetPosX(top.Child("ReturnButton"), ReturnButtonX - corner.X);
    }
}
