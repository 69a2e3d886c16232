/*
 * Fills its list of unlocked areas with prestige rows, building the row list on the first Fill.
 */
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.SidePanels;

public sealed class PrestigePlane() : SidePanel("btnPrestige")
{
    private RowList<PrestigeView> viewList => field ??= new(Panel.Child("view"), row => new PrestigeView(row));

    protected override void Fill(List<AreaInfo> areas) => viewList.Show(areas, (view, area) => view.SetData(area));
}
