using PennyRow.Content.Production.Effects;
using PennyRow.Content.Production.Vehicles;
using PennyRow.Game.Production.Car;
using static PennyRow.Content.Production.Streets.Fittings;
using static PennyRow.Content.Production.Streets.StreetPlan;

namespace PennyRow.Content.Production.Car;

internal static class CarTemplates
{
    /// <summary>The car stops so far short of a store's middle, which puts its start beside the office.</summary>
    private const float StopShort = 2;

    /// <summary>It keeps so far to its own side of the road.</summary>
    private const float Lane = 0.3f;

    /// <summary>The game plays it at twice the car's speed.</summary>
    private const float TurnSeconds = 2.2f;

    private static readonly int[] Areas = [1001, 1002, 1003, 1004, 1005, 2001, 2002, 2003];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Object("LessorCtrl", () => Empty("LessorCtrl", Empty("path", Areas.Select(Route))).With<LessorCtrl>());
        foreach (string name in VehicleModels.CarNames)
            catalogue.Object("Lessor/" + name, () => Car(name));
    }

    /// <summary>The stops are evenly spaced, from the office on: the car's income figure counts on that.</summary>
    private static Template Route(int areaID) => Empty($"{areaID}").With<BezierPath>(path =>
        path.SetAnchors([.. Enumerable.Range(0, StoreCount + 1).Select(stop => new Vector3(0, 0, StoreZ(stop) - StopShort))], 1));

    private static Template Car(string name)
    {
        var (body, cargo) = VehicleModels.Car(name);
        return Empty(name, Empty("model",
                Join(body, Shadows.Blob(2.2f, 3.9f)).Shown("car", CoinModels.Pile().At(cargo)),
                CargoGauge("Lessor", 128),
                Area("srTip", Bubble("bubble", "icon/tap_bubble", "Lessor", 202)).InScene(0, 0, 0, Hints).Hidden())
            .Tagged("Lessor", new Vector3(0, 0.9f, 0), new Vector3(2.8f, 1.8f, 4))
            .With<Animator>(animator => animator
                .Once("Forward", 0.1f, _ => Turn(animator.Node, 0))
                .Once("TurnBack", TurnSeconds, t => Turn(animator.Node, 180 * Ease.InOutQuad(t)))
                .Once("TurnForward", TurnSeconds, t => Turn(animator.Node, 180 + 180 * Ease.InOutQuad(t)))
                .StartIn("Forward")));
    }

    /// <summary>A left turn on a half circle, into the other lane.</summary>
    private static void Turn(Node model, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        model.LocalPosition = new Vector3(cos, 0, sin) * Lane;
        model.Child("car").LocalRotation = Maths.Euler(0, -degrees, 0);
    }
}
