using PennyRow.Game.Growth.Boosts;

namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>A boost in the shop: <see cref="Param"/> is its chance in a draw, or its price as a daily offer.</summary>
public sealed class RefShopBoost : RefTable<RefShopBoost>
{
    public int Index { get; private set; }
    public int BoostID { get; private set; }
    public float Param { get; private set; }
    public ShopBoostType ShopBoostType { get; private set; }

    public override string GetFirstKeyName() => nameof(Index);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        BoostID = GetInt(nameof(BoostID));
        Param = GetFloat(nameof(Param));
        ShopBoostType = GetEnum<ShopBoostType>(nameof(ShopBoostType));
    }
}
