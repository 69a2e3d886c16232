/*
 * Collects faulty amounts in two passes: first over the raw entries of the save, then over the
 * BigNumber values that the running managers hold, which LiveAmounts yields. It only reports, so
 * the caller must act on a list that is not empty. The managers are reached through their
 * Instance, so the game has to be started first.
 */
using System.Globalization;
using PayoNS;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Playtest.Driver;

// What no play may ever lead to: an amount below zero or not a number, in the save or in the game's hands.
public sealed partial class Player
{
    private const string NumberKey = "NUMBER_KEY", UnitsKey = "UNITS_KEY";

    /// <summary>Each amount that has gone wrong, as "what=value"; empty if none has.</summary>
    public List<string> WrongAmounts()
    {
        var saved = Game.Save.Values;
        List<string> wrong = [];
        foreach (var (key, value) in saved)
        {
            // The value's type and the key's prefix pick the case. An amount is saved as a pair,
            // so "NUMBER_KEYSuperCash" without "UNITS_KEYSuperCash" is wrong, and so is the
            // reverse. TryParse accepts "NaN", hence the finite check after it. Other floats may
            // be negative.
            bool bad = value switch
            {
                string text when key.StartsWith(NumberKey, StringComparison.Ordinal) =>
                    !double.TryParse(text, CultureInfo.InvariantCulture, out double number) || !double.IsFinite(number) || number < 0
                    || !saved.ContainsKey(UnitsKey + key[NumberKey.Length..]),
                int units when key.StartsWith(UnitsKey, StringComparison.Ordinal) => units < 0 || !saved.ContainsKey(NumberKey + key[UnitsKey.Length..]),
                int cents when key == "PAYO_SDK_" + PayoAchievementManager.CASH_AMOUNT => cents < 0,
                float number => !float.IsFinite(number),
                _ => false,
            };
            if (bad)
                wrong.Add($"{key}={value}");
        }

        foreach (var (what, amount) in LiveAmounts())
        {
            // NaN < 0 is false, so the sign test alone would let NaN through. Units are powers of
            // a thousand: "-5e2" in the report means -5,000,000.
            if (!double.IsFinite(amount.Number) || amount.Number < 0 || amount.Units < 0)
                wrong.Add($"{what}={amount.Number}e{amount.Units}");
        }

        return wrong;
    }

    private static IEnumerable<(string What, BigNumber Amount)> LiveAmounts()
    {
        yield return ("super cash", CurrencyMgr.Instance.SuperCash);
        foreach (int worldID in WorldMgr.Instance.WorldDic.Keys)
        {
            if (CurrencyMgr.Instance.GetCoinInfo(worldID) is { } purse)
                yield return ($"coins of {worldID}", purse.curCoin);
        }

        foreach (int areaID in AreaMgr.Instance.AreaDic.Keys)
        {
            // An area without store info counts as having no stores.
            foreach (var store in StoreMgr.Instance.GetAreaStore(areaID)?.storeList ?? [])
                yield return ($"box of store {areaID}/{store.storeID}", store.StoreCoin);
            if (TransportMgr.Instance.GetTransportStation(areaID) is { } station)
                yield return ($"stock of station {areaID}", station.curCoin);
            if (LessorMgr.Instance.GetInfo(areaID) is { } car)
                yield return ($"load of car {areaID}", car.curNum);
        }
    }
}
