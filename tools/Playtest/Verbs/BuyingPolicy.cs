using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Playtest.Verbs;

/// <summary>What a career buys next: it reads the same figures as the dialogs show, and weighs gain against price.</summary>
internal static class BuyingPolicy
{
    /// <summary>
    /// The level that adds most to what the street delivers for its price, if it can be paid for; else the best of those
    /// that can, if it earns its price back before the other could be bought. The weakest link of the chain decides,
    /// unless it cannot be raised yet.
    /// </summary>
    public static Tier? Best(int areaID)
    {
        var stores = StoreMgr.Instance.GetAreaStore(areaID)!;
        var car = LessorMgr.Instance.GetInfo(areaID)!;
        var station = TransportMgr.Instance.GetTransportStation(areaID)!;
        bool haulersShown = TutorialMgr.Instance.IsPast(TutorialType.UseBoost);
        (BigNumber Gain, IEnumerable<(Tier Tier, double Worth)> Choices)[] links =
        [
            (stores.GetTotalGain(skipMgr: true), StoreChoices(areaID, stores)),
            (car.totalGain, haulersShown && !car.IsMax() ? [(car, Worth(car, car.TotalGain))] : []),
            (station.totalTransport, haulersShown && !station.IsMax() ? [(station, Worth(station, station.TotalTransport))] : []),
        ];

        var choices = links.OrderBy(link => Log(link.Gain)).Select(link => link.Choices.ToList())
            .FirstOrDefault(choices => choices.Count > 0);
        if (choices == null)
            return null;

        var best = choices.MaxBy(choice => choice.Worth).Tier;
        var income = BigNumber.Min([.. links.Select(link => link.Gain)]);
        if (best.CanLvUp(1) || !income.IsPositive)
            return best;

        double wait = ((best.CountCost(1) - CurrencyMgr.Instance.CurCoinInfo.curCoin) / income).ToDouble();
        return choices.Where(choice => choice.Tier.CanLvUp(1) && Math.Pow(10, -choice.Worth) < wait)
            .OrderByDescending(choice => choice.Worth).Select(choice => choice.Tier).FirstOrDefault() ?? best;
    }

    private static IEnumerable<(Tier Tier, double Worth)> StoreChoices(int areaID, AreaStore stores)
    {
        var open = StoreMgr.Instance.GetStoreList(areaID);
        foreach (var store in open.Where(store => !store.IsMax()))
            yield return (store, Worth(store, store.TotalGain));
        if (stores.GetStoreInfo(open.Count + 1) is { IsForSale: true } site)
            yield return (site, Worth(site, site.TotalGain));
    }

    /// <summary>The tenth logarithm of the coins a second that the next level adds for each coin it costs.</summary>
    private static double Worth(Tier tier, Func<int, BigNumber> gainAt) =>
        Log(gainAt(tier.Level + 1) - gainAt(tier.Level)) - Log(tier.CountCost(1));

    private static double Log(BigNumber amount) =>
        amount.IsPositive ? Math.Log10(amount.Number) + 3 * amount.Units : double.NegativeInfinity;
}
