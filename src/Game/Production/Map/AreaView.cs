using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Production.Map;

/// <summary>An area's tile: in fog until the one before it is bought, then for sale, then with its waiting coins.</summary>
public sealed class AreaView
{
    private static readonly Color TooDear = Color.Rgb(0xEA2B2B);

    private readonly AreaInfo info;
    private readonly AreaInfo? preInfo;
    private readonly AreaOffline offline;
    private readonly Button btnClick;
    private readonly Node imgSelect;
    private readonly Node imgUnknow;
    private readonly Node State;
    private readonly Node imgLock;
    private readonly Label txtCost;
    private readonly Color costOutline;
    private readonly Node imgCur;
    private readonly Label txtCurCoin;

    public AreaView(Node go, AreaInfo info, AreaInfo? preInfo, Action<AreaInfo> onClick)
    {
        (this.info, this.preInfo) = (info, preInfo);
        offline = OfflineMgr.Instance.GetAreaOffline(info.areaID)!;
        imgSelect = go.Child("imgSelect");
        imgUnknow = go.Child("imgUnknow");
        State = go.Child("State");
        imgLock = State.Child("imgLock");
        txtCost = imgLock.Get<Label>("txtCost");
        costOutline = txtCost.Outline;
        imgCur = State.Child("imgCur");
        txtCurCoin = imgCur.Get<Label>("txtCoin");
        Util.SetText(State.Get<Label>("txtName"), info.refArea.AreaName);
        btnClick = go.Get<Button>("Button");
        btnClick.OnClick(() => onClick(info));
    }

    /// <param name="covered">A panel is out over the map, so the name and pills stay hidden.</param>
    public void Refresh(bool covered = false)
    {
        bool known = preInfo?.IsUnlock != false;
        imgUnknow.Active = !known;
        btnClick.Enabled = btnClick.Image.Enabled = known;
        State.Active = known && !covered;

        imgLock.Active = !info.IsUnlock;
        txtCost.Text = info.cost.To3LengthString();
        // The red would sink into the dark plate, so a price out of reach is edged in white.
        (txtCost.Color, txtCost.Outline) = info.CanUnlock() ? (Color.White, costOutline) : (TooDear, Color.White);

        imgSelect.Active = info.IsThisArea();
        bool waiting = info.IsUnlock && !info.IsThisArea();
        imgCur.Active = waiting;
        if (!waiting)
            return;

        offline.GetOffTime();
        txtCurCoin.Text = offline.OffLineReward.To3LengthString();
    }
}
