namespace PennyRow.Game.Production.Effects;

/// <summary>Coins at rest, as a figure and a pile: a store's box, a vehicle's load or the station's stock.</summary>
public sealed class CoinStock(Label txtCoin, CoinProgressProxy progressProxy, Func<BigNumber, string> format)
{
    private (double Number, int Units)? written;

    public CoinStock(Label txtCoin, CoinProgressProxy progressProxy)
        : this(txtCoin, progressProxy, amount => amount.To3LengthString())
    {
    }

    /// <summary>Where coins fly from and to.</summary>
    public Node Pile => progressProxy.Node;

    /// <summary>Returns how full it is, from 0 to 1.</summary>
    public float Show(BigNumber amount, BigNumber capacity)
    {
        if (written != (amount.Number, amount.Units))
            (written, txtCoin.Text) = ((amount.Number, amount.Units), format(amount));

        float fill = amount.ShareOf(capacity);
        progressProxy.SetProgress(fill);
        return fill;
    }
}
