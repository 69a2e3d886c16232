/*
 * Draws one car from its LessorInfo: Move places the pooled node on the path, picks the facing and
 * animation speed, and shows the load. During a loading or unloading it splits the coins by
 * progress between the car and the store or station, on screen alone; the balances change when
 * LessorInfo ends that leg.
 */
using PennyRow.Game.Production.Effects;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Streets;

namespace PennyRow.Game.Production.Car;

/// <summary>The car in the street. Coins change hands when a loading ends; this shows them moving meanwhile.</summary>
public sealed class LessorProxy
{
    private readonly LessorInfo lessorInfo;
    private readonly BezierPath path;
    private readonly Animator anim;
    private readonly CargoView cargo;
    private readonly Node srTip;
    /// <summary>
    /// The facing last asked for. Face sets a trigger only when this changes, since Move may ask
    /// for the same facing frame after frame.
    /// </summary>
    private bool isTurnForward = true;

    public LessorProxy(string modelName, LessorInfo lessorInfo, BezierPath path)
    {
        (this.lessorInfo, this.path) = (lessorInfo, path);
        Node = ObjectPool.Instance.GetObj("Lessor/" + modelName);
        anim = Node.Get<Animator>("model");
        cargo = new CargoView(Node.Child("model/Canvas"), Node.Get<CoinProgressProxy>("model/car/progress"));
        srTip = Node.Child("model/srTip");
        anim.Reset();
        Move(LessorState.Idle, 0, 0, showTip: false);
    }

    public Node Node { get; }

    public void Move(LessorState state, float pathProgress, float loadingProgress, bool showTip)
    {
        Face(forward: state is not (LessorState.Back or LessorState.Unload));
        anim.Speed = lessorInfo.mgrSpeedFactor * lessorInfo.Speed * 2;
        Node.Position = path.PointAt(pathProgress);
        srTip.Active = showTip;

        if (state == LessorState.Loading)
            ShowLoading(loadingProgress);
        else if (state == LessorState.Unload)
            ShowUnloading(loadingProgress);
        else
            cargo.Show(lessorInfo.curNum, lessorInfo.LoadLimit);
    }

    public void Reclaim() => ObjectPool.Instance.Reclaim(Node);

    private void Face(bool forward)
    {
        if (forward != isTurnForward)
            anim.SetTrigger((isTurnForward = forward) ? "TurnForward" : "TurnBack");
    }

    /// <summary>
    /// With 40 on board, 60 to take and a progress of 0.5, the car shows 70 and the box 30 less
    /// than it holds.
    /// </summary>
    private void ShowLoading(float progress)
    {
        // nextStoreIndex counts from 0 but GetStore is asked from 1, so index 0 asks for store 1.
        var stop = StoreCtrl.Instance.GetStore(lessorInfo.nextStoreIndex + 1)!;
        var store = stop.storeInfo;
        var taken = lessorInfo.change * progress;
        cargo.Show(lessorInfo.curNum + taken, lessorInfo.LoadLimit, progress);
        Send.SendMsg(SendType.StoreCoinChange, store.storeID, store.StoreCoin - taken, store.BoxCapacity());
        if (taken.IsPositive)
            cargo.TakeCoinsFrom(stop.Box.Pile);
    }

    /// <summary>
    /// curNum stays whole until the unloading ends, so a load of 100 at progress 0.25 shows 75 on
    /// the car and 25 on top of the station's stock.
    /// </summary>
    private void ShowUnloading(float progress)
    {
        var station = TransportMgr.Instance.GetTransportStation(lessorInfo.areaID)!;
        var given = lessorInfo.curNum * progress;
        cargo.Show(lessorInfo.curNum - given, lessorInfo.LoadLimit, progress);
        Send.SendMsg(SendType.FinalCoinChange, station.curCoin + given, station.BoxCapacity(), false);
        if (given.IsPositive)
            cargo.GiveCoinsTo(TransportCtrl.Instance.Stock.Pile);
    }
}
