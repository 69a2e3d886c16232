/*
 * Loads an AreaInfo for each area row and answers lookups by id, world or unlocked state. Init
 * must run before managers build their records with PerArea, since an empty AreaDic would give
 * them none. ChangeArea moves the player and announces it with AreaChange, on which the camera and
 * the car start afresh.
 */
using PennyRow.Game.Growth.Offline;

namespace PennyRow.Game.Production.Areas;

/// <summary>Every area, and which of them the player is in. Only that one runs; the others earn offline.</summary>
public sealed class AreaMgr : Singleton<AreaMgr>
{
    public const int FirstAreaID = 1001;

    public const string CUR_AREA_ID_KEY = "CurAreaIDKey";

    private readonly Saved<int> m_curAreaID = Saved.Int(CUR_AREA_ID_KEY, FirstAreaID);

    public Dictionary<int, AreaInfo> AreaDic { get; private set; } = [];
    public int CurAreadID { get => m_curAreaID.Value; private set => m_curAreaID.Value = value; }

    public void Init() => AreaDic = RefArea.cacheMap.Values.ToDictionary(row => row.AreaID, row => new AreaInfo(row));

    public AreaInfo? GetAreaInfo(int areaID) => AreaDic.GetValueOrDefault(areaID);

    public List<AreaInfo> GetCanUseList() => [.. AreaDic.Values.Where(area => area.IsUnlock)];

    public List<AreaInfo> GetWorldAreas(int worldID) => [.. AreaDic.Values.Where(area => area.refArea.WorldID == worldID)];

    public List<int> GetUnlockList() => [.. GetCanUseList().Select(area => area.areaID)];

    /// <summary>One record for each area, by area id.</summary>
    public Dictionary<int, T> PerArea<T>(Func<AreaInfo, T> create) => AreaDic.Values.ToDictionary(area => area.areaID, create);

    public void ChangeArea(int areaID)
    {
        if (areaID == CurAreadID || GetAreaInfo(areaID) is not { } area)
            return;

        // OfflineMgr is told while CurAreadID still names the area being left. Both ids are then
        // set before the message, since a listener such as LessorCtrl reads the new area id.
        OfflineMgr.Instance.OnFocus(false);
        CurAreadID = areaID;
        WorldMgr.Instance.CurWorlddID = area.refArea.WorldID;
        Send.SendMsg(SendType.AreaChange);
    }
}
