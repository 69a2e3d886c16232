namespace PennyRow.Game.Framework.Displays;

/// <summary>Scales its node to suit a squat, an ordinary or a tall screen.</summary>
public sealed class Adapt : Component
{
    public float ipadScale = 0.8f;
    public float iphoneXScale = 1;
    public float baseScale = 1;

    protected override void OnWake() => Node.LocalScale *= Screen.Aspect switch
    {
        > 0.7f => ipadScale,
        > 0.5f => baseScale,
        _ => iphoneXScale,
    };
}

/// <summary>Moves its node clear of the top edge on screens of 16:9 and taller.</summary>
public sealed class AdaptUI : Component
{
    protected override void OnWake()
    {
        if ((float)Screen.Height / Screen.Width >= 1.7777778f)
            Util.SetPosY(Node, Node.LocalPosition.Y - Screen.Height * 0.017f);
    }
}
