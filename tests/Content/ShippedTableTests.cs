/*
 * Checks the shipped reference tables against what the game code expects of them: ids it names,
 * unbroken runs of keys, rising costs and incomes, pictures, models and texts. One test makes a
 * Player and, while that player lives, passes the groups of checks to Assert.Multiple. The groups
 * read the tables' static caches and a few managers, and hand no results to one another. Chinese
 * alone switches the global language, and sets it to English when it ends.
 */
using PennyRow.Content.Production.Figures;
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Rewards.Skins;
using PennyRow.Tests.Game;

namespace PennyRow.Tests.Content;

/// <summary>What the code takes for granted about the tables in assets/refdata.</summary>
public sealed class ShippedTableTests
{
    /// <summary>
    /// A property and not a field, so Platform.Current is read at each use and not when the class
    /// is initialised.
    /// </summary>
    private static IAssets Assets => Platform.Current.Assets;

    [Fact]
    public void The_tables_hold_what_the_code_relies_on()
    {
        using var player = new Player();
        // Assert.Multiple goes on to the next check after one has failed and reports the failures
        // together. Within a check, the first failed assertion still ends it.
        Assert.Multiple(Cells, NamedIds, Units, Areas, Levels, Skins, Boosts, Chests, Sprites, Models, Texts, Chinese, Names);
    }

    /// <summary>
    /// Passes when the wanted ids are a subset of the keys; order, repeats and further keys do not
    /// matter. With keys 1, 2, 3 and wanted 2, 4, Except leaves 4 and the assertion fails.
    /// </summary>
    private static void Has(IEnumerable<int> keys, params IEnumerable<int> wanted) => Assert.Empty(wanted.Except(keys));

    /// <summary>The game reads a cell it cannot read as 0 and plays on; a shipped table has none.</summary>
    private static void Cells() => Assert.True(D2TableMgr.UnreadCells.Count == 0, string.Join("\n", D2TableMgr.UnreadCells));

    private static void NamedIds()
    {
        Has(RefBoost.cacheMap.Keys, 100, 102);
        // RewardTime is divided by 3600 to get hours, so 43200 gives 12. The sequences are
        // compared in order: 1001 must give 12, 1002 must give 24 and 1003 must give 72.
        Assert.Equal([12, 24, 72], ((int[])[1001, 1002, 1003]).Select(id => RefCashItem.cacheMap[id].RewardTime / 3600));
        Has(RefSkin.cacheMap.Keys, 10);
        Has(RefChest.cacheMap.Keys, 1, 2, 3, 4);
        // The ids wanted are 1010, 1020 and so on up to 1120.
        Has(RefTargetChest.cacheMap.Keys, Enumerable.Range(1, 12).Select(n => 1000 + 10 * n));
        Has(RefManagerCost.cacheMap.Keys, Enumerable.Range(0, 231));
        // Here the reward rows' Weight plays the part of the key: each expedition id must occur as
        // the Weight of at least one reward row.
        Has(RefExpeditionReward.cacheMap.Values.Select(row => row.Weight), RefExpedition.cacheMap.Keys);
    }

    private static void Units()
    {
        // The keys must be 0, 1, 2 and so on without a gap, and must also come out of the map in
        // that order, because the sequences are compared item by item.
        Assert.Equal(Enumerable.Range(0, RefUnits.cacheMap.Count), RefUnits.cacheMap.Keys);
        Assert.Distinct(RefUnits.cacheMap.Values.Select(row => row.Part));

        // The dearest thing there is, with room for a fortune many million times as large.
        int dearest = RefStore.cacheMap.Values.Select(row => row.Cost * RefArea.cacheMap.Values.Max(area => area.Difficulty))
            .Concat(RefManagerCost.cacheMap.Values.SelectMany(row => (BigNumber[])[row.Store, row.Lessor, row.Transport]))
            .Concat(RefRespawn.cacheMap.Values.Select(row => row.Cost))
            .Max(amount => amount.Units);
        // Compares unit indices, not amounts. With 60 rows the last index is 59 and the dearest
        // may be at 56, which leaves three units above it; from 94 rows on, the bound of 90 takes
        // over.
        Assert.InRange(dearest, 1, Math.Min(90, RefUnits.cacheMap.Count - 4));
    }

    private static void Areas()
    {
        // The outer keys must count up from 0 without a gap. Order sorts them first, so the order
        // of the rows in the table is free.
        Assert.Equal(Enumerable.Range(0, RefRespawn.dic.Count), RefRespawn.dic.Keys.Order());
        // Each of those outer keys needs a row for every area; the next line asks for a super cash
        // row for each of them too.
        Assert.All(RefRespawn.dic.Values, rows => Has(rows.Keys, RefArea.cacheMap.Keys));
        Has(RefSuperCash.cacheMap.Keys, RefRespawn.dic.Keys);

        // No dead end: a new world has 10 coins, and a prestige may leave none.
        Assert.All(RefArea.cacheMap.Values.DistinctBy(area => area.WorldID),
            first => Assert.True(RefRespawn.GetRef(0, first.AreaID)!.Cost <= new BigNumber(10)));
        Assert.False(RefStore.GetRef(1, 1)!.Cost.IsPositive);
    }

    private static void Levels()
    {
        // The pattern allows 1 to 19 customers and holds each row's speed to the constant in
        // StoreInfo, so the table and the constant must be changed together.
        Assert.All(RefStore.cacheMap.Values, row =>
            Assert.True(row is { NumOfCustomer: > 0 and < 20, CustomerSpeed: StoreInfo.speed }));
        // The ground must be a whole multiple of each walking speed: a length of 600 would pass
        // with a speed of 200 and fail with 250, which leaves 100.
        Assert.All(RefTransport.cacheMap.Values, row => Assert.Equal(0, TransportStation.groundLength % row.WorkerWalkingSpeed));

        Rises(Chain.Car, Chain.Car.TotalGain);
        Rises(Chain.Station, Chain.Station.TotalTransport);
        foreach (var store in Chain.Store(1).areaStore.storeList)
            Rises(store, store.TotalGain);

        // Compares each level from 2 to maxLevel with the one below it. The second argument of
        // Range is a count, so a maxLevel of 5 gives 2, 3, 4, 5, and a maxLevel of 1 gives nothing
        // to compare. Cost and income must both rise strictly; an equal value fails.
        static void Rises(Tier tier, Func<int, BigNumber> income) => Assert.DoesNotContain(Enumerable.Range(2, tier.maxLevel - 1),
            level => tier.GetCost(level) <= tier.GetCost(level - 1) || income(level) <= income(level - 1));
    }

    private static void Skins()
    {
        // Level 0 counts as well, so a skin with a MaxLevel of 5 needs the six rows 0 to 5.
        Assert.All(RefSkin.cacheMap.Values, skin =>
            Has(RefSkinLevel.dic[skin.SkinID].Keys, Enumerable.Range(0, skin.MaxLevel + 1)));
        // Without a current skin the expression is null, which Assert.True fails just as it fails
        // false.
        Assert.All(Enum.GetValues<SkinType>(), type => Assert.True(SkinMgr.Instance.GetCurSkinInfo(type)?.HasUnlock()));
    }

    private static void Boosts()
    {
        // Rows that agree in type and multiple fold into one pair. The next two assertions then
        // tie types and multiples one to one: a type with two multiples would be listed twice, and
        // a multiple shared by two types would repeat.
        var kinds = RefBoost.cacheMap.Values.Select(row => (row.BoostType, row.Multiple)).Distinct().ToList();
        Assert.Equal(Enum.GetValues<BoostType>(), kinds.Select(kind => kind.BoostType).Order());
        Assert.Distinct(kinds.Select(kind => kind.Multiple));

        var shop = RefShopBoost.cacheMap.Values.ToLookup(row => row.ShopBoostType);
        Has(RefBoost.cacheMap.Keys, RefShopBoost.cacheMap.Values.Select(row => row.BoostID));
        Assert.True(shop[ShopBoostType.Limit].DistinctBy(row => row.BoostID).Count() >= 6);
        Draws(shop[ShopBoostType.Boost], 2, 50);
        Draws(shop[ShopBoostType.SuperBoost], 10, 1000);

        static void Draws(IEnumerable<RefShopBoost> rows, float least, float most)
        {
            // A shop type without rows comes out of the lookup as an empty sequence, and Min then
            // throws, so an empty draw fails too.
            var multiples = rows.Select(row => RefBoost.cacheMap[row.BoostID].Multiple).ToList();
            Assert.Equal((least, most), (multiples.Min(), multiples.Max()));
            // Rows with the same Param count once: 0.6, 0.6, 0.3 and 0.1 add up to 1. The
            // tolerance takes up the rounding of float sums.
            Assert.Equal(1, rows.Select(row => row.Param).Distinct().Sum(), 1e-4f);
        }
    }

    private static void Chests() => Assert.All(RefChest.cacheMap.Keys, chestID =>
    {
        var bands = RefChestRarityConditions.cacheMap.Values.Where(row => row.ChestID == chestID).OrderBy(row => row.MinRoll)
            .ToList();
        // Needed because a chest without bands would pass the next line, where two empty sequences
        // are equal.
        Assert.NotEmpty(bands);
        // Each band must begin one above the end of the band before it: after 1 to 50 comes 51. A
        // start of 50 would overlap and 52 would leave a gap.
        Assert.Equal(bands.SkipLast(1).Select(band => band.MaxRoll + 1), bands.Skip(1).Select(band => band.MinRoll));
    });

    private static void Sprites()
    {
        // The cast to SkinRarity puts the enum's name into the path instead of its number, so
        // renaming a member of that enum also changes the sprite looked for.
        string[] sprites =
        [
            .. RefStore.dic.Keys.Select(id => "icn_shop/shop" + id),
            .. RefBoost.cacheMap.Values.Select(row => "popup/icn/" + row.IconStr),
            .. CashItemIcons,
            .. RefSkin.cacheMap.Values.SelectMany(row => (string[])["skin/" + row.ModelName, "skin/" + (SkinRarity)row.Rarity]),
            .. RefSign.cacheMap.Values.Select(row => "popup/" + row.BGSprite),
            .. RefManager.cacheMap.Values.Select(row => ((ManagerSkill)row.EffectID).LookOn(row.Post).Icon),
        ];
        Assert.DoesNotContain(sprites, name => Assets.Sprite("Atlas/UI/" + name) == null);

        // Each cash item is known by its picture, and none passes for the tip jar.
        Assert.Equal(CashItemIcons.Length, CashItemIcons.Distinct().Append("icon/tip_jar").Distinct().Count() - 1);
    }

    /// <summary>
    /// Repeats are kept, since the count in Sprites depends on them. Five different icons and the
    /// tip jar make 6, less 1 is 5, which equals the length; a repeated icon, or the tip jar among
    /// them, gives 4.
    /// </summary>
    private static string[] CashItemIcons => [.. RefCashItem.cacheMap.Values.Select(row => "icon/" + row.IconStr)];

    private static void Models() => Assert.DoesNotContain(RefSkin.cacheMap.Values, skin =>
    {
        // Skin types other than Store and Lessor are looked up in the Transporter folder.
        string folder = skin.SkinType switch { SkinType.Store => "Customer", SkinType.Lessor => "Lessor", _ => "Transporter" };
        return Assets.Template($"{LocalAssetMgr.TemplateFolder}{folder}/{skin.ModelName}") == null;
    });

    // A store's manager may be drawn as any of the clerks, so each name must suit every look of its post.
    private static void Names() => Assert.All(RefManager.cacheMap.Values, row =>
    {
        Assert.Contains(row.GenderId, (int[])[StaffLooks.Anyone, StaffLooks.Man, StaffLooks.Woman]);
        // A name for anyone suits whatever look is drawn. Another name must match each look of its
        // post, so a post with looks of both kinds can have only names for anyone.
        if (row.GenderId != StaffLooks.Anyone)
            Assert.All(ManagerInfo.Looks(row.Post), look => Assert.True(StaffLooks.Shows[look] == row.GenderId, $"{row.Name} as {look}"));
    });

    private static void Texts()
    {
        string[] texts =
        [
            .. RefWorld.cacheMap.Values.Select(row => row.WorldName),
            .. RefArea.cacheMap.Values.Select(row => row.AreaName),
            .. RefSkin.cacheMap.Values.Select(row => row.SkinName),
            .. RefExpedition.cacheMap.Values.Select(row => row.ExpeditionName),
            .. RefCashItem.cacheMap.Values.SelectMany(row => (string[])[row.Name, row.Desc]),
            .. RefManager.cacheMap.Values.SelectMany(row =>
                (string[])[row.Name, ((ManagerSkill)row.EffectID).LookOn(row.Post).Desc]),
        ];
        // The pattern fails a key that has no row, one whose CN is null and one whose CN is empty.
        Assert.DoesNotContain(texts, key => RefLanguage.cacheMap.GetValueOrDefault(key) is not { CN.Length: > 0 });
    }

    // What a Chinese player would stumble on: a unit read as a time of day ("10分" as ten points, "1时" as one
    // o'clock), a gap between Chinese and a number, two words for one thing or two signs for one count, and a
    // coin item named as super cash. Income is 收入 throughout.
    private static void Chinese()
    {
        RefLanguage.CurLang = SystemLanguage.ChineseSimplified;
        // CurLang is static and would outlast this check, so it is set to English even when an
        // assertion throws.
        try
        {
            Assert.Equal(["10秒", "10分钟", "1小时", "3天"], ((int[])[10, 600, 3600, 3 * 86400]).Select(sec => ToolMgr.DurationText(sec, shorten: true)));
            Assert.Equal("所有店铺2倍收入加成，持续30分钟", Util.Translate("{0}x time for {1} in all stores", 2, ToolMgr.DurationText(1800, shorten: true)));
        }
        finally
        {
            RefLanguage.CurLang = SystemLanguage.English;
        }

        // The car's movement and the transporter's driving show side by side in the overview, so each speed keeps its own word.
        Assert.Equal(["步行速度", "移动速度", "行驶速度"], ((string[])["Walking Speed", "Movement Speed", "Driving Speed"]).Select(key => RefLanguage.cacheMap[key].CN));
        string[] others = ["超级钞票", "满级", "几率", "×", "收益"];
        Assert.All(RefLanguage.cacheMap.Values, row =>
        {
            // Looks for a space between a one-digit placeholder and a Chinese character: "{0} 天"
            // fails and "{0}天" passes.
            Assert.DoesNotMatch(@"\{\d\} \p{IsCJKUnifiedIdeographs}|\p{IsCJKUnifiedIdeographs} \{\d\}", row.CN);
            // "已满级" is taken out before the search, so "满级" fails only where it stands without "已"
            // in front.
            Assert.DoesNotContain(others, word => row.CN.Replace("已满级", "").Contains(word, StringComparison.Ordinal));
        });
        Assert.All(RefCashItem.cacheMap.Values, item => Assert.DoesNotContain("现金", RefLanguage.cacheMap[item.Name].CN, StringComparison.Ordinal));
    }
}
