/*
 * Writes the current area's chain income to one label as a shortened number with "/s", worked out
 * afresh at each opening and at each total or area message, with no polling in between.
 */
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Production.Hud;

/// <summary>What the street earns each second by itself.</summary>
public sealed class HudIncome(Node hud) : HudPart
{
    private readonly Label txtOffline = hud.Get<Label>("top_container/idle cash/Text");

    public override void Open(Subscriptions whileOpen)
    {
        whileOpen.On(SendType.TotalChange, Refresh).On(SendType.AreaChange, Refresh);
        Refresh();
    }

    private void Refresh() =>
        txtOffline.Text =
            OfflineMgr.Instance.GetChainIncome(AreaMgr.Instance.CurAreadID, skipMgr: false).To3LengthString() + "/s";
}
