/*
 * Draws a row of CollectPlane and gives the panel the area's offline record and timer, looked up
 * anew by area id at each use, so SetData must have set info first.
 */
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Growth.RvTimers;

namespace PennyRow.Game.Growth.SidePanels;

/// <summary>The coins that wait in an area, and how long its income stays doubled.</summary>
public sealed class CollectView(Node go) : AreaRow(go)
{
    private readonly Node imgCoin = go.Child("imgCoin");
    private readonly Label txtCoin = go.Get<Label>("imgCoin/txtCoin");
    private readonly Node txtTitle = go.Child("txtTitle");
    private readonly Label txtBoost = go.Get<Label>("txtBoost");

    public bool isCurArea => info.IsThisArea();
    public AreaOffline offline => OfflineMgr.Instance.GetAreaOffline(info.areaID)!;
    public RvTime rvTime => AdRewardMgr.Instance.GetRvTime(info.areaID)!;

    public override void Refresh()
    {
        // The current area shows a title in place of the coins, since CollectPlane neither sums
        // nor collects it.
        txtTitle.Active = isCurArea;
        imgCoin.Active = !isCurArea;
        txtCoin.Text = offline.OffLineReward.To3LengthString();
        if (rvTime.Multiple > 1)
            Util.SetText(txtBoost, "Boost: {0}", ToolMgr.ClockText(rvTime.SecondsLeft));
        else
            Util.SetText(txtBoost, "Not Boosted");
    }
}
