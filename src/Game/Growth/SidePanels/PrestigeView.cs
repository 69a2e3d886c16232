using PennyRow.Game.Growth.Offline;

namespace PennyRow.Game.Growth.SidePanels;

/// <summary>An area's income factor and idle income, with the way to its prestige dialog.</summary>
public sealed class PrestigeView : AreaRow
{
    private readonly Label txtFactor;
    private readonly Label txtIdle;

    public PrestigeView(Node go) : base(go)
    {
        txtFactor = go.Get<Label>("imgFactor/txtFactor");
        txtIdle = go.Get<Label>("imgIdle/txtIdle");
        go.Get<Button>("imgPrestige/btnPrestige").OnClick(OpenDialog);
    }

    public override void Refresh()
    {
        txtFactor.Text = $"{info.factor}x";
        txtIdle.Text = OfflineMgr.Instance.GetBaseOfflineIncom(info.areaID, skipMgr: false).To3LengthString() + "/s";
    }

    private void OpenDialog()
    {
        RespawnWindow.Instance.curAreaID = info.areaID;
        WindowMgr.Instance.OpenWindow<RespawnWindow>();
    }
}
