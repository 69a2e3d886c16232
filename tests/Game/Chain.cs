/*
 * Gives the economy tests one-word access to the models of area `Home`, a way to set up a save, a
 * message recorder and a comparison for large amounts. The properties ask the managers' `Instance`
 * again at each use, so a test that restarts the game should read them anew rather than keep a
 * result. `Street` only builds the save action, which runs when a player is created with it.
 */
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Tests.Game;

/// <summary>Short names for the first area's models, and the checks that the tests of the economy share.</summary>
public static class Chain
{
    public const int Home = AreaMgr.FirstAreaID;

    public static AreaInfo HomeArea => AreaMgr.Instance.GetAreaInfo(Home)!;
    public static LessorInfo Car => LessorMgr.Instance.GetInfo(Home)!;
    public static TransportStation Station => TransportMgr.Instance.GetTransportStation(Home)!;
    public static BigNumber Purse => CurrencyMgr.Instance.CurCoinInfo.curCoin;
    public static double Coins => Purse.ToDouble();
    public static double SuperCash => CurrencyMgr.Instance.SuperCash.ToDouble();

    public static StoreInfo Store(int storeID) => StoreMgr.Instance.GetStoreInfo(Home, storeID)!;

    public static PostInfo Roster(ManagerPost post) => ManagerMgr.Instance.GetPostInfo(Home, post)!;

    public static Tier TierOf(ManagerPost post) => Roster(post).GetTier(storeID: 1)!;

    /// <summary>Past the tutorial, with no coins and no managers.</summary>
    public static Action<IKeyValueStore> Street(params int[] storeLevels) => save =>
        save.PastTutorial().Coins(1000, 0).Street(Home, storeLevels);

    /// <summary>The payloads of a message from now on.</summary>
    public static List<object[]> Record(SendType type)
    {
        // The list fills as messages arrive, so call this before the action under test.
        var heard = new List<object[]>();
        Send.RegisterMsg(type, heard.Add);
        return heard;
    }

    /// <summary>
    /// The tolerance is relative: 36,000 with a share of 0.03 allows 1,080 either way, while an
    /// expected 0 allows no difference.
    /// </summary>
    public static void Near(double expected, double actual, double share = 1e-6) =>
        Assert.Equal(expected, actual, Math.Abs(expected) * share);

    public static void Near(double expected, BigNumber actual, double share = 1e-6) => Near(expected, actual.ToDouble(), share);
}
