/*
 * Offers the current area's offline reward. OnPreOpen looks up its AreaOffline and shows the time
 * and the sums. The collect and close buttons pay the reward once, a successful video pays it
 * twice, and both paths end in Collect.
 */
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.Offline;

/// <summary>Pays what the area earned while the player was away, or twice that for a video.</summary>
public sealed class OfflineWindow() : ADSelectWindow<OfflineWindow>(ADType.OfflineReward, "Offline")
{
    private const int VideoMultiple = 2;

    private AreaOffline offline = null!;

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        // Kept for Collect, so that the payment goes to the area whose figures are shown.
        offline = OfflineMgr.Instance.GetAreaOffline(AreaMgr.Instance.CurAreadID)!;
        Node.Get<Label>("imgBG/txtTime").Text = ToolMgr.ClockText(offline.OffLineTime, padHours: true);
        Node.Get<Label>("imgBG/txtCoin").Text = offline.OffLineReward.To3LengthString();
        ShowPayouts(offline.OffLineReward, VideoMultiple);
    }

    protected override void InitMsg()
    {
        base.InitMsg();

        // Closing never forfeits the reward.
        WhileOpen.On(Node.Get<Button>("imgBG/btnClose"), OnCollectClick);
    }

    protected override void SuccessAD() => Collect(VideoMultiple);

    protected override void OnCollectClick() => Collect(1);

    private void Collect(int mul)
    {
        // Pays the reward times mul and zeroes what was stored, so a repeated call would pay
        // nothing more.
        offline.GetOfflineReward(mul);
        Send.SendMsg(SendType.CollectEffect);
        CloseWindow();
    }
}
