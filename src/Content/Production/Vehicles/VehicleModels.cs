/*
 * Maps each model name to a recipe and runs that recipe on every request, so nothing is built when
 * the tables are filled. Cars and transporters are looked up apart: a name from one table, or an
 * unknown one, throws KeyNotFoundException in the other. CarNames and TransporterNames list
 * exactly what the two lookups accept, so a new vehicle needs only its entry here.
 */
namespace PennyRow.Content.Production.Vehicles;

/// <summary>The vehicles by their skins' model names. They face +z; the coin pile stands at the point "Cargo".</summary>
public static class VehicleModels
{
    private static readonly Dictionary<string, Func<(Model, Vector3)>> CarRecipes = new()
    {
        ["pickup"] = Cars.Pickup,
        ["taxi"] = Cars.Taxi,
        ["icecream_van"] = Cars.IceCreamVan,
        ["tractor"] = Cars.Tractor,
        ["racer"] = Cars.Racer,
        ["ufo"] = Cars.Ufo,
    };

    private static readonly Dictionary<string, Func<(Model, Vector3)>> TransporterRecipes = new()
    {
        ["box_truck"] = Trucks.BoxTruck,
        ["mail_van"] = Trucks.MailVan,
        ["school_bus"] = Trucks.SchoolBus,
        ["fire_engine"] = Trucks.FireEngine,
        ["armored"] = Trucks.Armored,
        ["locomotive"] = Trucks.Locomotive,
    };

    public static IReadOnlyCollection<string> CarNames => CarRecipes.Keys;

    public static IReadOnlyCollection<string> TransporterNames => TransporterRecipes.Keys;

    public static (Model Body, Vector3 Cargo) Car(string modelName) => CarRecipes[modelName]();

    public static (Model Body, Vector3 Cargo) Transporter(string modelName) => TransporterRecipes[modelName]();
}
