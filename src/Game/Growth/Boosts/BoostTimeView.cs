namespace PennyRow.Game.Growth.Boosts;

/// <summary>A multiple with its time left: a timer's row, or the header that sums them up.</summary>
public sealed class BoostTimeView(Node go)
{
    private readonly Image imgIcon = go.Get<Image>("imgIcon");
    private readonly Node? imgLock = go.Find("imgLock");
    private readonly Label txtMultiple = go.Get<Label>("imgIcon/txtMultiple");
    private readonly Label txtTime = go.Get<Label>("txtTime");

    public void Show(string iconStr, float multiple, BoostTime? timer)
    {
        ToolMgr.SetSprite(imgIcon, "popup/icn/" + iconStr);
        txtMultiple.Text = $"{multiple}x";
        txtTime.Text = timer is { inUse: true } ? ToolMgr.ClockText(timer.OffestTime) : Util.Translate("Inactive");
        imgLock?.Active = timer is not { inUse: true };
    }
}
