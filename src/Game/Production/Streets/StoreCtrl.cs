/*
 * Keeps a StoreProxy for each store id and binds them to the street of the current area. OnWake
 * builds the proxies, subscribes to the bus and ends in Bind, which fetches or builds the street
 * and pairs stores with plots. Later messages mostly carry a store id, which Addressed turns into
 * the proxy that has to react. ResetStore and AreaChange go through Rebind instead, which must
 * release the old street before Bind replaces it.
 */
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Cameras;
using PennyRow.Game.Production.Effects;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Production.Streets;

/// <summary>Shows the current area's street. It follows the models over the bus and changes none of them.</summary>
public sealed partial class StoreCtrl : SceneSingleton<StoreCtrl>
{
    private static readonly Vector3 SmokeOffset = new(0, 2, -1);

    /// <summary>
    /// Filled once in OnWake. The proxies outlive a change of area; only what they are bound to
    /// changes.
    /// </summary>
    private readonly Dictionary<int, StoreProxy> storeDic = [];
    private readonly Dictionary<int, StreetProxy> streetDic = [];
    private readonly Dictionary<int, Node> customerTipDic = [];
    private StreetProxy street = null!;

    private static int AreaID => AreaMgr.Instance.CurAreadID;

    public StoreProxy? GetStore(int storeID) => storeDic.GetValueOrDefault(storeID);

    protected override void OnWake()
    {
        base.OnWake();
        timeLockProxy.Init();
        foreach (int storeID in RefStore.dic.Keys)
            storeDic[storeID] = new StoreProxy(storeID, new StoreCanvasProxy(CloneFor(storeID, "Canvas/infoList/info")));

        // Where Addressed is used, objs[0] is the store id and the rest starts at objs[1].
        // StoreUnlock finds its id in objs[1] and ShowManagerSkillEffect in objs[2]. The casts
        // unbox, so a sender must pass exactly these types: an int where a double is read throws.
        Subscriptions.For(Node)
            .On(SendType.StoreUnlock, objs => StoreUnlock((int)objs[1]))
            .On(SendType.StoreCoinChange, objs => Addressed(objs)?.Box.Show((BigNumber)objs[1], (BigNumber)objs[2]))
            .On(SendType.StoreProgress, objs => Addressed(objs)?.SetProgress((double)objs[1]))
            .On(SendType.RefreshSotreInfo, objs => Addressed(objs)?.RefreshInfo())
            .On(SendType.CustomerMove, objs =>
                Addressed(objs)?.Crowd.CustomerMove((int)objs[1], (CustomerState)objs[2], (float)objs[3], (bool)objs[4]))
            .On(SendType.OpenDoor, objs => Addressed(objs)?.Door.Open((int)objs[1]))
            .On(SendType.RemoveCustomer, objs => Addressed(objs)?.RemoveCustomer((int)objs[1]))
            .On(SendType.LeaveCustomerMove, objs => Addressed(objs)?.Crowd.LeaveCustomerMove((int)objs[1], (float)objs[2]))
            .On(SendType.RemoveLeaveCustomer, objs => Addressed(objs)?.Crowd.RemoveLeaveCustomer())
            .On(SendType.ResetStore, Rebind)
            .On(SendType.AreaChange, Rebind)
            .On(SendType.TimeUnlcok, objs => TimeUnlock(Addressed(objs)))
            .On(SendType.StoreRay, objs => OpenUpgrades(Addressed(objs)?.storeInfo))
            .On(SendType.AssignedStoreMgr, objs => Addressed(objs)?.Seat.Refresh())
            .On(SendType.ShowManagerSkillEffect, ShowManagerSkillEffect)
            .On(SendType.ShowStoreTip, objs => ShowStoreTip(Addressed(objs)?.storeInfo, (Vector3)objs[1], (bool)objs[2]))
            .On(SendType.GoldChange, GoldChange)
            .On(SendType.TutorialChange, TutorialChange)
            .On(SendType.ChangeSkin, ChangeSkin);
        // Comes after the subscriptions, because binding a store ends in RefreshCost, which may
        // send ShowStoreTip back to this class.
        Bind();
    }

    protected override void OnStart() => ShowTutorial();

    protected override void Update()
    {
        var camera = Runtime.Current.Camera!;
        foreach (var store in storeDic.Values)
            store.CheckView(camera);
    }

    private static void OpenUpgrades(StoreInfo? store)
    {
        // The pattern also rejects null, so a message with an unknown store id ends here.
        if (store is not { TimeLock: false } || !store.CanUnlock())
            return;

        StoreWindow.Instance.storeID = store.storeID;
        WindowMgr.Instance.OpenWindow<StoreWindow>();
    }

    private StoreProxy? Addressed(object[] objs) => GetStore((int)objs[0]);

    /// <summary>Named after its store, so that a tap on it counts as one on the store.</summary>
    private Node CloneFor(int storeID, string path)
    {
        var copy = Node.Child(path).Clone();
        copy.Name = TapTable.StorePrefix + storeID;
        return copy;
    }

    private void Bind()
    {
        if (!streetDic.TryGetValue(AreaID, out street!))
            street = streetDic[AreaID] = new StreetProxy(AreaID, Node);

        street.Node.Active = true;
        // Zip pairs by position, not by id: the first entry of storeDic gets the first plot, and
        // pairing stops at the shorter side. The order of the stores in RefStore must therefore
        // match the order of the slots in the street.
        foreach (var ((storeID, store), plot) in storeDic.Zip(street.Plots))
            store.SetModel(StoreMgr.Instance.GetStoreInfo(AreaID, storeID)!, plot);
        RefreshRoadBlocks();
    }

    private void Rebind()
    {
        // Must precede Bind, since SetModel replaces each store's crowd and seat, and the old ones
        // could then no longer be given back.
        foreach (var store in storeDic.Values)
            store.Reset();
        foreach (var tip in customerTipDic.Values)
            tip.Active = false;
        // The field still holds the street being left here, even if AreaID already names the next
        // one. After a plain ResetStore, Bind shows the same street again.
        street.Node.Active = false;
        Bind();
    }

    private void StoreUnlock(int storeID)
    {
        GetStore(storeID)?.SetData();
        // The following store is refreshed along with the one bought. After the last store
        // GetStore returns null, so the end of the street needs no special case.
        GetStore(storeID + 1)?.SetData();
        RefreshRoadBlocks();
    }

    private void TimeUnlock(StoreProxy? store)
    {
        if (store == null)
            return;

        store.SetData();
        RefreshRoadBlocks();
        Burst.Show("Effect/SmallSmoke", store.Position + SmokeOffset);
    }

    private void ShowManagerSkillEffect(object[] objs)
    {
        if ((ManagerPost)objs[0] == ManagerPost.Store)
            GetStore((int)objs[2])?.Seat.Refresh();
    }

    private void GoldChange()
    {
        foreach (var store in storeDic.Values)
            store.RefreshCost();
        // At this step a change of gold also runs ShowTutorial again, so the hint keeps up with
        // the balance.
        if (TutorialMgr.Instance.IsAt(TutorialType.HireManager))
            ShowTutorial();
    }

    private void ChangeSkin(object[] objs)
    {
        if ((SkinType)objs[0] != SkinType.Store)
            return;

        // Uses the same call as StoreProxy.Reset, but the stores stay bound to their plots.
        foreach (var store in storeDic.Values)
            store.Crowd.ReclaimFigures();
    }
}
