namespace PennyRow.Game.Rewards.Skins;

/// <summary>A look for one tier. Cards raise its level, and with it the tier's output; level 0 is locked.</summary>
public sealed class SkinInfo
{
    public const string SKIN_LEVEL_KEY = "SkinLevel_";
    public const string SKIN_EXP_KEY = "SkinExp_";

    private readonly Saved<int> m_lv;
    private readonly Saved<int> m_exp;

    public SkinInfo(SkinTypeInfo typeInfo, RefSkin row)
    {
        (this.typeInfo, refSkin) = (typeInfo, row);
        m_lv = Saved.Int(SKIN_LEVEL_KEY + index);
        m_exp = Saved.Int(SKIN_EXP_KEY + index);
        if (Level == 0 && row.IsActivated == 1)
            Level = 1;
        SpendCards();
    }

    public SkinTypeInfo typeInfo { get; }
    public RefSkin refSkin { get; }
    public RefSkinLevel? refSkinLevel => RefSkinLevel.GetRef(index, Level);
    public int index => refSkin.SkinID;
    public SkinRarity skinRarity => (SkinRarity)refSkin.Rarity;
    public int Level { get => m_lv.Value; set => m_lv.Value = value; }

    /// <summary>The cards held towards the next level.</summary>
    public int CurExp { get => m_exp.Value; set => m_exp.Value = value; }

    /// <summary>The cards that the next level takes; at the top, those that the last one took.</summary>
    public int maxExp => CardsFor(Math.Min(Level + 1, refSkin.MaxLevel));

    /// <summary>The cards that it can still use.</summary>
    public int CanUpgrades => GetRemaining();

    public float baseFactor => refSkinLevel?.ProductionFactor ?? 1;

    /// <summary>Above 0 if the skin has a second effect.</summary>
    public int effectID => refSkin.SecondaryEffectId;

    /// <summary>The area in which the second effect works; 0 for all of them.</summary>
    public int effectWorldID => refSkin.SecondaryEffectTargetId;

    public float effectFactor => refSkinLevel?.SecondaryEffectFactor ?? 1;

    public bool HasUnlock() => Level > 0;

    public bool IsMax() => Level >= refSkin.MaxLevel;

    public bool IsCurSkin() => typeInfo.CurSkinID == index;

    public int GetRemaining() =>
        IsMax() ? 0 : Math.Max(0, Enumerable.Range(Level + 1, refSkin.MaxLevel - Level).Sum(CardsFor) - CurExp);

    public float GetEffectFactor(int areaID) => effectWorldID == 0 || effectWorldID == areaID ? effectFactor : 1;

    public Color GetRarityColor() => ToolMgr.HtmlToColor(skinRarity switch
    {
        SkinRarity.Rare => "69A3FF",
        SkinRarity.Epic => "EE42EB",
        SkinRarity.Legendary => "FFBB3A",
        _ => "FFFFFF",
    });

    public void AddExp(int exp)
    {
        if (IsMax())
            return;

        CurExp = SaveRanges.Held(CurExp, exp);
        SpendCards();
    }

    public void Use() => typeInfo.SetSkin(index);

    private int CardsFor(int level) => RefSkinLevel.GetRef(index, level)?.Exp ?? 10;

    private void SpendCards()
    {
        while (!IsMax() && CurExp >= maxExp)
        {
            CurExp -= maxExp;
            Level++;
        }
    }
}
