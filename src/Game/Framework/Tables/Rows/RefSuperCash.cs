/*
 * Holds the super cash rewards for one prestige count, keyed by PrestigeLevel, with separate
 * amounts for milestones of the station, the collector car and the stores.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>The super cash that a milestone pays at one prestige count.</summary>
public sealed class RefSuperCash : RefTable<RefSuperCash>
{
    public int PrestigeLevel { get; private set; }
    public int TransportReward { get; private set; }
    public int LessorReward { get; private set; }
    public int StoreReward { get; private set; }

    public override string GetFirstKeyName() => nameof(PrestigeLevel);

    protected override void ReadColumns()
    {
        PrestigeLevel = GetInt(nameof(PrestigeLevel));
        TransportReward = GetInt(nameof(TransportReward));
        LessorReward = GetInt(nameof(LessorReward));
        StoreReward = GetInt(nameof(StoreReward));
    }
}
