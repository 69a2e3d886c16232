using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Hud;

namespace PennyRow.Game.Production.Map;

/// <summary>The travel button that a tap on an area brings out.</summary>
public sealed class AreaButtonView
{
    private const float ScaleSeconds = 0.25f;

    private readonly Node go;
    private readonly int areaID;
    private readonly Button btnClick;
    private readonly Vector3 scaleBtn;
    private Tween? tweener;

    public AreaButtonView(Node go, int areaID)
    {
        (this.go, this.areaID, scaleBtn) = (go, areaID, go.LocalScale);
        btnClick = go.Get<Button>();
        btnClick.OnClick(Travel);
    }

    /// <summary>Comes out for a tap on its own area, and goes away at the next tap on any.</summary>
    public void Show(int tappedAreaID)
    {
        bool tapped = tappedAreaID == areaID;
        if ((!go.Active && !tapped) || tweener is { IsPlaying: true })
            return;

        btnClick.Enabled = tapped;
        if (go.Active)
        {
            tweener = go.ScaleTo(0, ScaleSeconds).Linear().Then(Hide);
            return;
        }

        go.LocalScale = Vector3.Zero;
        go.Active = true;
        tweener = go.ScaleTo(scaleBtn, ScaleSeconds).Linear();
    }

    public void Hide()
    {
        tweener?.Kill();
        go.Active = false;
    }

    private void Travel()
    {
        AreaMgr.Instance.ChangeArea(areaID);
        MainWindow.LeaveMap();
    }
}
