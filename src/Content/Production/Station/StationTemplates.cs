/*
 * Registers the templates for the foot of the street: a controller object that holds two paths,
 * the office and the bank, and one object for each transporter name. ToFinal runs from the bank to
 * the stock beside the office, and ToStation loops back, so the end of either path is the start of
 * the other. Both are laid from the same two stops, and the catalogue receives factories rather
 * than finished templates.
 */
using PennyRow.Content.Production.Buildings;
using PennyRow.Content.Production.Effects;
using PennyRow.Content.Production.Vehicles;
using PennyRow.Game.Production.Station;
using static PennyRow.Content.Production.Streets.Fittings;
using static PennyRow.Content.Production.Streets.StreetPlan;

namespace PennyRow.Content.Production.Station;

/// <summary>The foot of the street: office, bank, and the transporter that goes round between them.</summary>
internal static class StationTemplates
{
    /// <summary>
    /// With the cross road between z -62 and -57.4, the lanes come to -58.8 and -60.75.
    /// </summary>
    private const float FarLane = CrossRoadFar - 1.4f;
    private const float NearLane = CrossRoadNear + 1.25f;

    private static readonly Vector3 AtBank = new(4.1f, 0, FarLane);
    private static readonly Vector3 AtStock = new(-0.9f, 0, FarLane);

    public static void Register(Catalogue catalogue)
    {
        catalogue.Object("TransportCtrl", () => Empty("TransportCtrl",
                Empty("ToFinal").With<BezierPath>(path => path.SetAnchors([AtBank, AtStock], 1)),
                Empty("ToStation").With<BezierPath>(path => path.SetPoints(WayBack())),
                Premises("Office", CivicModels.Office(), Office, "Office").Containing(Stock()),
                Premises("bank", CivicModels.Bank(), Bank, "Station").With<Animator>(animator =>
                    animator.Once("Bounce", 0.5f, t => Bounce(animator.Node.Child("building"), t))))
            .With<TransportCtrl>());
        foreach (string name in VehicleModels.TransporterNames)
            catalogue.Object("Transporter/" + name, () => Transporter(name));
    }

    /// <summary>It turns at both ends, so that it stands at the bank as it will set off again.</summary>
    private static Vector3[] WayBack()
    {
        // Ten points make three cubic curves, with anchors at indexes 0, 3, 6 and 9: a half turn
        // from x -0.9, the straight along the near lane, and a half turn at x 4.1. The handles on
        // either side of a joint lie on one line, so there is no kink. The last handle lies at
        // AtBank + turn, so the vehicle arrives heading towards -X, the way ToFinal leaves.
        var (across, turn) = (Vector3.UnitZ * (NearLane - FarLane), Vector3.UnitX * 1.9f);
        return
        [
            AtStock, AtStock - turn, AtStock + across - turn,
            AtStock + across, AtStock + across + turn, AtBank + across - turn,
            AtBank + across, AtBank + across + turn, AtBank + turn,
            AtBank,
        ];
    }

    private static Template Premises(string name, Model building, Vector3 place, string tag)
    {
        // 1 for the office at x -6 and -1 for the bank at x 6, so the boards stand at x -2.6 and
        // 2.6 and the managers on the outer side. A place at x 0 would give 0 and put both on the
        // centre line.
        float toRoad = -Math.Sign(place.X);
        return Empty(name,
        [
            building.Shadowed().Shown("building").Tagged(tag, new Vector3(0, 2, 0), new Vector3(5.6f, 4, 4.4f)),
            LevelSign(108).On(Plate).Size(128, 42).InScene(0, 3.9f, -2.2f, Signs),
            UpgradeBoard(tag + "Btn", new Vector3(toRoad * 3.4f, 0, 2.1f)),
            .. Seat(tag + "Manager", new Vector3(toRoad * -1.5f, 0, -3.65f)),
        ]).At(place);
    }

    private static Template[] Stock()
    {
        // The stock is a child of the office, so the street position becomes an offset: (3.4, 0,
        // -2.6).
        var place = StationPile - Office;
        return
        [
            ShopModels.CoinBox().Scaled(1.25f, 0.7f, 1.25f).Shadowed().Shown("crate").At(place),
            CoinModels.Pile().Scaled(1.2f).At(place + new Vector3(0, 0.25f, 0)),
            Area("Canvas", CoinText(140).At(0, 84)).InScene(place.X, 0, place.Z, Signs),
        ];
    }

    private static Template Transporter(string name)
    {
        // The coins are a child of the model and so move with it. The tap box is as wide and long
        // as the shadow.
        var (body, cargo) = VehicleModels.Transporter(name);
        return Empty(name,
            Join(body, Shadows.Blob(2.6f, 4.8f)).Shown("model", CoinModels.Pile().Scaled(1.2f).At(cargo))
                .Tagged("Transporter", new Vector3(0, 1.1f, 0), new Vector3(2.6f, 2.2f, 4.8f)),
            CargoGauge("Transporter", -40),
            Area("srTip", Bubble("bubble", "icon/tap_bubble", "Transporter", 0)).InScene(-1.4f, 3.9f, 0, Hints).Hidden());
    }
}
