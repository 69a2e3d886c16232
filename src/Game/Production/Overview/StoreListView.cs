using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Game.Production.Overview;

/// <summary>One post of the overview, with its manager if it has one.</summary>
public sealed class StoreListView(Node go)
{
    private readonly Node txtNone = go.Child("txtNone");
    private readonly Node infoBlock = go.Child("Info");

    /// <summary>A store's pie is cut in twentieths; a share that reads as more than nothing shows at least a sliver.</summary>
    public const int PieSteps = 20;

    public ManagerCard Card { get; } = new(go.Child("Info"), atWork: true);

    public static string PieSprite(double share) =>
        $"icon/pie_{(share <= 0 ? 0 : Math.Clamp((int)Math.Round(share * PieSteps), 1, PieSteps))}";

    public void SetData(Tier tier)
    {
        infoBlock.Active = tier.mgrInfo != null;
        txtNone.Active = !infoBlock.Active;
        Card.SetData(tier.mgrInfo);
        if (tier is StoreInfo store)
            ShowIncome(store);
    }

    private void ShowIncome(StoreInfo store)
    {
        var income = store.HasManager ? store.TotalGain(store.Level) : new BigNumber();
        ToolMgr.SetSprite(go.Get<Image>("imgTotal/imgIcon"), "icn_shop/shop" + store.storeID);
        go.Get<Label>("imgTotal/txtTotal").Text = income.To3LengthString() + "/s";
        double percent = Math.Round(income.ShareOf(store.areaStore.totalGain) * 100, 1);
        go.Get<Label>("imgTotal/share/txtRatio").Text = $"{percent:0.0}%";
        ToolMgr.SetSprite(go.Get<Image>("imgTotal/share/imgShare"), PieSprite(percent / 100));
    }
}
