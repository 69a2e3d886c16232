using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Production.Hud;

/// <summary>Unfolds the HUD button by button as the tutorial and the first street grow, and points at the one to tap.</summary>
public sealed class HudGates(Node hud) : HudPart
{
    private const float SlideSeconds = 0.25f;

    private static readonly Vector3 FingerOffset = new(0, 40, 0);
    private static readonly Vector2 offsetBtnFreeChest = new(200, 0);

    private readonly Image imgButtom = hud.Get<Image>("imgButtom");
    private readonly Node btnShop = hud.Child("imgButtom/btnShop");
    private readonly Node btnBoost = hud.Child("imgButtom/btnBoost");
    private readonly Node btnRvTime = hud.Child("imgButtom/btnRvTime");
    private readonly Node btnList = hud.Child("imgButtom/btnList");
    private readonly Node btnMap = hud.Child("imgButtom/btnMap");
    private readonly Node btnOrder = hud.Child("top_container/btnOrder");
    private readonly Node btnFreeChest = hud.Child("top_container/btnFreeChest");
    private readonly Vector2 posBtnFreeChest = hud.Child("top_container/btnFreeChest").AnchoredPosition;
    private readonly Node finger = hud.Child("Finger");
    private Node? pointedAt;

    public override void Open(Subscriptions whileOpen)
    {
        whileOpen.On(SendType.TutorialChange, Refresh).On(SendType.StoreUnlock, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        var tutorial = TutorialMgr.Instance;

        // Once the tutorial is over, a prestige of the first street takes no button away.
        int stores = tutorial.IsPast(TutorialType.Expedition) ? int.MaxValue : StoreMgr.Instance.FirstAreaStoreCount;
        imgButtom.Enabled = btnList.Active = btnOrder.Active = tutorial.IsPast(TutorialType.HireManager);
        btnShop.Active = tutorial.IsPast(TutorialType.HireManager) && stores > 1;
        btnBoost.Active = tutorial.IsPast(TutorialType.BuyBoost);
        btnRvTime.Active = tutorial.IsPast(TutorialType.LessorLvUp) && stores > 2;
        btnMap.Active = tutorial.IsPast(TutorialType.WatchRv) && stores > 3;
        ShowFreeChest(tutorial.IsPast(TutorialType.WatchRv) || stores > 2);
        PointAt(tutorial.GetTutorialType() switch
        {
            TutorialType.BuyBoost => btnShop,
            TutorialType.UseBoost => btnBoost,
            TutorialType.WatchRv => btnRvTime,
            TutorialType.Expedition => btnMap,
            _ => null,
        });
    }

    private void ShowFreeChest(bool show)
    {
        if (show && !btnFreeChest.Active)
        {
            btnFreeChest.AnchoredPosition = posBtnFreeChest + offsetBtnFreeChest;
            btnFreeChest.SlideTo(posBtnFreeChest, SlideSeconds).Linear();
        }

        btnFreeChest.Active = show;
    }

    /// <summary>
    /// The finger points at the HUD only while nothing dims it: a window opened from the button it points at leads on
    /// with a hand of its own, and closing that window unused brings this one back.
    /// </summary>
    public override void Frame() => finger.Active = pointedAt is { Active: true } && !WindowMgr.Instance.Dims;

    private void PointAt(Node? button)
    {
        pointedAt = button;
        Frame();
        if (button == null)
            return;

        finger.SetParent(button);
        finger.LocalPosition = FingerOffset;
    }
}
