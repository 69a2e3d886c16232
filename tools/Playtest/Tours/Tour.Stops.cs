/*
 * Gives each feature a name and the method that visits it. Program offers the keys as the values
 * of --only and runs all the entries without it, so a feature that is not listed here is not
 * visited.
 */
namespace PennyRow.Playtest.Tours;

public sealed partial class Tour
{
    /// <summary>
    /// Any entry may run alone, so each must start its own games and rely on nothing that another
    /// has left.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Tour>> Stops = new Dictionary<string, Action<Tour>>
    {
        ["framework"] = FrameworkTour.Run,
        ["street"] = StreetTour.Run,
        ["hud"] = HudTour.Run,
        ["upgrades"] = UpgradeTour.Run,
        ["managers"] = ManagerTour.Run,
        ["map"] = MapTour.Map,
        ["expeditions"] = MapTour.Expeditions,
        ["orders"] = EventsTour.Orders,
        ["vip"] = EventsTour.Vip,
        ["sign"] = EventsTour.SignIn,
        ["skins"] = SkinTour.Run,
        ["shop"] = ShopTour.Run,
        ["roadblock"] = RoadBlockTour.Run,
        ["boosts"] = BoostTour.Run,
        ["income"] = IncomeTour.Run,
        ["cashout"] = CashOutTour.Run,
        ["ads"] = AdsTour.Run,
    };
}
