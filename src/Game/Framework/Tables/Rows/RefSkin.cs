/*
 * Holds the fixed facts of one skin, keyed by SkinID: its name, type, rarity, model, highest level
 * and secondary effect. What changes with the level is in RefSkinLevel, whose rows name their skin
 * by the same SkinID.
 */
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>A skin.</summary>
public sealed class RefSkin : RefTable<RefSkin>
{
    public int SkinID { get; private set; }
    public string SkinName { get; private set; } = "";
    public SkinType SkinType { get; private set; }
    public int MaxLevel { get; private set; }
    public int IsActivated { get; private set; }
    public int Rarity { get; private set; }
    /// <summary>
    /// The effect and its target are plain ids here; the strength of the effect at each level is
    /// RefSkinLevel's SecondaryEffectFactor.
    /// </summary>
    public int SecondaryEffectId { get; private set; }
    public int SecondaryEffectTargetId { get; private set; }
    public string ModelName { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(SkinID);

    protected override void ReadColumns()
    {
        SkinID = GetInt(nameof(SkinID));
        SkinName = GetString(nameof(SkinName));
        SkinType = GetEnum<SkinType>(nameof(SkinType));
        MaxLevel = GetInt(nameof(MaxLevel));
        IsActivated = GetInt(nameof(IsActivated));
        Rarity = GetInt(nameof(Rarity));
        SecondaryEffectId = GetInt(nameof(SecondaryEffectId));
        SecondaryEffectTargetId = GetInt(nameof(SecondaryEffectTargetId));
        ModelName = GetString(nameof(ModelName));
    }
}
