/*
 * Describes one type of chest, keeps its saved count and opens it. The constructor fills it by
 * index as the tutorial chest or from a RefChest or RefTargetChest row; without a matching row the
 * defaults stay. Open takes one chest off the count, has Draw pick the cards, credits them to the
 * skins and sends ChestGain. The cards then wait in gainList until ClearGain.
 */
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Rewards.Chests;

/// <summary>One type of chest: what it promises, what it costs and how many the player owns.</summary>
public sealed class ChestInfo
{
    public const string CHEST_COUNT_KEY = "ChestCount_";

    /// <summary>The skin in the tutorial chest.</summary>
    private const int PartID = 10;

    private readonly Saved<int> m_chestCount;

    public ChestInfo(int index)
    {
        // Set before the checks below, because chestType, IsNormal and IsTarget are all derived
        // from it.
        this.index = index;
        m_chestCount = Saved.Int(CHEST_COUNT_KEY + index);
        if (chestType == ChestType.Tutorial)
            PartCount = 1;
        else if (IsNormal && RefChest.GetRef(index) is { } chest)
            SetChestData(chest);
        else if (IsTarget && RefTargetChest.GetRef(index) is { } target)
            SetTargetChestData(target);
    }

    public int index { get; }
    public ChestType chestType => (ChestType)index;
    public bool IsNormal => chestType is >= ChestType.Common and <= ChestType.Legendary;
    /// <summary>
    /// Target ids have gaps, so being above Legendary is not enough: 1015, for example, names no
    /// chest.
    /// </summary>
    public bool IsTarget => chestType > ChestType.Legendary && Enum.IsDefined(chestType);
    public int ChestCount { get => m_chestCount.Value; private set => m_chestCount.Value = value; }
    public string chestName { get; private set; } = "Chest";
    public string iconStr { get; private set; } = "chest/chest_1";
    /// <summary>
    /// Holds the row's ChestID for a normal chest, but a SkinRarity value for a target chest.
    /// </summary>
    public int ChestRarity { get; private set; }
    public int SuperCashCost { get; private set; }
    public int ShownLegendaryChance { get; private set; }

    /// <summary>The tier of a target chest's cards.</summary>
    public SkinType skinType { get; private set; } = SkinType.Store;

    /// <summary>The cards in it.</summary>
    public int PartCount { get; private set; }

    /// <summary>The different skins that they go to.</summary>
    public int DifferentPartAmount { get; private set; }

    /// <summary>The cards of each rarity that it promises.</summary>
    public PerRarity Parts { get; private set; }

    /// <summary>The different skins of each rarity that it promises.</summary>
    public PerRarity UniqueParts { get; private set; }

    /// <summary>What the last opening gave.</summary>
    public List<SkinGain> gainList { get; private set; } = [];

    public void AddChest(int count, bool showTip)
    {
        ChestCount = SaveRanges.Held(ChestCount, count);
        // Rebuilds the list of owned types and sends ChestCountChange, so it has to follow the new
        // count.
        ChestMgr.Instance.GetCanUseList();
        if (showTip)
            TipCtrl.Instance.SaveTip("You Get:", "Chest", iconStr);
        FBMgr.Log_FB_Event("GetChest", chestName, "ChestType");
    }

    public void Open()
    {
        // With none owned, nothing is drawn and no ChestGain is sent.
        if (ChestCount <= 0)
        {
            Log.Error("Cant Open! Not much chest_" + index);
            return;
        }

        ChestCount--;
        GetReward();
        // Runs after GetReward, so when ChestGain is sent canUseList still holds this type, even
        // if its last chest was just used.
        ChestMgr.Instance.GetCanUseList();
    }

    /// <summary>
    /// Puts a new list in place rather than emptying the old one, so anyone still holding the old
    /// list keeps its cards.
    /// </summary>
    public void ClearGain() => gainList = [];

    private void GetReward()
    {
        gainList = Draw();
        // The skins get their cards here, before any animation, so closing the window early loses
        // nothing.
        foreach (var gain in gainList)
            gain.SkinInfo.AddExp(gain.Amount);
        Send.SendMsg(SendType.ChestGain);
    }

    private List<SkinGain> Draw()
    {
        if (IsNormal)
            return NormalChestMgr.GetReward(chestType);
        if (IsTarget)
            return TargetChestMgr.GetReward(chestType);

        // The tutorial chest gives its one card only while that skin can still be upgraded.
        // Otherwise the list is empty, yet the chest is used up and ChestGain is still sent; the
        // window handles that case.
        return chestType == ChestType.Tutorial && SkinMgr.Instance.GetSkinInfo(PartID) is { CanUpgrades: > 0 } skin
            ? [new SkinGain(skin, PartCount)]
            : [];
    }

    private void SetChestData(RefChest row)
    {
        (chestName, iconStr) = ($"{chestType} Chest", "chest/chest_" + index);
        (ChestRarity, SuperCashCost, ShownLegendaryChance) = (row.ChestID, row.SuperCashCost, row.ShownLegendaryChance);
        (PartCount, DifferentPartAmount) = (row.PartsInChest, row.DifferentPartsAmount);

        // For the shop's description only: the cards themselves are rolled from the rarity bands.
        Parts = chestType switch
        {
            ChestType.Rare => new PerRarity(0, 2, 0, 0),
            ChestType.Epic => new PerRarity(0, 5, 1, 0),
            ChestType.Legendary => new PerRarity(0, 14, 2, 1),
            _ => default,
        };
        // Sign turns each promised count into 1 or 0, and common skins take the remaining places.
        // For a Legendary chest 0, 14, 2, 1 becomes 0, 1, 1, 1, so with 5 different skins 2 of
        // them would be common.
        var oneEach = new PerRarity(0, Math.Sign(Parts.Rare), Math.Sign(Parts.Epic), Math.Sign(Parts.Legendary));
        UniqueParts = oneEach with { Common = DifferentPartAmount - oneEach.Total };
    }

    private void SetTargetChestData(RefTargetChest row)
    {
        (skinType, ChestRarity, SuperCashCost) = (row.SkinType, row.ChestRarity, row.SuperCashCost);
        (chestName, iconStr) = ($"{(SkinRarity)ChestRarity} {skinType} Chest", "chest/chest_" + skinType);
        // Here the row states the counts for each rarity and the totals are summed from them,
        // whereas a normal chest's row gives the totals.
        Parts = new PerRarity(row.CommonParts, row.RareParts, row.EpicParts, row.LegendaryParts);
        UniqueParts = new PerRarity(row.UniqueCommonParts, row.UniqueRareParts, row.UniqueEpicParts, row.UniqueLegendaryParts);
        (PartCount, DifferentPartAmount) = (Parts.Total, UniqueParts.Total);
    }
}
