using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Production.Streets;

// The bubbles that ask for a tap, and the tutorial's lessons at the first store.
public sealed partial class StoreCtrl
{
    private const int FirstStoreID = 1;
    private const int FromTheRight = 90;

    /// <summary>The hand that teaches a shop's level points at its building above the sign, so that the level stays in sight.</summary>
    private static readonly Vector3 OverTheSign = new(0, 3, 0);

    private static readonly Vector3 TipOffset = new(0, 2, 0);

    private void ShowStoreTip(StoreInfo? store, Vector3 position, bool show)
    {
        if (store == null)
            return;

        var tip = customerTipDic.GetValueOrDefault(store.storeID);
        if (!show)
        {
            tip?.Active = false;
            return;
        }

        tip ??= customerTipDic[store.storeID] = CloneFor(store.storeID, "srCustomerTip");
        (tip.Position, tip.Active) = (position + TipOffset, true);
        (tip.Child("queue").Active, tip.Child("site").Active) = (store.IsUnlock(), !store.IsUnlock());
        if (store.storeID == FirstStoreID && TutorialMgr.Instance.IsAt(TutorialType.TouchCustomer))
            TutorialCtrl.PointAt(position);
    }

    private void TutorialChange()
    {
        foreach (var store in storeDic.Values)
            store.Seat.Refresh();
        ShowTutorial();
    }

    private void ShowTutorial()
    {
        var (tutorial, first) = (TutorialMgr.Instance, storeDic[FirstStoreID]);
        if (tutorial.IsAt(TutorialType.UnlockStore))
            TutorialCtrl.PointAt(first.Position);
        else if (tutorial.IsAt(TutorialType.StoreLvUp))
            TutorialCtrl.PointAt(first.Position + OverTheSign, FromTheRight);
        else if (tutorial.PointsAtHiring(AreaID))
            TutorialCtrl.PointAt(first.Seat.Position);
    }
}
