namespace PennyRow.Balance.Tables;

internal static class UnitTables
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    public static Table Suffixes()
    {
        var table = new Table("units", "The suffix of each power of 1000, from the thousands up.", "UnitsID Part");
        string[] suffixes = ["K", "M", "B", "T", .. from first in Letters from second in Letters select $"{first}{second}"];

        // One more than is needed: the game never shows the last row.
        foreach (var (id, suffix) in suffixes.Take(Amount.LastUnit + 1).Index())
        {
            table.Add(id, suffix);
        }
        return table;
    }
}
