/*
 * Shows one kind of cash item with its count and the income it would pay at the time of the call,
 * and opens the shared picker on a tap. The payout is worked out only in SetData, so BoostWindow
 * calls it again whenever the boost timers change.
 */
using PennyRow.Game.Growth.Income;

namespace PennyRow.Game.Growth.Boosts;

/// <summary>One kind of cash item in the backpack, with what it would pay now.</summary>
public sealed class CashItemView
{
    private readonly Node go;
    private IncomeCashInfo info = null!;

    public CashItemView(Node entry, BoostTip picker)
    {
        go = entry;
        // The item is read at the tap, and info.Use stays bound to that item even if the entry is
        // refilled while the picker is open.
        go.Get<Button>().OnClick(() =>
            picker.OpenTip(info.GetDesc(), info.Icon, strTime: "", info.CashBackpack, info.Use, multiple: 0));
    }

    public void SetData(IncomeCashInfo item)
    {
        info = item;
        Util.SetText(go.Get<Label>("imgBG/txtTitle"), info.refCashItem.Name);
        ToolMgr.SetSprite(go.Get<Image>("imgBG/imgIcon"), info.Icon);
        go.Get<Label>("imgBG/imgCount/txtCount").Text = "x" + info.CashBackpack;
        go.Get<Label>("imgBG/imgGet/txtGet").Text = "+" + info.GetIncome().To3LengthString();
    }
}
