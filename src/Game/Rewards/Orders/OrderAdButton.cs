using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Rewards.Orders;

/// <summary>The orders' video buttons: in the video buttons' colour and breathing while a video is ready, grey and still while none is.</summary>
public static class OrderAdButton
{
    public const string ReadySprite = "popup/bt_green";
    public const string NotReadySprite = "popup/bt_gray 1";

    public static void On(Node node, ADType type, Action reward)
    {
        var (image, scaleAnimator) = (node.Get<Image>(), node.Get<Animator>());
        var ad = AdButton.On(node, type, reward, type.ToString());
        ad.Refreshed += ready =>
        {
            ToolMgr.SetSprite(image, ready ? ReadySprite : NotReadySprite);
            image.Color = Color.White;
            scaleAnimator.Enabled = ready;
            if (!ready)
                scaleAnimator.Reset();
        };
    }
}
