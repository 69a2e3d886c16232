/*
 * Shows one store either as a building site or as an open shop, and plays the change between them.
 * The constructor borrows the site model once; SetModel binds the proxy to a store and its plot
 * and has to run before the other methods, which use what it creates. SetData chooses what is
 * visible from the lock state, then refreshes texts and prices through RefreshInfo and
 * RefreshCost. Reset ends a binding before the next SetModel.
 */
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Effects;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Game.Production.Streets;

/// <summary>The view of one place on the street, bound anew to each area's store: first a building site, then the shop.</summary>
public sealed class StoreProxy
{
    private const int StoresPerSiteModel = 5;

    /// <summary>How far from a store its customers walk.</summary>
    private const float CrowdReach = 8;

    private readonly StoreCanvasProxy canvas;
    private readonly Node lockModel;
    private readonly Animator lockAnim;
    private Plot plot = null!;
    private Node model = null!;
    private Animator modelAnim = null!;
    private LevelBoard board = null!;
    /// <summary>
    /// True from the start of the unlock animation until the shop has popped up. Clearing it early,
    /// as Reset does, makes the pending callbacks in Play do nothing.
    /// </summary>
    private bool inAnim;

    public StoreProxy(int storeID, StoreCanvasProxy canvas)
    {
        this.canvas = canvas;
        // Integer division groups the stores by five: ids 1 to 5 get shop0_0, ids 6 to 10 get
        // shop0_1.
        lockModel = ObjectPool.Instance.GetObj("Store/shop0_" + (storeID - 1) / StoresPerSiteModel);
        lockModel.Active = false;
        lockAnim = lockModel.Get<Animator>();
    }

    public StoreInfo storeInfo { get; private set; } = null!;
    public CoinStock Box { get; private set; } = null!;
    public ManagerSeat Seat { get; private set; } = null!;
    public StoreDoor Door { get; private set; } = null!;
    public StoreCrowd Crowd { get; private set; } = null!;
    public Vector3 Position => model.Position;

    public void SetModel(StoreInfo store, Plot place)
    {
        (storeInfo, plot, model) = (store, place, place.Slot.Child("model").Children[0]);
        var parts = model.Child("model");
        modelAnim = parts.Get<Animator>();
        board = new LevelBoard(parts);
        Box = new CoinStock(
            parts.Get<Label>("box/srCoin/txtCoin"), parts.Get<CoinProgressProxy>("box/progress"), coins => coins.ToRoundString());
        Seat = new ManagerSeat(parts, ManagerPost.Store, store.storeID);
        Door = new StoreDoor(parts.Get<Animator>("shop/door"));
        Crowd = new StoreCrowd(store, place, Door);

        modelAnim.Reset();
        lockModel.Position = Position;
        canvas.PlaceOver(Position);
        canvas.SetProgress(0);
        Seat.Refresh();
        // Comes last because it uses the box, the board and the seat made above.
        SetData();
    }

    /// <summary>Lets go of the street, and gives back what was borrowed from the pools.</summary>
    public void Reset()
    {
        inAnim = false;
        // With the site hidden, the next SetData shows an open store at once instead of playing
        // its unlocking.
        HideSite();
        Crowd.ReclaimFigures();
        Seat.Vacate();
    }

    public void SetData()
    {
        bool open = storeInfo.IsUnlock();
        // The models are switched directly unless the store is open while its site still stands,
        // which means that it has just been bought. A closed store shows its site, a time-locked
        // one that is closed shows neither model, and an open one shows the shop. In the remaining
        // case PlayUnlock makes the switch, and inAnim keeps a repeated call from starting it
        // twice.
        if (!open || !lockModel.Active)
            (lockModel.Active, model.Active) = (!open && !storeInfo.TimeLock, open);
        else if (!inAnim)
            PlayUnlock();

        plot.Bridge.Active = plot.Slot.Child("People").Active = open;
        plot.Slot.Child("Store").Active = !storeInfo.TimeLock;
        Box.Show(storeInfo.StoreCoin, storeInfo.BoxCapacity());
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        board.ShowLevel(storeInfo.Level);
        model.Get<Label>("prize/tx").Text = storeInfo.Capacity.To3LengthString();
        RefreshCost();
    }

    public void RefreshCost()
    {
        canvas.RefreshCost(storeInfo);
        if (storeInfo.IsForSale)
            Send.SendMsg(SendType.ShowStoreTip, storeInfo.storeID, Position, storeInfo.CanLvUp(1));
        // The arrow is held back during the unlock animation; PlayUnlock calls RefreshCost at its
        // end to bring it up.
        board.ShowsArrow = storeInfo.IsUnlock() && !inAnim && storeInfo.CanLvUp(1);
        Seat.RefreshTip();
    }

    public void SetProgress(double progress) => canvas.SetProgress(progress, hurried: storeInfo.mgrLoadingSpeedFactor != 1);

    public void CheckView(Camera camera) => Crowd.InView = camera.Sees(Position, CrowdReach);

    public void RemoveCustomer(int count)
    {
        // Bounce runs on the same animator as Pop and would cut the unlock animation short.
        if (!inAnim)
            modelAnim.Play("Bounce");
        Crowd.RemoveCustomer(count);
    }

    private void PlayUnlock()
    {
        inAnim = true;
        Play(lockAnim, "Clear", () =>
        {
            HideSite();
            Burst.Show("FX/NewOrn", Position);
            model.Active = true;
            Play(modelAnim, "Pop", () =>
            {
                inAnim = false;
                RefreshCost();
            });
        });
    }

    /// <summary>What follows is dropped if the player leaves the street meanwhile.</summary>
    private void Play(Animator animator, string state, Action then)
    {
        animator.Play(state);
        animator.OnOver(isCurrent: true, () =>
        {
            if (inAnim)
                then();
        });
    }

    private void HideSite()
    {
        // The same site model serves the next area too, so it must not be left in its cleared
        // state.
        lockAnim.Reset();
        lockModel.Active = false;
    }
}
