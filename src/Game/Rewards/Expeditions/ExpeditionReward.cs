/*
 * Draws one reward for an expedition slot, keeps its table index in the save and pays it out. The
 * constructor reads the saved index back or draws one to suit the rarity, then looks up the row on
 * which Describe and GetReward switch. ExpeditionInfo builds these objects in SetData, and on
 * collection calls GetReward before Reset.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Rewards.Chests;

namespace PennyRow.Game.Rewards.Expeditions;

/// <summary>One thing that an expedition will bring home. It is saved when drawn, so a restart changes nothing.</summary>
public sealed class ExpeditionReward
{
    public const string REWARD_KEY = "ExpeditionReward_";
    private const int LeastSuperCash = 10;
    private const int MostSuperCash = 20;

    private readonly Saved<int> m_reward;

    /// <param name="index">Its position, from 1. The first is the one on show, and may be better than the hidden ones.</param>
    public ExpeditionReward(int expeditionID, int index, int rarity)
    {
        // The first reward of slot 2 is saved under ExpeditionReward_2_1.
        m_reward = Saved.Int($"{REWARD_KEY}{expeditionID}_{index}");
        // 0 stands for not drawn yet. RandomReward also gives 0 when no row fits, and then the
        // draw is tried again when the object is next built.
        if (m_reward.Value == 0)
            m_reward.Value = RandomReward(rarity, isGenericReward: index == 1);
        refReward = RefExpeditionReward.GetRef(m_reward.Value);
    }

    public RefExpeditionReward? refReward { get; }

    /// <summary>
    /// Needs a row. The switches read it only in arms that matched a reward type, which a missing
    /// row cannot do.
    /// </summary>
    private int RewardNum => refReward!.RewardNum;

    /// <summary>Its picture, the words under it and the figure on it.</summary>
    public (string Icon, string Desc, string Num) Describe() => refReward?.ExpeditionRewardType switch
    {
        ExpeditionRewardType.SuperCash => (CurrencyMgr.SuperCashIcon, Util.Translate("Up to {0}", MostSuperCash), ""),
        ExpeditionRewardType.Cash when IncomeCashMgr.Instance.GetCashInfo(RewardNum) is { } item =>
            (item.Icon, Util.Translate("{0}|income", ToolMgr.DurationText(item.refCashItem.RewardTime, shorten: true)), ""),
        ExpeditionRewardType.Boost when BoostMgr.Instance.GetInfo(RewardNum) is { } boost =>
            (boost.Icon, ToolMgr.DurationText(boost.refBoost.Time, shorten: true), boost.IconDesc),
        ExpeditionRewardType.Chest when ChestMgr.Instance.GetInfo(RewardNum) is { } chest => (chest.iconStr, "", ""),
        _ => (CurrencyMgr.SuperCashIcon, "", ""),
    };

    public void GetReward()
    {
        switch (refReward?.ExpeditionRewardType)
        {
            case ExpeditionRewardType.SuperCash:
                // Rolled on collection and not saved, which is why Describe can only promise an
                // upper limit.
                int amount = ToolMgr.RangeWithMax(LeastSuperCash, MostSuperCash);
                CurrencyMgr.Instance.AddSuperCash(new BigNumber(amount));
                TipCtrl.Instance.SaveTip("You Get:", "+" + amount, CurrencyMgr.SuperCashIcon);
                break;
            case ExpeditionRewardType.Cash:
                IncomeCashMgr.Instance.GetCashInfo(RewardNum)?.Add();
                break;
            case ExpeditionRewardType.Boost:
                BoostMgr.Instance.AddBoost(RewardNum, showTip: true);
                break;
            case ExpeditionRewardType.Chest:
                ChestMgr.Instance.GetInfo(RewardNum)?.AddChest(1, showTip: true);
                break;
        }
    }

    /// <summary>
    /// Clears only the save, so that the slot's next expedition draws afresh. refReward keeps its
    /// row, so the object is to be dropped afterwards, as ExpeditionInfo.Reset does.
    /// </summary>
    public void Reset() => m_reward.Value = 0;

    private static int RandomReward(int rarity, bool isGenericReward)
    {
        // Rarity 3 gives the first reward a weight of 2 to 3 and the hidden ones 1 to 2. At rarity
        // 1 the floor of 1 leaves both with weight 1 alone.
        int below = Math.Max(1, rarity - 1);
        var (least, most) = isGenericReward ? (below, rarity) : (1, below);
        var rows = RefExpeditionReward.cacheMap.Values.Where(row => row.Weight >= least && row.Weight <= most).ToList();
        return rows.Count > 0 ? Dice.Pick(rows).Index : 0;
    }
}
