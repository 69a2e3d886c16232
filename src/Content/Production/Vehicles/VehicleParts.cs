using static PennyRow.Content.Kit.Decals;

namespace PennyRow.Content.Production.Vehicles;

/// <summary>What cars and trucks have in common.</summary>
internal static class VehicleParts
{
    /// <summary>The underside of every hull.</summary>
    public const float Floor = 0.35f;

    public static readonly Color Glass = Color.Rgb(0xA8E4FF);
    public static readonly Color Rubber = Color.Rgb(0x363D5E);
    public static readonly Color Chrome = Color.Rgb(0xD5DDEE);

    /// <summary>A pair of wheels on the ground, so far apart at their outer faces.</summary>
    public static Model Axle(
        float track, float z, float radius = 0.42f, Color? hub = null, float thickness = 0.36f, Color? tyre = null)
    {
        var wheel = Join(
            Cylinder(radius, thickness, tyre ?? Rubber).At(0, -thickness, 0),
            Cone(radius * 0.56f, 0.05f, hub ?? Chrome, radius * 0.3f, 8));
        return wheel.Turned(z: -90).At(track / 2, radius, z).Paired();
    }

    /// <summary>The lower body, with its wheels, bumpers and lamps.</summary>
    public static Model Hull(float width, float top, float length, Color paint) => Join(
        Box(width, top - Floor, length, paint, 0.14f).At(0, Floor, 0),
        Axle(width + 0.24f, length * 0.29f),
        Axle(width + 0.24f, -length * 0.29f),
        End(width, top, length, Color.Rgb(0xFFF3A8)),
        End(width, top, length, Color.Rgb(0xFF4848)).Turned(y: 180));

    /// <summary>A cabin with windows all round and a raked windscreen.</summary>
    public static Model Cabin(
        float width, float height, float length, Color paint, float rake = 0.4f, Color? roof = null) => Join(
        Taper(width, height, length, width - 0.3f, length - rake - 0.1f, paint, 0.05f - rake / 2).Panelled(Glass, 0.8f),
        Box(width - 0.24f, 0.1f, length - rake - 0.04f, roof ?? paint, 0.06f).At(0, height, 0.05f - rake / 2));

    /// <summary>An open bed for the coins.</summary>
    public static Model Tray(float width, float length, Color rim, float height = 0.2f) => Join(
        Tile(width - 0.1f, length - 0.1f, rim.Darker(0.4f)).At(0, 0.02f, 0),
        Box(0.13f, height, length, rim).At(width / 2 - 0.065f, 0, 0).Paired(),
        Box(width - 0.26f, height, 0.13f, rim).At(0, 0, length / 2 - 0.065f).Around(2));

    public static Model Beacon(Color color) => Lathe(color, 6, (0.17f, 0), (0.16f, 0.16f), (0.08f, 0.26f));

    /// <summary>A round bar along z.</summary>
    public static Model Barrel(float radius, float length, Color color) => Cylinder(radius, length, color).Turned(x: 90);

    private static Model End(float width, float top, float length, Color lamps) => Join(
        Box(width - 0.06f, 0.2f, 0.24f, Chrome).At(0, Floor - 0.03f, length / 2 + 0.02f),
        Box(0.32f, 0.2f, 0.14f, lamps).At(width / 2 - 0.34f, top - 0.32f, length / 2 - 0.03f).Paired().Glowing(),
        Patch(width - 1.2f, 0.18f, Rubber).At(0, top - 0.28f, length / 2 + Lift));
}
