/*
 * Turns Knobs.Areas and Knobs.Prestiges into two tables, one with a row for each area and one with
 * a row for each area at each prestige count.
 */
namespace PennyRow.Balance.Tables;

internal static class AreaTables
{
    public static Table Areas()
    {
        var table = new Table("area", "The areas. Difficulty multiplies their level prices.",
            "AreaID AreaName WorldID Difficulty TimeDiff");
        foreach (var area in Knobs.Areas)
        {
            table.Add(area.Id, area.Name, area.WorldId, area.Difficulty, 1);
        }
        return table;
    }

    public static Table Prestiges()
    {
        var table = new Table("respawn", "Each area's price and income factor (count 0), then those of its prestiges.",
            "Index RespawnCount AreaID CostNum CostUnits Factor SuperCashGained");
        foreach (var area in Knobs.Areas)
        {
            table.Add(table.NextIndex, 0, area.Id, new Amount(area.Price), area.Factor, 0);
            foreach (var (index, prestige) in Knobs.Prestiges.Index())
            {
                // Count 0 is taken by the area's own row, hence index + 1. Area 1002 at count 2
                // costs 1e18 * 1e5 = 1e23 and has factor 20 * 3 = 60.
                table.Add(table.NextIndex, index + 1, area.Id, new Amount(area.FirstPrestigePrice * prestige.Price),
                    area.Factor * prestige.Factor, prestige.SuperCash);
            }
        }
        return table;
    }
}
