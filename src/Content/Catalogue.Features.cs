/*
 * Fills the catalogue: its constructor calls RegisterAll, and each feature adds recipes to the
 * instance it is handed. Adding a template or sound stores its recipe without running it. Of two
 * recipes under one path, the later call silently replaces the earlier.
 */
namespace PennyRow.Content;

public sealed partial class Catalogue
{
    /// <summary>
    /// Runs while Shared is still being initialised, so a Register method must use the catalogue it
    /// is given: Shared would still read as null here.
    /// </summary>
    private void RegisterAll()
    {
        // The scene's recipe calls on CashOutTemplates only when it is worked out, so it need not
        // come after that feature.
        App.StartScene.Register(this);
        Framework.Sounds.Register(this);
        Framework.WindowTemplates.Register(this);
        Framework.PopupTemplates.Register(this);
        Production.Figures.FigureTemplates.Register(this);
        Production.Streets.StreetTemplates.Register(this);
        Production.Car.CarTemplates.Register(this);
        Production.Station.StationTemplates.Register(this);
        Production.Effects.EffectTemplates.Register(this);
        Production.Tutorial.TutorialTemplates.Register(this);
        Production.Hud.HudTemplates.Register(this);
        Production.Levels.UpgradeTemplates.Register(this);
        Production.Map.MapTemplates.Register(this);
        Production.Overview.OverviewTemplates.Register(this);
        Growth.Managers.ManagerTemplates.Register(this);
        Growth.SidePanels.RespawnTemplates.Register(this);
        Rewards.Expeditions.ExpeditionTemplates.Register(this);
        Rewards.Orders.OrderTemplates.Register(this);
        Rewards.SignIn.SignTemplates.Register(this);
        Rewards.Vip.VipTemplates.Register(this);
        Rewards.Skins.SkinTemplates.Register(this);
        Rewards.Chests.ChestTemplates.Register(this);
        Rewards.Shop.ShopTemplates.Register(this);
        Growth.Boosts.BoostTemplates.Register(this);
        Growth.RvTimers.RvTimeTemplates.Register(this);
        Growth.Offline.OfflineTemplates.Register(this);
        Growth.Income.IncomeTemplates.Register(this);
        Growth.Flyers.FlyerTemplates.Register(this);
        Sdk.CashOut.CashOutTemplates.Register(this);
        Framework.HouseAdTemplates.Register(this);
        Framework.RateTemplates.Register(this);
    }
}
