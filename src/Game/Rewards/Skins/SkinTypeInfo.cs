/*
 * Holds a tier's skins and remembers the worn one by its index in a saved integer. CurSkin looks
 * that index up in skinList on each read, so it is null while no skin matches. SetSkin changes the
 * choice and announces it.
 */
namespace PennyRow.Game.Rewards.Skins;

/// <summary>The skins of one tier, of which one is worn.</summary>
public sealed class SkinTypeInfo
{
    public const string CUR_SKINID_KEY = "CurSkinID_";

    private readonly Saved<int> m_curSkinID;

    public SkinTypeInfo(SkinType type, IEnumerable<RefSkin> rows)
    {
        this.type = type;
        // The tier's name completes the key, as in "CurSkinID_Store".
        m_curSkinID = Saved.Int(CUR_SKINID_KEY + type);
        skinList = [.. rows.Select(row => new SkinInfo(this, row))];
        // Needs skinList filled. When the saved index matches no skin, the first activated one is
        // worn, without a ChangeSkin message.
        if (CurSkin == null && skinList.Find(skin => skin.refSkin.IsActivated == 1) is { } first)
            m_curSkinID.Value = first.index;
    }

    public SkinType type { get; }
    public List<SkinInfo> skinList { get; }
    public int CurSkinID => m_curSkinID.Value;
    public SkinInfo? CurSkin => GetSkinInfo(CurSkinID);
    public string ModelName => CurSkin?.refSkin.ModelName ?? "";

    public SkinInfo? GetSkinInfo(int skinID) => skinList.Find(skin => skin.index == skinID);

    public List<SkinInfo> GetUpgradeableSkinOfRarity(SkinRarity rarity) =>
        skinList.FindAll(skin => skin.skinRarity == rarity && skin.CanUpgrades > 0);

    public int CanUseCount() => skinList.Count(skin => skin.HasUnlock());

    public void SetSkin(int index)
    {
        if (index == CurSkinID)
            return;

        // Stored before the message goes out, so that listeners already read the new skin.
        m_curSkinID.Value = index;
        Send.SendMsg(SendType.ChangeSkin, type);
    }
}
