namespace PennyRow.Game.Framework.Tables;

/// <summary>The cells of one row of a table, by column name. All the rows of a table share one index of the columns.</summary>
public sealed class TableLine(Dictionary<string, int> columns, string[] cells)
{
    /// <summary>Null for a column that the table lacks, empty for one that this row stops short of.</summary>
    public string? this[string column] =>
        !columns.TryGetValue(column, out int index) ? null : index < cells.Length ? cells[index].Trim() : "";
}
