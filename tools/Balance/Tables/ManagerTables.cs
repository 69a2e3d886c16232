/*
 * Lists what the next manager of a store, the car and the station costs, by hires already made.
 */
namespace PennyRow.Balance.Tables;

internal static class ManagerTables
{
    /// <summary>The game stops raising the price after this many hires.</summary>
    private const int LastCount = 230;

    public static Table Prices()
    {
        var table = new Table("managercost", "The price of a post's next manager after BuyCount hires.",
            "BuyCount StoreNum StoreUnits LessorNum LessorUnits TransportNum TransportUnits");
        for (var hires = 0; hires <= LastCount; hires++)
        {
            // Row 0 is the plain first price; stores then go 60, 420, 2940. The car's last price,
            // 1e232, is unit 77 and still fits Amount.
            table.Add(hires, new Amount(Knobs.StoreManager.After(hires)), new Amount(Knobs.CarManager.After(hires)),
                new Amount(Knobs.StationManager.After(hires)));
        }
        return table;
    }
}
