/*
 * Checks which cards chests hand out, calling the chest managers directly instead of tapping
 * through the window. One test opens chest after chest with OpenAndCheck, which compares the gains
 * with the room each skin had beforehand, until the collection is finished. The others call the
 * drawing rules themselves, over many draws or with small hand-made amounts per rarity. Skins and
 * chests live in shared managers, so a test that uses them first creates a Player, and what one
 * chest fills must be emptied before the next.
 */
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Tests.Game.Rewards;

public sealed class ChestContentTests
{
    private static IEnumerable<SkinInfo> AllSkins => Enum.GetValues<SkinType>().SelectMany(SkinMgr.Instance.GetTypeList);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_chest_opens_soundly_from_a_locked_collection_to_a_finished_one(int seed)
    {
        using var player = new Player(new PlayerOptions { Seed = seed });
        // Fixes the number of chests, so that one missing from the list cannot pass unnoticed by
        // the loop below.
        Assert.Equal(17, ChestMgr.Instance.chestInfoList.Count);
        foreach (var chest in ChestMgr.Instance.chestInfoList)
        {
            // The chest before this one filled the skins it serves, so the collection starts again
            // from nothing.
            foreach (var skin in AllSkins)
                (skin.Level, skin.CurExp) = (0, 0);

            // A normal chest serves the whole collection, a target chest the skins of its own
            // type, and the remaining kind the skins with index 10. The query is lazy, so the loop
            // below sees the skins' present levels at each pass.
            var served = AllSkins.Where(skin =>
                chest.IsNormal || (chest.IsTarget ? skin.typeInfo.type == chest.skinType : skin.index == 10));
            // A chest must give something while a served skin has room. NotEmpty also ends the
            // test if one gives nothing, where the loop would otherwise run for ever.
            while (served.Any(skin => !skin.IsMax()))
                Assert.NotEmpty(OpenAndCheck(chest, [.. served]));
            Assert.Empty(OpenAndCheck(chest, [.. served]));
        }

        Assert.DoesNotContain(player.LogLines, line => line.Contains("No loot") || line.Contains("Cant Open"));
    }

    [Theory]
    [InlineData(ChestType.Common)]
    [InlineData(ChestType.Rare)]
    [InlineData(ChestType.Epic)]
    [InlineData(ChestType.Legendary)]
    [InlineData(ChestType.GroundEpicTargetChest)]
    [InlineData(ChestType.ElevatorLegendaryTargetChest)]
    public void A_chest_keeps_what_the_shop_promises(ChestType type)
    {
        const int openings = 2000;
        using var player = new Player();
        var chest = ChestMgr.Instance.GetInfo((int)type)!;
        int withLegendary = 0;
        for (int i = 0; i < openings; i++)
        {
            // Starts from zero for each opening, because the promise holds for a single chest and
            // not for the sum of many.
            PerRarity cards = default;
            foreach (var gain in chest.IsTarget ? TargetChestMgr.GetReward(type) : NormalChestMgr.GetReward(type))
                cards[gain.SkinInfo.skinRarity] += gain.Amount;

            Assert.True(PerRarity.Rarities.All(rarity => cards[rarity] >= chest.Parts[rarity]), $"{cards}");
            // Sign turns the number of legendary cards into 0 or 1: a chest with three of them
            // counts as one opening, as the shown chance is per chest.
            withLegendary += Math.Sign(cards.Legendary);
        }

        int shown = chest.ShownLegendaryChance;
        // The band is a fifth of the shown chance plus half a point either way: 10 allows 7.5 to
        // 12.5. The half point leaves small chances some play, as 0.5% of 2000 is ten openings.
        if (chest.IsNormal)
            Assert.InRange(100.0 * withLegendary / openings, shown * 0.8 - 0.5, shown * 1.2 + 0.5);
    }

    [Fact]
    public void Scarce_rarities_get_their_skins_first_and_a_full_rarity_passes_its_rolls_downwards()
    {
        using var player = new Player();
        // Room for nine skins in each rarity, so that the number of cards alone decides the split.
        var plenty = new PerRarity(9, 9, 9, 9);
        // Four skins are shared out in both cases. With 7, 1, 1 and 1 cards the three scarce
        // rarities take one skin each and one is left for the commons.
        Assert.Equal(new(2, 2, 0, 0), NormalChestMgr.GetUniqueSkinsPerRarity(ChestType.Common, new(7, 3, 0, 0), plenty));
        Assert.Equal(new(1, 1, 1, 1), NormalChestMgr.GetUniqueSkinsPerRarity(ChestType.Common, new(7, 1, 1, 1), plenty));

        // The list holds the full rarities. A full Epic falls to Rare; a Rare with nothing free
        // below climbs to Epic; with all of them full there is no rarity to give.
        Assert.Equal(SkinRarity.Rare, NormalChestMgr.GetValidRarity(SkinRarity.Epic, [SkinRarity.Epic]));
        Assert.Equal(SkinRarity.Epic, NormalChestMgr.GetValidRarity(SkinRarity.Rare, [SkinRarity.Common, SkinRarity.Rare]));
        Assert.Null(NormalChestMgr.GetValidRarity(SkinRarity.Rare, PerRarity.Rarities));
    }

    /// <summary>
    /// Amounts run from common to legendary. In the third row the rares have 9 cards too many: 3 go
    /// down to the commons, then 4 up to epic and the last 2 to legendary. In the second row the
    /// room is 5 in total, so 9 of the 14 cards are dropped.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 4, 3, 2 }, new[] { 9, 9, 9, 9 }, new[] { 5, 4, 3, 2 })]
    [InlineData(new[] { 5, 4, 3, 2 }, new[] { 1, 0, 3, 1 }, new[] { 1, 0, 3, 1 })]
    [InlineData(new[] { 2, 10, 0, 0 }, new[] { 5, 1, 4, 9 }, new[] { 5, 1, 4, 2 })]
    [InlineData(new[] { 4, 3, 0, 0 }, new[] { 0, 5, 9, 9 }, new[] { 0, 5, 2, 0 })]
    public void A_target_chests_surplus_goes_down_before_it_goes_up(int[] wanted, int[] room, int[] expected)
    {
        Assert.Equal(Of(expected), TargetChestMgr.GetRewardedCollectibles(Of(wanted), Of(room)));

        static PerRarity Of(int[] amounts) => new(amounts[0], amounts[1], amounts[2], amounts[3]);
    }

    private static List<SkinGain> OpenAndCheck(ChestInfo chest, SkinInfo[] served)
    {
        // Taken before the opening, which uses the room up.
        var room = served.ToDictionary(skin => skin, skin => skin.CanUpgrades);
        chest.AddChest(1, showTip: false);
        chest.Open();

        var gains = chest.gainList;
        Assert.Distinct(gains.Select(gain => gain.SkinInfo));
        foreach (var gain in gains)
        {
            // A skin the chest does not serve counts as having no room, so it fails here with its
            // name before the lookup below could throw.
            Assert.True(gain.Amount > 0 && room.GetValueOrDefault(gain.SkinInfo) > 0,
                $"{chest.chestName}: skin {gain.SkinInfo.index}");
            // A gain may be larger than the room: 5 cards into room for 3 leave 0, not -2.
            Assert.Equal(Math.Max(0, room[gain.SkinInfo] - gain.Amount), gain.SkinInfo.CanUpgrades);
        }

        // At least the chest's size or the whole room, whichever is smaller, and at most one card
        // extra per skin gained. A chest of 10 with room for 4 gives 4 or more; spread over 3
        // skins it gives at most 13.
        Assert.InRange(gains.Sum(gain => gain.Amount),
            Math.Min(chest.PartCount, room.Values.Sum()), chest.PartCount + gains.Count);
        return gains;
    }
}
