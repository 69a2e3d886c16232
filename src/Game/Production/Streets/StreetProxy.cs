namespace PennyRow.Game.Production.Streets;

/// <summary>A store's share of a street.</summary>
/// <param name="Bridge">The paving, which is laid when the store is bought.</param>
public sealed record Plot(Node Slot, BezierPath Path, BezierPath LeavePath, Node Bridge);

/// <summary>One area's street. It is built on the first visit and only hidden afterwards.</summary>
public sealed class StreetProxy
{
    public StreetProxy(int areaID, Node parent)
    {
        Node = ObjectPool.Instance.GetTemplate("Street/" + SettingOf(areaID))!.Instantiate(parent);
        var paths = Node.Child("LineParent").GetAll<BezierPath>().ToList();
        var leavePaths = Node.Child("LeavePath").GetAll<BezierPath>().ToList();
        var bridges = Node.Child("Bridge").Children;
        Plots = [.. Node.Child("Store").Children.Select((slot, i) => new Plot(slot, paths[i], leavePaths[i], bridges[i]))];
        RoadBlocks = Node.Child("Roadblock").Children;
    }

    public Node Node { get; }
    public IReadOnlyList<Plot> Plots { get; }

    /// <summary>One for each build timer, in the same order.</summary>
    public IReadOnlyList<Node> RoadBlocks { get; }

    private static int SettingOf(int areaID) => areaID switch
    {
        1003 or 1005 => 1001,
        1004 => 1002,
        _ => areaID,
    };
}
