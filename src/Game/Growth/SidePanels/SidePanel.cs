using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.SidePanels;

/// <summary>
/// A list of the unlocked areas that waits beyond an edge of the map, with only its toggle in view, and slides to the
/// middle. The toggle stays where it is, so that it can put the list away again.
/// </summary>
public abstract class SidePanel(string toggleName) : Behaviour
{
    private const float SlideSeconds = 0.25f;

    private float hiddenX;
    private Tween? slide;

    public bool isShow { get; private set; }
    public Button Toggle => field ??= Node.Get<Button>(toggleName);

    protected Node Panel => field ??= Node.Child("Panel");

    /// <summary>Shades the toggle along with the map while the other panel is out.</summary>
    public void Shade(bool shaded) => Toggle.Node.Child("imgShade").Active = shaded;

    /// <summary>Puts it away at once.</summary>
    public void Reset()
    {
        slide?.Kill();
        isShow = false;
        Shade(false);
        Panel.AnchoredPosition = Panel.AnchoredPosition with { X = hiddenX };
        Settle();
    }

    public void Show(bool show)
    {
        if (show == isShow)
            return;

        isShow = show;
        if (show)
            Fill(AreaMgr.Instance.GetCanUseList());
        Panel.Active = true;
        Toggle.Enabled = false;
        slide?.Kill();
        slide = Panel.SlideTo(Panel.AnchoredPosition with { X = show ? 0 : hiddenX }, SlideSeconds).Linear().Then(Settle);
    }

    protected override void OnWake() => hiddenX = Panel.AnchoredPosition.X;

    /// <summary>Each time that it slides in, since an area may have been bought while it was away.</summary>
    protected abstract void Fill(List<AreaInfo> areas);

    private void Settle()
    {
        Toggle.Enabled = true;
        Panel.Active = isShow;
    }
}
