/*
 * Turns messages from the station, the car and the tutorial into what is seen at the office and
 * the bank. Transporter does the moving and counting, and its TransporterMove message reaches the
 * current TransporterProxy, which places the model. The stock figure has two writers:
 * FinalCoinChange for reported amounts, and the proxy itself while it loads. Rebuild sets up the
 * proxy, stock and levels afresh whenever the area, the transporter skin or the trip is replaced.
 * OnWake must have set the paths and the stock before the first Rebuild.
 */
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Effects;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Production.Station;

/// <summary>Shows the foot of the street: the car's office with the station's stock, the bank and the transporter.</summary>
public sealed class TransportCtrl : SceneSingleton<TransportCtrl>
{
    private static readonly Vector3 GainOffset = new(-1, 1, -2);
    /// <summary>
    /// Added to the bank's position, so the burst starts 4 units above it.
    /// </summary>
    private static readonly Vector3 CollectOffset = new(0, 4, 0);

    private Node office = null!;
    private LevelBoard lessorBoard = null!;
    private LevelBoard transportBoard = null!;
    private ManagerSeat lessorPost = null!;
    private ManagerSeat transportPost = null!;
    private TransporterProxy? transporter;

    public Node bank { get; private set; } = null!;
    public CoinStock Stock { get; private set; } = null!;

    /// <summary>From the bank to the stock.</summary>
    public BezierPath toFinal { get; private set; } = null!;

    /// <summary>From the stock back to the bank.</summary>
    public BezierPath toStation { get; private set; } = null!;

    /// <summary>
    /// Looked up at each use, so that after an area change the same code reads the new area's car
    /// and station. The current area must have both.
    /// </summary>
    private static LessorInfo Car => LessorMgr.Instance.GetInfo(AreaMgr.Instance.CurAreadID)!;
    private static TransportStation Station => TransportMgr.Instance.GetTransportStation(AreaMgr.Instance.CurAreadID)!;

    protected override void OnWake()
    {
        base.OnWake();
        (office, bank) = (Node.Child("Office"), Node.Child("bank"));
        (toFinal, toStation) = (Node.Get<BezierPath>("ToFinal"), Node.Get<BezierPath>("ToStation"));
        Stock = new CoinStock(office.Get<Label>("Canvas/txtCoin"), office.Get<CoinProgressProxy>("progress"));
        (lessorBoard, transportBoard) = (new LevelBoard(office), new LevelBoard(bank));
        (lessorPost, transportPost) = (new ManagerSeat(office, ManagerPost.Lessor), new ManagerSeat(bank, ManagerPost.Transport));

        // The casts depend on the order in which the senders pack their values. Transporter sends
        // index, state, loading share, path share, load, loading seconds and tip, so 1, 2, 3 and 6
        // are used here. A value moved or given another type there breaks the cast here.
        Subscriptions.For(Node)
            .On(SendType.TransporterMove, objs =>
                transporter?.Move((TransporterState)objs[1], (float)objs[2], (float)objs[3], (bool)objs[6]))
            .On(SendType.FinalCoinChange, objs => FinalCoinChange((BigNumber)objs[0], (BigNumber)objs[1], force: (bool)objs[2]))
            .On(SendType.ResetTransport, Rebuild)
            .On(SendType.AreaChange, Rebuild)
            .On(SendType.AssignedLessorMgr, RefreshManagers)
            .On(SendType.AssignedTransportMgr, RefreshManagers)
            .On(SendType.ShowManagerSkillEffect, RefreshManagers)
            .On(SendType.StationCoinShow, objs => ShowGain((BigNumber)objs[0]))
            .On(SendType.GoldChange, GoldChange)
            .On(SendType.RefreshLessorInfo, RefreshLevels)
            .On(SendType.RefreshTransportInfo, RefreshLevels)
            .On(SendType.TutorialChange, TutorialChange)
            .On(SendType.ChangeSkin, ChangeSkin);
        // Comes last because it draws the stock and the boards, and because a new proxy places
        // itself on toFinal in its constructor.
        Rebuild();
    }

    /// <summary>
    /// Rebuild has already shown or hidden what the tutorial allows, but it does not point at
    /// anything; this does.
    /// </summary>
    protected override void OnStart() => TutorialChange();

    private void Rebuild()
    {
        // A proxy keeps the station and Transporter it was made with, so it would show the old
        // trip after an area change or a respawn. Its node goes back to the pool before another is
        // taken. Without a model name there is no proxy, and the rest of the class has to allow
        // for null.
        transporter?.Reclaim();
        transporter = SkinMgr.Instance.GetModelName(SkinType.Transport) is { } modelName
            ? new TransporterProxy(modelName, Station, this)
            : null;
        Stock.Show(Station.curCoin, Station.BoxCapacity());
        RefreshLevels();
        // The new node needs this, since its visibility depends on how far the tutorial has come.
        ShowWhatIsTaught();
    }

    private void ChangeSkin(object[] objs)
    {
        if ((SkinType)objs[0] == SkinType.Transport)
            Rebuild();
    }

    /// <summary>While both vehicles are at the stock, the figure follows the transporter, so that it does not flicker.</summary>
    private void FinalCoinChange(BigNumber amount, BigNumber capacity, bool force)
    {
        // During loading the proxy draws the stock less what is already on board. With 900 in
        // stock and half of a 300 load taken it shows 750, and an unforced report of 900 would
        // make the figure jump back up. With no transporter, reports are drawn as they come.
        if (force || transporter is not { inLoading: true })
            Stock.Show(amount, capacity);
    }

    private void ShowGain(BigNumber amount)
    {
        // AddCoin sends the message behind this only for a positive amount, so an empty trip
        // brings no coins, burst or bounce.
        GainCoinCtrl.Instance.ShowStationCoin(amount, bank.Position + GainOffset);
        Burst.Show("FX/Collect", bank.Position + CollectOffset);
        bank.Get<Animator>().Play("Bounce");
    }

    private void RefreshManagers()
    {
        lessorPost.Refresh();
        transportPost.Refresh();
    }

    private void RefreshLevels()
    {
        lessorBoard.ShowLevel(Car.Level);
        transportBoard.ShowLevel(Station.Level);
        RefreshArrows();
    }

    private void RefreshArrows() => (lessorBoard.ShowsArrow, transportBoard.ShowsArrow) = (Car.CanLvUp(1), Station.CanLvUp(1));

    private void GoldChange()
    {
        // Whether a level can be bought may change with the gold, so the arrows and the tutorial's
        // finger are checked again; the levels themselves need no redraw.
        RefreshArrows();
        lessorPost.RefreshTip();
        transportPost.RefreshTip();
        PointAtOffice();
    }

    private void TutorialChange()
    {
        ShowWhatIsTaught();
        PointAtOffice();
        // Without a model there is no position to point at.
        if (transporter != null && TutorialMgr.Instance.IsAt(TutorialType.TouchTransporter))
            TutorialCtrl.PointAt(transporter.Node.Position);
    }

    private void ShowWhatIsTaught()
    {
        lessorBoard.ShowsButton = transportBoard.ShowsButton = TutorialMgr.Instance.IsPast(TutorialType.UseBoost);
        // Only the model is hidden until that step is past; the Transporter behind it is not
        // stopped.
        transporter?.Node.Active = TutorialMgr.Instance.IsPast(TutorialType.TouchLessor);
        RefreshManagers();
    }

    private void PointAtOffice()
    {
        // The finger waits until the upgrade can be bought, which is why GoldChange calls this as
        // well as TutorialChange.
        if (TutorialMgr.Instance.IsAt(TutorialType.LessorLvUp) && Car.CanLvUp(1))
            TutorialCtrl.PointAt(office.Position + Vector3.UnitX);
    }
}
