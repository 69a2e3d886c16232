namespace PennyRow.Game.Rewards.Shop;

public enum ShopCashType
{
    Hour_12,
    Day_1,
    Day_3,
}

/// <summary>The three cash packs, valued at the income of the moment at which the shop opens.</summary>
public sealed class ShopCashPlane : SceneSingleton<ShopCashPlane>
{
    private RowList<ShopCashView> viewList => field ??= new(Node.Child("plane/Cash"), row => new ShopCashView(row));

    protected override void OnEnable() => viewList.Show(Enum.GetValues<ShopCashType>(), (view, type) => view.SetData(type));
}
