using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Production.Effects;

public sealed partial class GainCoinCtrl
{
    private const string color = "FFFFFF";

    private readonly List<GainCoinProxy> coinList = [];

    /// <summary>Shows a delivery as it was carried, followed by what the bank multiplies it by.</summary>
    public void ShowStationCoin(BigNumber amount, Vector3 position)
    {
        if (coinList.Find(static text => text.IsFree) is not { } free)
            coinList.Add(free = new GainCoinProxy(ObjectPool.Instance.GetObj("Effect/coin")));

        float multiple = IncomeCashMgr.GetMultiple(AreaMgr.Instance.CurAreadID);
        free.Show(amount.To3LengthString() + (multiple == 1 ? "" : $"<color=#{color}> x{multiple}</color>"), position);
    }
}
