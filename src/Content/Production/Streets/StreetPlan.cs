namespace PennyRow.Content.Production.Streets;

/// <summary>Where things stand on every street: y up, z away from the player, x to the right.</summary>
public static class StreetPlan
{
    public const int StoreCount = 30;

    /// <summary>The ground that the camera can come to see.</summary>
    public const float NearEdge = -72, FarEdge = 165, HalfView = 11.5f;

    /// <summary>The main road runs from the cross road to the far edge.</summary>
    public const float RoadHalfWidth = 2, PavementEdge = 3.2f;

    /// <summary>The transporter's road, across the whole width.</summary>
    public const float CrossRoadNear = -62, CrossRoadFar = -57.4f;

    /// <summary>The paved square of the office and the bank runs from the cross road to here.</summary>
    public const float SquareFar = -49.5f;

    /// <summary>A plot reaches from the pavement out to its edge, and so far before and behind its store's centre.</summary>
    public const float PlotEdge = 9.6f, PlotFront = 5.4f, PlotBack = 2.6f;

    public const float StoreX = 6.2f, FirstStoreZ = -42.5f, StoreSpacing = 6;

    public static readonly Vector3 Office = new(-6, 0, -53);
    public static readonly Vector3 Bank = new(6, 0, -53);
    public static readonly Vector3 StationPile = new(-2.6f, 0, -55.6f);

    /// <summary>-1 for the odd stores, on the left of the road; 1 for the even ones.</summary>
    public static int Side(int storeID) => storeID % 2 == 1 ? -1 : 1;

    public static float StoreZ(int storeID) => FirstStoreZ + StoreSpacing * (storeID - 1);

    public static Vector3 Store(int storeID) => new(Side(storeID) * StoreX, 0, StoreZ(storeID));
}
