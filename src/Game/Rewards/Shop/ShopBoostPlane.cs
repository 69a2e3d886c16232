/*
 * Builds a BoostOffer for each draw type and each limited slot, and shows them on ShopBoostView
 * cards. The cards get RefreshList as their after-sale action, so a purchase redraws both lists.
 */
using PennyRow.Game.Growth.Boosts;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>The two mystery draws above the day's three limited offers.</summary>
public sealed class ShopBoostPlane() : ShopDailyPlane<ShopBoostPlane>("LimitTime/txtTime")
{
    private RowList<ShopBoostView> randomList => field ??= Entries("Random/Boost");
    private RowList<ShopBoostView> limitList => field ??= Entries("LimitTime/plane/Boost");

    protected override long nextRefreshTime => BoostMgr.Instance.GetRefreshTime();

    protected override void DrawNewOffers() => BoostMgr.Instance.RefreshLimitBoostTime();

    protected override void RefreshList()
    {
        // Offers are built anew each time, so the free tutorial draw returns to its price of 150
        // once that step is finished.
        randomList.Show([ShopBoostType.Boost, ShopBoostType.SuperBoost], (view, type) => view.SetData(BoostOffer.Draw(type)));
        limitList.Show(BoostMgr.Instance.limitBoostList, (view, slot) => view.SetData(BoostOffer.Limited(slot)));
    }

    private RowList<ShopBoostView> Entries(string template) =>
        new(Node.Child(template), entry => new ShopBoostView(entry, RefreshList));
}
