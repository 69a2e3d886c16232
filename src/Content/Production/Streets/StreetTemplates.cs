/*
 * Registers the store controller, the five streets and the looks of a site under the names the
 * catalogue is asked for. A street joins the slots, paths and road blocks, which are built once on
 * first use, to paving in its own colour and the scenery for its ID. StoreTemplates builds the
 * parts of a store, and StreetPlan sets where they stand.
 */
using PennyRow.Content.Growth.BuildTimers;
using PennyRow.Content.Production.Buildings;
using PennyRow.Content.Production.Scenery;
using PennyRow.Game.Production.Streets;
using static PennyRow.Content.Production.Streets.Fittings;
using static PennyRow.Content.Production.Streets.StreetPlan;

namespace PennyRow.Content.Production.Streets;

internal static class StreetTemplates
{
    private const int SiteLooks = 6;
    private const int StoresPerStretch = 5;

    /// <summary>Each street, with the colour of its stores' paving.</summary>
    private static readonly (int ID, uint Paving)[] Streets =
        [(1001, 0xF3DFBA), (1002, 0xE2B684), (2001, 0xC6D3E8), (2002, 0xF7E3C0), (2003, 0xB9C2DE)];

    /// <summary>
    /// Index 0 holds store 1, as store IDs start at 1.
    /// </summary>
    private static readonly StoreTemplates[] Stores =
        [.. Enumerable.Range(1, StoreCount).Select(storeID => new StoreTemplates(storeID))];

    /// <summary>The shops are the same on every street, and share their meshes.</summary>
    private static readonly Lazy<Template[]> Shared = new(() =>
    [
        Empty("Store", Stores.Select(store => store.Slot())),
        Empty("LineParent", Stores.Select(store => store.WayIn())),
        Empty("LeavePath", Stores.Select(store => store.WayOut())),
        Empty("Roadblock", Enumerable.Range(1, StoreCount / StoresPerStretch - 1).Select(RoadBlock)),
    ]);

    public static void Register(Catalogue catalogue)
    {
        catalogue.Object("StoreCtrl", Controller);
        foreach (var (id, paving) in Streets)
            catalogue.Object("Street/" + id, () => Street(id, Color.Rgb(paving)));
        // Gives the names shop0_0 to shop0_5.
        foreach (int look in Enumerable.Range(0, SiteLooks))
            catalogue.Object("Store/shop0_" + look, () => StoreTemplates.Site(look));
    }

    private static Template Controller() => Empty("StoreCtrl",
            Empty("Canvas", Empty("infoList", StoreTemplates.Overhead()), BuildTimerTemplates.TimeLock()),
            Area("srCustomerTip",
                    Bubble("queue", "icon/tap_bubble", "People", 10),
                    Bubble("site", "icon/tap_bubble", "Store", 176))
                .InScene(0, 0, 0, Hints).Hidden())
        .With<StoreCtrl>();

    /// <summary>
    /// The shared templates are the same objects in every street, so whatever differs by street
    /// must stay out of them, as the paving does.
    /// </summary>
    private static Template Street(int id, Color paving) =>
        Empty("Street", [.. Shared.Value, Empty("Bridge", Stores.Select(store => store.Paving(paving))), SceneryModels.For(id)]);

    /// <summary>
    /// Stands just before the first store of the next stretch: with 1 stretch before it, that is
    /// store 6 at z -12.5, so the block is at -12.9. Thirty stores in fives need 5 blocks, the last
    /// one before store 26.
    /// </summary>
    private static Template RoadBlock(int stretchesBefore) => SiteModels.RoadBlock().Shadowed()
        .Shown("block", Text("Buy", "Road Closed", Style.Bold.In(Palette.Yellow), 320).InScene(0, 2.9f, 0, Signs))
        .At(0, 0, StoreZ(stretchesBefore * StoresPerStretch + 1) - 0.4f);
}
