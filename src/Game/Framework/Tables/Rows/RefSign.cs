/*
 * Holds one day of the sign-in table, keyed by Day: the reward's type and number, a further
 * parameter, and how the day is shown. ReadColumns fills it from columns named like the
 * properties.
 */
using PennyRow.Game.Rewards.SignIn;

namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class RefSign : RefTable<RefSign>
{
    public int Day { get; private set; }
    public RewardType RewardType { get; private set; }
    public int RewardNum { get; private set; }
    public int Param { get; private set; }
    /// <summary>
    /// Kept as the number in the table, not turned into a bool.
    /// </summary>
    public int IsBigReward { get; private set; }
    public string BGSprite { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(Day);

    protected override void ReadColumns()
    {
        Day = GetInt(nameof(Day));
        RewardType = GetEnum<RewardType>(nameof(RewardType));
        RewardNum = GetInt(nameof(RewardNum));
        Param = GetInt(nameof(Param));
        IsBigReward = GetInt(nameof(IsBigReward));
        BGSprite = GetString(nameof(BGSprite));
    }
}
