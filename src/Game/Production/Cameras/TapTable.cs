/*
 * Turns the collider that CameraProxy found under a tap into a message, a window or a click on the
 * thing itself. Dispatch finds the store by climbing from the hit node, then chooses by tag; a tag
 * without a case does nothing. The area is taken to be the current one, and its id goes out with
 * the messages that need it.
 */
using System.Globalization;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Rewards.Vip;

namespace PennyRow.Game.Production.Cameras;

/// <summary>What a tap does, by the tag of the thing that it hit.</summary>
public static class TapTable
{
    /// <summary>Whatever belongs to a store lies below a node with this name and the store's id.</summary>
    public const string StorePrefix = "Store_";

    public static void Dispatch(Collider hit)
    {
        int areaID = AreaMgr.Instance.CurAreadID;
        int storeID = StoreOf(hit.Node);
        switch (hit.Tag)
        {
            // With no store above the hit, the id is 0 and the guard fails; no later case takes
            // these tags, so the tap is dropped.
            case "Store" or "StoreBtn" when storeID != 0:
                Send.SendMsg(SendType.StoreRay, storeID);
                break;
            case "People" when storeID != 0:
                Send.SendMsg(SendType.StoreClick, areaID, storeID);
                break;
            case "Lessor":
                Send.SendMsg(SendType.LessorClick, areaID);
                break;
            case "Transporter":
                Send.SendMsg(SendType.TransporterClick, areaID);
                break;
            case "Office" or "OfficeBtn":
                Open<LessorWindow>();
                break;
            case "Station" or "StationBtn":
                Open<TransportWindow>();
                break;
            case "StationManager":
                OpenRoster(ManagerPost.Transport);
                break;
            case "OfficeManager":
                OpenRoster(ManagerPost.Lessor);
                break;
            case "StoreManager" when storeID != 0:
                OpenRoster(ManagerPost.Store, storeID);
                break;
            // The panel is looked for on the parent of the node that was hit; without it neither
            // sound nor action follows.
            case "ManagerSkill" when hit.Node.Parent?.TryGet<ManagerSkillPanel>() is { } panel:
                SoundMgr.Click();
                panel.GetRay();
                break;
            case "TimeLock":
                hit.Node.Parent?.TryGet<Button>()?.Click();
                break;
            case "VipCustomer":
                VipCustomerMgr.Instance.GetInfo(areaID)?.Click();
                break;
        }
    }

    private static void Open<T>() where T : BaseWindow
    {
        SoundMgr.Click();
        WindowMgr.Instance.OpenWindow<T>();
    }

    private static void OpenRoster(ManagerPost post, int storeID = 0)
    {
        SoundMgr.Click();
        ManagerWindow.Instance.SetPost(post, storeID);
    }

    /// <summary>0 for what is no part of a store.</summary>
    private static int StoreOf(Node? node)
    {
        // Climbs from the hit node itself to the nearest name with the prefix. From a child of
        // Store_12 it stops at that node and parses 12; if it runs out of parents or the rest is
        // no number, TryParse fails and the result is 0.
        while (node != null && !node.Name.StartsWith(StorePrefix, StringComparison.Ordinal))
            node = node.Parent;
        return int.TryParse(node?.Name[StorePrefix.Length..], CultureInfo.InvariantCulture, out int storeID) ? storeID : 0;
    }
}
