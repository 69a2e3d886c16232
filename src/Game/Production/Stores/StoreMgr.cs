/*
 * Holds the stores of each area and finds them by area and store ID for the rest of the game. Init
 * builds them and has to run first: until then the dictionary is empty, and lookups give null, an
 * empty list or zero. Update ticks the current area alone, so the store clocks of other areas
 * stand still.
 */
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Production.Stores;

public sealed class StoreMgr : Singleton<StoreMgr>
{
    public Dictionary<int, AreaStore> areaStoreDic { get; private set; } = [];

    /// <summary>How far the player has come on the very first street. The HUD unfolds with it.</summary>
    public int FirstAreaStoreCount => GetStoreList(AreaMgr.FirstAreaID).Count;

    public void Init()
    {
        areaStoreDic = AreaMgr.Instance.PerArea(area => new AreaStore(area));
        // Registered after the dictionary is filled, because the handlers look stores up in it and
        // the skin change below is handed its Values.
        Send.RegisterMsg(SendType.AreaRespawn, objs => GetAreaStore((int)objs[0])?.Respawn());
        Send.RegisterMsg(SendType.StoreClick, StoreClick);
        SkinMgr.OnChange(SkinType.Store, areaStoreDic.Values, stores => stores.ChangeSkin());
    }

    public void Update() => GetAreaStore(AreaMgr.Instance.CurAreadID)?.Update();

    public AreaStore? GetAreaStore(int areaID) => areaStoreDic.GetValueOrDefault(areaID);

    public StoreInfo? GetStoreInfo(int areaID, int storeID) => GetAreaStore(areaID)?.GetStoreInfo(storeID);

    /// <summary>The area's open stores.</summary>
    public List<StoreInfo> GetStoreList(int areaID) => GetAreaStore(areaID)?.GetCanUseStore() ?? [];

    public BigNumber GetTotalGain(int areaID, bool skipMgr) => GetAreaStore(areaID)?.GetTotalGain(skipMgr) ?? new BigNumber();

    /// <summary>The customers a second that the current street can serve.</summary>
    public float GetCustomerCount() =>
        (float)GetStoreList(AreaMgr.Instance.CurAreadID).Sum(store => store.NumberOfCustomer / store.maxTime);

    private void StoreClick(object[] objs)
    {
        // The message carries the area ID and then the store ID. An unknown pair starts nothing,
        // but the finger is still hidden.
        GetStoreInfo((int)objs[0], (int)objs[1])?.StoreClick();
        TutorialMgr.Instance.HideFingerAt(TutorialType.TouchCustomer);
    }
}
