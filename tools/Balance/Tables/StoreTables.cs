namespace PennyRow.Balance.Tables;

internal static class StoreTables
{
    private const double ShoppingSeconds = 2.5;

    // Customers walk at 2 whatever the table says; any other value would make the income shown a lie.
    private const int CustomerSpeed = 2;

    private const double RoadBlockShareOfStorePrice = 0.5;
    private const int VideosPerHour = 2;

    /// <summary>The milestones that bring one more customer. Each is a figure on the street, so eight is the most.</summary>
    private static readonly int[] NewCustomerLevels = [10, 25, 50, 100, 200, 400, 600];

    public static Table Levels()
    {
        var street = Knobs.Street;
        var table = new Table("store", "Every level of every store. Capacity is what one customer pays, at Gain coins a second.",
            "Index StoreID Level CostNum CostUnits NumOfCustomer GainNum GainUnits CapacityNum CapacityUnits "
            + "CustomerSpeed BigUpdate");
        for (var store = 1; store <= street.Stores; store++)
        {
            for (var level = 1; level <= street.Levels; level++)
            {
                var customers = 1 + NewCustomerLevels.Count(at => at <= level);
                var basket = street.IncomeOf(store, level) * (ShoppingSeconds + WalkingSeconds(level)) / customers;
                table.Add(table.NextIndex, store, level, new Amount(street.PriceOf(store, level)), customers,
                    new Amount(basket / ShoppingSeconds), new Amount(basket), CustomerSpeed, street.Milestones.Contains(level));
            }
        }
        return table;
    }

    public static Table BuildTimes()
    {
        var table = new Table("buildtime", "The road blocks, each before store FromIndex. Times are in seconds.",
            "FromIndex LockTime CostNum CostUntis NumberOfRvPerHour SecondsReducedPerRv ToTier");
        foreach (var (store, wait, videoSkips) in Knobs.RoadBlocks)
        {
            var price = Knobs.Street.PriceOf(store, 1) * RoadBlockShareOfStorePrice;
            var nextBlock = Knobs.RoadBlocks.FirstOrDefault(block => block.BeforeStore > store);
            var lastStoreOpened = nextBlock is null ? Knobs.Street.Stores : nextBlock.BeforeStore - 1;
            table.Add(store, wait, new Amount(price), VideosPerHour, videoSkips, lastStoreOpened);
        }
        return table;
    }

    /// <summary>There and back along the queue, which the game lengthens from 2 to 10 as the store grows.</summary>
    private static double WalkingSeconds(int level) => 2 * (2 + 8.0 * (level - 1) / Knobs.Street.Levels) / CustomerSpeed;
}
