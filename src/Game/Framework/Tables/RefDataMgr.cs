/*
 * Fills the row caches from the text tables, one table for each step of Init, so the caller has to
 * step it to the end before every cache is filled. Each step fetches the table's text from
 * LocalAssetMgr, and D2TableMgr splits it into lines and turns those into rows.
 */
namespace PennyRow.Game.Framework.Tables;

public sealed class RefDataMgr : Singleton<RefDataMgr>
{
    /// <summary>
    /// Counted from 1 over the non-empty lines: the first is skipped, the second names the columns,
    /// and rows start at the third.
    /// </summary>
    private const int FieldLine = 2;
    private const int ContentLine = 3;

    /// <summary>Loads every table, one a frame, so that the loading screen keeps moving.</summary>
    public IEnumerable<Wait> Init()
    {
        Log.Info("RefDataMgr Init Start!!!");
        Action[] tables =
        [
            Load<RefSign>, Load<RefUnits>, Load<RefWorld>, Load<RefArea>, Load<RefTransport>, Load<RefStore>, Load<RefLessor>,
            Load<RefRespawn>, Load<RefBuildTime>, Load<RefExpedition>, Load<RefExpeditionReward>, Load<RefBoost>,
            Load<RefCashItem>, Load<RefShopBoost>, Load<RefSuperCash>, Load<RefSkin>, Load<RefSkinLevel>, Load<RefChest>,
            Load<RefTargetChest>, Load<RefChestRarityConditions>, Load<RefOfflineChest>, Load<RefManager>,
            Load<RefManagerCost>, () => Load(RefLanguage.cacheMap),
        ];
        foreach (var load in tables)
        {
            load();
            yield return Wait.NextFrame;
        }

        Log.Info("RefDataMgr Init End!!!");
    }

    private static void Load<TRow>() where TRow : RefTable<TRow>, new() => Load(RefTable<TRow>.cacheMap);

    private static void Load<TKey, TRow>(Dictionary<TKey, TRow> cache)
        where TKey : IParsable<TKey>
        where TRow : RefBase, new()
    {
        string name = D2TableMgr.TableName<TRow>();
        var table = D2TableMgr.LoadTableByText(name, LocalAssetMgr.Load_RefData(name) ?? "", FieldLine, ContentLine);
        // Of rows with the same first cell only the first gets this far, but keys that differ only
        // as text, such as "7" and "07", meet in a numeric cache, where the later row wins.
        D2TableMgr.LoadByTable(cache, table, ContentLine);
    }
}
