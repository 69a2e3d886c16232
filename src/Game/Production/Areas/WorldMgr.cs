/*
 * Keeps the worlds by id and the saved id of the current one, which AreaMgr.ChangeArea moves along
 * with the area; lookups give null until Init has filled the dictionary.
 */
namespace PennyRow.Game.Production.Areas;

public sealed class WorldMgr : Singleton<WorldMgr>
{
    public const int FirstWorldID = 1000;

    public const string CUR_WORLD_ID_KEY = "CurWorldIDKey";

    private readonly Saved<int> m_curWorldID = Saved.Int(CUR_WORLD_ID_KEY, FirstWorldID);

    public Dictionary<int, WorldInfo> WorldDic { get; private set; } = [];
    public int CurWorlddID { get => m_curWorldID.Value; set => m_curWorldID.Value = value; }

    public void Init() => WorldDic = RefWorld.cacheMap.Values.ToDictionary(row => row.WorldID, row => new WorldInfo(row));

    public WorldInfo? GetWorldInfo(int worldID) => WorldDic.GetValueOrDefault(worldID);
}
