using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Rewards.Chests;

/// <summary>Fills a target chest: fixed amounts of each rarity, as far as the skins of its tier can use them.</summary>
public static class TargetChestMgr
{
    public static List<SkinGain> GetReward(ChestType type)
    {
        var chest = ChestMgr.Instance.GetInfo((int)type)!;
        var usable = PerRarity.Usable(chest.skinType);
        return NormalChestMgr.GetAwardedSkins(
            GetRewardedCollectibles(chest.Parts, usable.Cards),
            GetRewardedCollectibles(chest.UniqueParts, usable.Skins),
            chest.skinType);
    }

    /// <summary>Fits the wanted amounts into the room. What a rarity cannot hold spills over to the others, or is dropped.</summary>
    public static PerRarity GetRewardedCollectibles(PerRarity wanted, PerRarity room)
    {
        PerRarity given = default;
        foreach (var rarity in PerRarity.Rarities)
        {
            int left = wanted[rarity];
            foreach (var taker in PerRarity.SortedRarityFillOrder(rarity).Prepend(rarity))
            {
                int taken = Math.Min(left, room[taker] - given[taker]);
                given[taker] += taken;
                left -= taken;
            }
        }

        return given;
    }
}
