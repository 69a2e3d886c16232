/*
 * Builds the tables in memory from the numbers in Knobs, then writes them into one folder and
 * prints each path. It exits with 2 for bad arguments or a missing default folder, and with 1 when
 * writing fails.
 */
using PennyRow.Balance.Tables;

if (args is [_, _, ..] or [['-', ..]])
{
    Console.Error.WriteLine("Usage: Balance [DIR]. Rewrites the generated tables in DIR, by default assets/refdata.");
    return 2;
}

var directory = args is [var given] ? given : Path.Combine("assets", "refdata");
if (args is [] && !Directory.Exists(directory))
{
    Console.Error.WriteLine($"There is no {directory} here. Run from the repository's root, or name a folder.");
    return 2;
}

// Built before the folder is touched: an amount beyond Amount.LastUnit throws here, while the old
// tables are still whole.
Table[] tables =
[
    StoreTables.Levels(),
    StoreTables.BuildTimes(),
    HaulerTables.Car(),
    HaulerTables.Station(),
    AreaTables.Areas(),
    AreaTables.Prestiges(),
    ManagerTables.Prices(),
    SkinTables.Levels(),
    UnitTables.Suffixes(),
];

try
{
    Directory.CreateDirectory(directory);
    foreach (var table in tables)
    {
        Console.WriteLine(table.WriteTo(directory));
    }
    return 0;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
