using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Production.Stores;

/// <summary>The stores of one area, in street order.</summary>
public sealed class AreaStore
{
    public AreaStore(AreaInfo area)
    {
        Area = area;
        foreach (int storeID in RefStore.dic.Keys)
            storeList.Add(new StoreInfo(storeID, this));
        SetTotalGain();
    }

    public AreaInfo Area { get; }
    public List<StoreInfo> storeList { get; } = [];

    /// <summary>Coins per second of the stores that have a manager.</summary>
    public BigNumber totalGain { get; private set; } = new();

    public StoreInfo? GetStoreInfo(int storeID)
    {
        foreach (var store in storeList)
        {
            if (store.storeID == storeID)
                return store;
        }

        return null;
    }

    /// <summary>The open stores up to the first empty site: those that the car visits.</summary>
    public List<StoreInfo> GetCanUseStore() => [.. storeList.TakeWhile(store => store.IsUnlock())];

    /// <param name="skipMgr">Also count the stores that have no manager.</param>
    public BigNumber GetTotalGain(bool skipMgr) => GetCanUseStore()
        .Where(store => skipMgr || store.HasManager)
        .Aggregate(new BigNumber(), (sum, store) => sum.Add(store.TotalGain(store.Level)));

    public void SetTotalGain()
    {
        totalGain = GetTotalGain(skipMgr: false);
        if (Area.IsThisArea())
            Send.SendMsg(SendType.TotalChange);
    }

    public void Update()
    {
        if (!Area.IsUnlock)
            return;

        foreach (var store in storeList)
            store.Update();
    }

    public void Respawn()
    {
        storeList.ForEach(store => store.Respawn());
        if (Area.IsThisArea())
            Send.SendMsg(SendType.ResetStore);
    }

    public void ChangeSkin()
    {
        foreach (var store in storeList)
        {
            store.SetData();
            Send.SendMsg(SendType.RefreshSotreInfo, store.storeID);
        }
    }
}
