/*
 * Holds one row of the expedition table, keyed by Rarity, so there is one expedition to a rarity.
 * ReadColumns copies the cells into properties that other classes can only read.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>The expeditions of one rarity.</summary>
public sealed class RefExpedition : RefTable<RefExpedition>
{
    public int Rarity { get; private set; }
    public string ExpeditionName { get; private set; } = "";
    public string ColorStr { get; private set; } = "";
    public int GenericRewards { get; private set; }
    public int HiddenRewards { get; private set; }
    public float Probability { get; private set; }

    public override string GetFirstKeyName() => nameof(Rarity);

    /// <summary>
    /// nameof makes each property's name its column's name too, so renaming a property here also
    /// changes the column that is looked up in the table.
    /// </summary>
    protected override void ReadColumns()
    {
        Rarity = GetInt(nameof(Rarity));
        ExpeditionName = GetString(nameof(ExpeditionName));
        ColorStr = GetString(nameof(ColorStr));
        GenericRewards = GetInt(nameof(GenericRewards));
        HiddenRewards = GetInt(nameof(HiddenRewards));
        Probability = GetFloat(nameof(Probability));
    }
}
