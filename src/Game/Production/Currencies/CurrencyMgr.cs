using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Effects;
using PennyRow.Game.Production.Hud;

namespace PennyRow.Game.Production.Currencies;

/// <summary>The coins of each world, and the super cash that is good in all of them.</summary>
public sealed class CurrencyMgr : Singleton<CurrencyMgr>
{
    public const string CoinIcon = "common/icn_currency";
    public const string SuperCashIcon = "common/icn_supercash";

    private const string SUPER_CASH_KEY = "SuperCash";

    private Dictionary<int, CoinInfo> coinDic = [];

    public BigNumber SuperCash { get; } = new(SUPER_CASH_KEY, 0);

    /// <summary>The purse of the world that the player is in.</summary>
    public CoinInfo CurCoinInfo => coinDic[WorldMgr.Instance.CurWorlddID];

    public void Init() => coinDic = RefWorld.cacheMap.Keys.ToDictionary(id => id, id => new CoinInfo(id));

    public CoinInfo? GetCoinInfo(int worldID) => coinDic.GetValueOrDefault(worldID);

    public bool CanPay(int worldID, BigNumber value) => GetCoinInfo(worldID) is { } purse && purse.curCoin >= value;

    public bool AddCoin(int worldID, BigNumber value)
    {
        var purse = GetCoinInfo(worldID);
        purse?.Add(value);
        return purse != null;
    }

    /// <summary>True if it was paid.</summary>
    public bool MinusCoin(int worldID, BigNumber value)
    {
        if (GetCoinInfo(worldID) is not { } purse)
            return false;

        if (purse.curCoin < value)
        {
            Log.Error($"World_{worldID}: NotMuchCoin!");
            return false;
        }

        purse.Minus(value);
        return true;
    }

    public void AddSuperCash(BigNumber value)
    {
        SuperCash.Add(value);
        Send.SendMsg(SendType.SuperCashChange);
    }

    /// <summary>Adds super cash with a show: it flies from the middle of the screen to its counter.</summary>
    public void AwardSuperCash(int amount, bool showTip)
    {
        AddSuperCash(new BigNumber(amount));
        if (showTip)
            TipCtrl.Instance.SaveTip("You Get:", "+" + amount, SuperCashIcon);

        var hud = MainWindow.Instance;
        GainCoinCtrl.Instance.ShowFlyEffect(SuperCashIcon, hud.Node.Position, hud.imgSuperCash.Node.Position, amount);
    }

    /// <summary>True if it was paid.</summary>
    public bool MinusSuperCash(BigNumber value)
    {
        if (SuperCash < value)
        {
            Log.Error("Not enough supercash!");
            return false;
        }

        SuperCash.Minus(value);
        Send.SendMsg(SendType.SuperCashChange);
        return true;
    }
}
