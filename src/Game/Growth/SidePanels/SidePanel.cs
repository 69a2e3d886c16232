using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.SidePanels;

/// <summary>
/// A list of the unlocked areas that waits beyond an edge of the map, with only its toggle in view, and slides to the
/// middle. The toggle stays where it is, so that it can put the list away again.
/// </summary>
public abstract class SidePanel(string toggleName) : Behaviour
{
    private const float SlideSeconds = 0.25f;

    /// <summary>How much taller than drawn a row may grow, so that a short list stays a list and not a column of gaps.</summary>
    private const float MostStretch = 1.6f;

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
        {
            Fill(AreaMgr.Instance.GetCanUseList());
            Fit();
        }

        Panel.Active = true;
        Toggle.Enabled = false;
        slide?.Kill();
        slide = Panel.SlideTo(Panel.AnchoredPosition with { X = show ? 0 : hiddenX }, SlideSeconds).Linear().Then(Settle);
    }

    protected override void OnWake() => hiddenX = Panel.AnchoredPosition.X;

    /// <summary>Each time that it slides in, since an area may have been bought while it was away.</summary>
    protected abstract void Fill(List<AreaInfo> areas);

    /// <summary>
    /// Stands on the foot of the toggles, over the Expedition button, and grows its rows until it leaves as much below the
    /// top bar as it does above the foot, so that a full list fills the screen evenly on a tall one too.
    /// </summary>
    private void Fit()
    {
        var layout = Panel.Get<Layout>();
        float height = Panel.Child("view").Rect!.Height;
        var rows = Panel.Children.Where(row => row.Active && row.Name.StartsWith("view", StringComparison.Ordinal)).ToList();
        foreach (var row in rows)
            row.Rect!.Height = height;
        layout.Arrange();

        float foot = Panel.AnchoredPosition.Y;
        float room = Node.Rect!.Height - Node.Parent!.Child("top_container").Rect!.Height - 2 * foot;
        float grow = Math.Clamp((room - Panel.Rect!.Height) / Math.Max(rows.Count, 1), 0, (MostStretch - 1) * height);
        foreach (var row in rows)
            row.Rect!.Height = height + grow;
        layout.Arrange();
    }

    private void Settle()
    {
        Toggle.Enabled = true;
        Panel.Active = isShow;
    }
}
