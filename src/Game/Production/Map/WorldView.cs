using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Production.Map;

/// <summary>One land of the map, with the tiles and travel buttons of those of its areas that are drawn on it.</summary>
public sealed class WorldView
{
    private readonly WorldInfo info;
    private readonly Node Lock;
    private readonly Node title;
    private readonly List<AreaView> areaList = [];
    private readonly List<AreaButtonView> areaBtnList = [];

    public WorldView(Node go, WorldInfo info, Action<AreaInfo> onAreaClick)
    {
        this.info = info;
        Lock = go.Child("Lock");
        title = go.Child("txtName");

        AreaInfo? previous = null;
        foreach (var area in AreaMgr.Instance.GetWorldAreas(info.refWorld.WorldID))
        {
            if (go.Find($"Area/{area.areaID}") is { } tile)
                areaList.Add(new AreaView(tile, area, previous, onAreaClick));
            if (go.Find($"Buttons/btn_{area.areaID}") is { } button)
                areaBtnList.Add(new AreaButtonView(button, area.areaID));
            previous = area;
        }
    }

    /// <param name="covered">
    /// A panel is out over the middle of the map, so the land's name and its areas' names and pills stay hidden: around
    /// it they would only peek out in fragments.
    /// </param>
    public void Refresh(bool covered = false)
    {
        Lock.Active = !info.IsUnlock;
        title.Active = !covered;
        areaList.ForEach(area => area.Refresh(covered));
    }

    public void ToggleButton(int areaID) => areaBtnList.ForEach(button => button.Show(areaID));

    public void HideButtons() => areaBtnList.ForEach(button => button.Hide());
}
