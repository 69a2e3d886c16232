/*
 * Holds how many items of one boost kind the player has and turns them into running time. Add and
 * AddFromBox put one item in, and Use takes items out and hands their seconds to BoostMgr for the
 * timer of the row's type. The count changes only through the BoostBackpack setter, which stores
 * it first and then sends the message that makes the views redraw.
 */
namespace PennyRow.Game.Growth.Boosts;

/// <summary>One kind of boost item in the backpack.</summary>
public sealed class BoostInfo(RefBoost row)
{
    public const string BOOST_BACKPACK_KEY = "BoostBackpack_";

    private readonly Saved<int> m_backpack = Saved.Int(BOOST_BACKPACK_KEY + row.Index);

    public RefBoost refBoost => row;
    public int index => row.Index;
    public string Icon => "popup/icn/" + row.IconStr;
    public string IconDesc => $"x{row.Multiple}";
    public string Desc => Util.Translate("{0}x Income Boost", row.Multiple);

    public int BoostBackpack
    {
        get => m_backpack.Value;
        set
        {
            m_backpack.Value = value;
            Send.SendMsg(SendType.BoostBackpackChange);
        }
    }

    public void Add(bool showTip)
    {
        BoostBackpack = SaveRanges.Held(BoostBackpack, 1);
        if (showTip)
            TipCtrl.Instance.SaveTip("You Get:", Desc, Icon, IconDesc);
    }

    /// <summary>Adds one, and shows it bursting out of a box.</summary>
    public void AddFromBox(RandomWindowType look, string boxSprite = BoostMgr.MysteryBox)
    {
        Add(showTip: false);
        RandomTipWindow.Instance.ShowTip(look, "You Get:", Desc, Icon, IconDesc, boxSprite);
    }

    /// <summary>
    /// A request for more than is held is refused whole, with nothing taken and no time added.
    /// </summary>
    public void Use(int count)
    {
        if (BoostBackpack < count)
        {
            Log.Error("Not much boost_" + index);
            return;
        }

        BoostBackpack -= count;
        // The cast makes the product a long: 3 items of 3600 seconds give 10800, and a huge count
        // does not overflow an int.
        BoostMgr.Instance.AddTime(row.BoostType, (long)row.Time * count);
        TipCtrl.Instance.SaveTip("You Use:", Desc, Icon, IconDesc);
    }
}
