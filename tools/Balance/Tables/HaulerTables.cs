using PennyRow.Balance.Curves;

namespace PennyRow.Balance.Tables;

internal static class HaulerTables
{
    private const double StationLoadingSeconds = 2.5;
    private const int StationRoadLength = 10;
    private const int FastTransporterLevel = 600;

    private static readonly int[] NewWorkerLevels = [80, 200, 400, 800, 1600];

    public static Table Car()
    {
        var car = Knobs.Car;
        var table = new Table("lessor", "Every level of the collector car. Speed is in stops a second.",
            "Level CapacityNum CapacityUnits CostNum CostUnits LoadingSpeedNum LoadingSpeedUnits Speed BigUpdate");
        for (var level = 1; level <= Hauler.Levels; level++)
        {
            // The income shown assumes a drive past the last store, but a full car turns back early. Loading takes most of
            // a trip so that the difference stays small.
            var progress = (level - 1.0) / (Hauler.Levels - 1);
            var loadingSeconds = double.Lerp(4.5, 12, progress);
            var speed = double.Lerp(2.5, 10, progress);
            var stores = double.Lerp(1, Knobs.Street.Stores, progress);

            var capacity = car.IncomeAt(level) * 2 * (loadingSeconds + (stores + 1) / speed);
            table.Add(level, new Amount(capacity), new Amount(car.PriceOf(level)), new Amount(capacity / loadingSeconds), speed,
                car.Milestones.Contains(level));
        }
        return table;
    }

    public static Table Station()
    {
        var station = Knobs.Station;
        var table = new Table("transport", "Every level of the station. Capacity and loading speed are for one worker.",
            "Level CostNum CostUnits NumberOfWorkers CapacityNum CapacityUnits WorkerWalkingSpeed "
            + "LoadingSpeedNum LoadingSpeedUnits BigUpdate");
        for (var level = 1; level <= Hauler.Levels; level++)
        {
            // The income shown counts the drive in whole seconds, so the speed has to divide the road's length.
            var speed = level < FastTransporterLevel ? 5 : 10;
            var workers = 1 + NewWorkerLevels.Count(at => at <= level);

            var capacity = station.IncomeAt(level) * 2 * (StationLoadingSeconds + StationRoadLength / speed) / workers;
            table.Add(level, new Amount(station.PriceOf(level)), workers, new Amount(capacity), speed,
                new Amount(capacity / StationLoadingSeconds), station.Milestones.Contains(level));
        }
        return table;
    }
}
