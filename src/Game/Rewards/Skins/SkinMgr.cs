namespace PennyRow.Game.Rewards.Skins;

/// <summary>The collection of skins. The one that a tier wears multiplies its output in every area.</summary>
public sealed class SkinMgr : Singleton<SkinMgr>
{
    public const string SKIN_TUTORIAL = "SkinTutorial";

    /// <summary>One for each tier.</summary>
    private const int StartingSkins = 3;

    private readonly Saved<bool> m_skinTutorial = Saved.Bool(SKIN_TUTORIAL);
    private Dictionary<SkinType, SkinTypeInfo> typeInfoDic = [];

    /// <summary>The player has found the skin window.</summary>
    public bool SkinTutorial { get => m_skinTutorial.Value; set => m_skinTutorial.Value = value; }

    /// <summary>For the rest of the run, refreshes all who wear a type of skin whenever it changes.</summary>
    public static void OnChange<T>(SkinType type, IEnumerable<T> wearers, Action<T> refresh) =>
        Send.RegisterMsg(SendType.ChangeSkin, objs =>
        {
            foreach (var wearer in (SkinType)objs[0] == type ? wearers : [])
                refresh(wearer);
        });

    public void Init() => typeInfoDic = RefSkin.cacheMap.Values
        .GroupBy(row => row.SkinType)
        .ToDictionary(rows => rows.Key, rows => new SkinTypeInfo(rows.Key, rows));

    public SkinTypeInfo? GetSkinType(SkinType type)
    {
        if (!typeInfoDic.TryGetValue(type, out var typeInfo))
            Log.Error("Not Found SkinType_" + type);
        return typeInfo;
    }

    /// <summary>The model that the street shows for a tier.</summary>
    public string? GetModelName(SkinType type)
    {
        if (typeInfoDic.TryGetValue(type, out var typeInfo))
            return typeInfo.ModelName;

        Log.Error("【Skin】Cant find SkinInfo : " + type);
        return null;
    }

    public List<SkinInfo> GetTypeList(SkinType type) => typeInfoDic.GetValueOrDefault(type)?.skinList ?? [];

    public SkinInfo? GetSkinInfo(int index) =>
        RefSkin.GetRef(index) is { } row ? GetSkinType(row.SkinType)?.GetSkinInfo(index) : null;

    public SkinInfo? GetCurSkinInfo(SkinType type) => GetSkinType(type)?.CurSkin;

    public float GetSkinFactor(SkinType type, int areaID) =>
        GetCurSkinInfo(type) is { } skin ? skin.baseFactor * skin.GetEffectFactor(areaID) : 1;

    /// <summary>The skins of a rarity that can still use cards, of one type or of all.</summary>
    public List<SkinInfo> GetAllUpgradeableSkinOfRarity(SkinRarity rarity, SkinType? type = null) =>
        [.. typeInfoDic.Values.Where(skins => type == null || skins.type == type)
            .SelectMany(skins => skins.GetUpgradeableSkinOfRarity(rarity))];

    public Dictionary<SkinRarity, List<SkinInfo>> GetRarityTotalUpgradeable(SkinType? type = null) =>
        Enum.GetValues<SkinRarity>().ToDictionary(rarity => rarity, rarity => GetAllUpgradeableSkinOfRarity(rarity, type));

    public int GetTotalCanUseCount() => typeInfoDic.Values.Sum(skins => skins.CanUseCount());

    /// <summary>The player has won a skin and has not seen where to wear it.</summary>
    public bool CanShowTutorial() => !SkinTutorial && GetTotalCanUseCount() > StartingSkins;
}
