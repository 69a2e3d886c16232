using PennyRow.Content.Production.Scenery.Settings;
using static PennyRow.Content.Production.Streets.StreetPlan;

namespace PennyRow.Content.Production.Scenery;

/// <summary>All of a street that never changes, in pieces that are drawn only while they are in view.</summary>
public static class SceneryModels
{
    public static Template For(int streetID)
    {
        Setting setting = streetID switch
        {
            1001 => new Park(),
            1002 => new Seaside(),
            2001 => new Snowfield(),
            2002 => new Desert(),
            2003 => new MoonColony(),
            _ => throw new ArgumentOutOfRangeException(nameof(streetID), streetID, "No such street."),
        };
        var (dressing, ground) = (new Dressing(setting), new Ground(setting));
        int lots = (int)((FarEdge - FirstStoreZ) / StoreSpacing) + 1;

        // The ground comes last, so that none of it is painted only to be covered.
        return Empty("Scenery",
        [
            dressing.Entrance().FrontOnly().Shown("Entrance"),
            .. Enumerable.Range(1, lots).Select(lot => dressing.Lot(lot).FrontOnly().Shown("Lot")),
            ground.Junction().FrontOnly().Shown("Junction"),
            .. ground.Stretches().Select(stretch => stretch.FrontOnly().Shown("Stretch")),
        ]);
    }
}
