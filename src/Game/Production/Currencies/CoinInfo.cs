namespace PennyRow.Game.Production.Currencies;

/// <summary>The purse that all the areas of one world share.</summary>
public sealed class CoinInfo(int worldID)
{
    private const string COIN_KEY = "CoinKey_";
    private const int StartingCoins = 10;

    public BigNumber curCoin { get; } = new(COIN_KEY + worldID, StartingCoins);

    public void Add(BigNumber num) => Send.SendMsg(SendType.GoldChange, curCoin.Add(num));

    public void Minus(BigNumber num) => Send.SendMsg(SendType.GoldChange, curCoin.Minus(num));
}
