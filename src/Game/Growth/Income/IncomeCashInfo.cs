using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Growth.Income;

/// <summary>One kind of cash item in the backpack. It is worth so many seconds of the income at the time of its use.</summary>
public sealed class IncomeCashInfo(RefCashItem row)
{
    public const string CASH_BACKPACK_KEY = "CashBackpack_";

    private readonly Saved<int> m_backpack = Saved.Int(CASH_BACKPACK_KEY + row.Index);

    public RefCashItem refCashItem => row;
    public int index => row.Index;

    /// <summary>Its own picture, so that a purse is not mistaken for a vault in the backpack.</summary>
    public string Icon => "icon/" + row.IconStr;

    public int CashBackpack
    {
        get => m_backpack.Value;
        set
        {
            m_backpack.Value = value;
            Send.SendMsg(SendType.CashBackpackChange);
        }
    }

    public BigNumber GetIncome() => IncomeCashMgr.Instance.GetBaseIncome() * row.RewardTime;

    public string GetDesc() => Util.Translate(row.Desc, row.ShortTime);

    public void Add()
    {
        CashBackpack = SaveRanges.Held(CashBackpack, 1);
        TipCtrl.Instance.SaveTip("You Get:", GetDesc(), Icon);
    }

    public void Use(int count)
    {
        if (CashBackpack < count)
        {
            Log.Error("Not much cash_" + index);
            return;
        }

        CashBackpack -= count;
        CurrencyMgr.Instance.CurCoinInfo.Add(GetIncome() * count);
        TipCtrl.Instance.SaveTip("You Use:", GetDesc(), Icon);
    }
}
