namespace PennyRow.Game.Framework.Tables;

/// <summary>The cells of one row of a table, by column name. All the rows of a table share one index of the columns.</summary>
public sealed class TableLine(Dictionary<string, int> columns, string[] cells, string table = "", int fileLine = 0)
{
    /// <summary>Null for a column that the table lacks, empty for one that this row stops short of.</summary>
    public string? this[string column] =>
        !columns.TryGetValue(column, out int index) ? null : index < cells.Length ? cells[index].Trim() : "";

    /// <summary>Where a cell stands in its file, lines and columns counted from 1, as an editor shows them.</summary>
    public string PlaceOf(string column) =>
        $"{table}.txt line {fileLine}, column {(columns.TryGetValue(column, out int index) ? index + 1 : 0)} ({column})";
}
