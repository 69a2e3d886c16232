using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Rewards.Chests;

namespace PennyRow.Game.Rewards.SignIn;

/// <summary>A day's reward: how it is shown, and how it is handed over.</summary>
/// <param name="Strength">What a boost multiplies income by, as its bottle shows it elsewhere ("5x").</param>
public sealed record SignReward(string Icon, string Desc = "", string IconDesc = "", Action? Give = null, string Strength = "")
{
    public static SignReward Of(RefSign day) => day.RewardType switch
    {
        RewardType.SuperCash => new(CurrencyMgr.SuperCashIcon, "+" + day.RewardNum,
            Give: () => CurrencyMgr.Instance.AwardSuperCash(day.RewardNum, showTip: false)),
        RewardType.Boost when BoostMgr.Instance.GetInfo(day.Param) is { } boost =>
            new(boost.Icon, boost.Desc, boost.IconDesc, () => boost.Add(showTip: false), $"{boost.refBoost.Multiple}x"),
        RewardType.Chest when ChestMgr.Instance.GetInfo(day.Param) is { } chest =>
            new(chest.iconStr, chest.chestName, Give: () => chest.AddChest(1, showTip: false)),
        RewardType.Coin => new(CurrencyMgr.CoinIcon),
        _ => new("star"),
    };
}
