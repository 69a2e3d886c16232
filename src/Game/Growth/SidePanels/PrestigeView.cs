using PennyRow.Game.Growth.Offline;

namespace PennyRow.Game.Growth.SidePanels;

/// <summary>An area's income factor and idle income, with the way to its prestige dialog.</summary>
public sealed class PrestigeView : AreaRow
{
    private readonly Label txtFactor;
    private readonly Label txtIdle;
    private readonly Button btnPrestige;

    public PrestigeView(Node go) : base(go)
    {
        txtFactor = go.Get<Label>("imgFactor/txtFactor");
        txtIdle = go.Get<Label>("imgIdle/txtIdle");
        btnPrestige = go.Get<Button>("imgPrestige/btnPrestige");
        btnPrestige.OnClick(OpenDialog);
    }

    public override void Refresh()
    {
        txtFactor.Text = $"{info.factor}x";
        txtIdle.Text = OfflineMgr.Instance.GetBaseOfflineIncom(info.areaID, skipMgr: false).To3LengthString() + "/s";
        // An area at its top star has no prestige left: its row reads as done, as its dialog does, and still opens it.
        bool done = info.IsMax();
        btnPrestige.Image.Color = done ? Color.Gray : Color.White;
        Util.SetText(btnPrestige.Node.Get<Label>("Text"), done ? "Max" : "Prestige");
    }

    private void OpenDialog()
    {
        RespawnWindow.Instance.curAreaID = info.areaID;
        WindowMgr.Instance.OpenWindow<RespawnWindow>();
    }
}
