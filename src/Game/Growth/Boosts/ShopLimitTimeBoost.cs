/*
 * Keeps one slot of the daily offers in three saved values, so the offer outlasts a restart.
 * BoostMgr makes the slots, writes the boost and its cost when it draws, and clears SellOut for
 * the new day.
 */
namespace PennyRow.Game.Growth.Boosts;

/// <summary>One of the shop's daily offers. It can be bought once.</summary>
public sealed class ShopLimitTimeBoost(int index)
{
    public const string SHOP_LIMIT_TIME_BOOST_KEY = "ShopLimitTimeBoost_";
    public const string SHOP_LIMIT_TIME_BOOST_SELLOUT = "ShopLimitTimeBoostSellOut_";
    public const string SHOP_LIMIT_TIME_BOOST_COST = "ShopLimitTimeBoostCost_";

    /// <summary>
    /// The key ends in the slot's number, not the boost's: slot 2 saves under
    /// "ShopLimitTimeBoost_2".
    /// </summary>
    private readonly Saved<int> m_boostIndex = Saved.Int(SHOP_LIMIT_TIME_BOOST_KEY + index);
    private readonly Saved<bool> m_sellOut = Saved.Bool(SHOP_LIMIT_TIME_BOOST_SELLOUT + index);
    private readonly Saved<int> m_cost = Saved.Int(SHOP_LIMIT_TIME_BOOST_COST + index, 100);

    public int BoostIndex { get => m_boostIndex.Value; set => m_boostIndex.Value = value; }
    public bool SellOut { get => m_sellOut.Value; set => m_sellOut.Value = value; }

    /// <summary>In super cash.</summary>
    public int Cost { get => m_cost.Value; set => m_cost.Value = value; }
}
