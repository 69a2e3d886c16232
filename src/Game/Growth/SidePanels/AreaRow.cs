using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.SidePanels;

/// <summary>A row of a side panel, headed by its area's picture and name.</summary>
public abstract class AreaRow(Node go)
{
    private readonly Image imgArea = go.Get<Image>("imgArea");
    private readonly Label txtName = go.Get<Label>("txtName");

    public AreaInfo info { get; private set; } = null!;

    public void SetData(AreaInfo area)
    {
        info = area;
        ToolMgr.SetSprite(imgArea, area.Picture);
        Util.SetText(txtName, area.refArea.AreaName);
        Refresh();
    }

    public abstract void Refresh();
}
