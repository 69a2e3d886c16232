namespace PennyRow.Game.Framework.Tables;

/// <summary>Reads tab-separated tables. A bad row is logged and left out; it never stops the load.</summary>
public static class D2TableMgr
{
    /// <summary>"RefBuildTime" reads the table "buildtime".</summary>
    public static string TableName<TRow>() => typeof(TRow).Name[3..].ToLowerInvariant();

    private static readonly RunLocal<List<string>> unreadCells = new(() => []);

    /// <summary>
    /// Where a cell of a number or a name could not be read, and what it held. The game reads such a cell as 0 and plays
    /// on; the test of the shipped tables fails on any.
    /// </summary>
    public static List<string> UnreadCells => unreadCells.Value;

    /// <summary>The rows by their first cell, in file order. Lines count from 1, and wholly empty ones do not count.</summary>
    public static Dictionary<string, TableLine> LoadTableByText(string tableName, string text, int fieldLine, int contentLine)
    {
        var table = new Dictionary<string, TableLine>();
        string[] pieces = text.Split('\n');
        Dictionary<string, int>? columns = null;
        for (int fileLine = 1, number = 0; fileLine <= pieces.Length; fileLine++)
        {
            string line = pieces[fileLine - 1];
            if (line.Length == 0)
                continue;

            number++;
            if (string.IsNullOrWhiteSpace(line) || (number < contentLine && number != fieldLine))
                continue;

            string[] cells = line.Split('\t');
            if (number == fieldLine)
            {
                columns = [];
                for (int i = 0; i < cells.Length; i++)
                    columns[cells[i].Trim()] = i;
            }
            else if (columns == null)
            {
                Log.Error($"ParseTable fieldCnt null(fieldLine: {fieldLine}), name: {tableName}");
                break;
            }
            else if (cells.Length < 2 && cells.Length < columns.Count)
            {
                Log.Error($"这是一个空行,表:{tableName} , 行:{number}");
            }
            else if (!table.TryAdd(cells[0], new TableLine(columns, cells, tableName, fileLine)))
            {
                Log.Error($"The key is already in the table. table:{tableName} key:{cells[0]} line:{number}");
            }
        }

        return table;
    }

    public static void LoadByTable<TKey, TRow>(Dictionary<TKey, TRow> cache, Dictionary<string, TableLine> table, int contentLine)
        where TKey : IParsable<TKey>
        where TRow : RefBase, new()
    {
        int line = contentLine;
        foreach (var cells in table.Values)
            LoadGenericLineBySelf(cache, cells, line++);
        Log.Info($"LoadTable:<{TableName<TRow>()}> end !!! cnt:{cache.Count}");
    }

    private static void LoadGenericLineBySelf<TKey, TRow>(Dictionary<TKey, TRow> cache, TableLine cells, int line)
        where TKey : IParsable<TKey>
        where TRow : RefBase, new()
    {
        try
        {
            var row = new TRow();
            _ = TKey.TryParse(cells[row.GetFirstKeyName()], null, out var key);
            row.LoadByLine(cells, line);
            cache[key!] = row;
        }
        catch (ArgumentException failure)
        {
            Log.Error(failure.Message);
            Log.Error($"{TableName<TRow>()}表第{line}行解析错误 字段填写错误或是枚举不存在或是存在空行");
        }
    }
}
