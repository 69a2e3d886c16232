using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Production.Station;

public enum TransporterState
{
    Idle,

    /// <summary>Driving out to the stock.</summary>
    GoToFinal,
    Loading,
    BackToStation,
    Unloading,
}

/// <summary>The trip from the bank to the stock and back. It is not saved: every run starts with an empty transporter.</summary>
public sealed class Transporter(TransportStation station)
{
    /// <summary>However many workers a station has, they share one vehicle.</summary>
    public const int index = 0;

    private const float maxMoveTime = TransportStation.groundLength;

    private float moveTime;
    private float loadingTime;
    private double maxLoadingTime;

    public TransporterState state { get; private set; }

    /// <summary>The load on board.</summary>
    public BigNumber curCapacity { get; } = new();

    /// <summary>What is being loaded. It is fixed on arrival, and leaves the stock when the loading is done.</summary>
    public BigNumber change { get; private set; } = new();

    public bool CanShowTip() => !station.HasManager && state == TransporterState.Idle && station.curCoin.IsPositive
        && !TutorialMgr.Instance.PointsAtHiring(station.areaID);

    /// <summary>Starts a trip, unless one is under way.</summary>
    public void SetOff()
    {
        if (state == TransporterState.Idle)
            state = TransporterState.GoToFinal;
    }

    public void Update()
    {
        if (state == TransporterState.Idle && station.HasManager)
            SetOff();
        else if (Advance())
            return;

        float loaded = maxLoadingTime > 0 ? (float)(loadingTime / maxLoadingTime) : 0;
        Send.SendMsg(SendType.TransporterMove,
            index, state, loaded, moveTime / maxMoveTime, curCapacity, (float)maxLoadingTime, CanShowTip());
    }

    /// <summary>True if this frame ended a leg of the trip.</summary>
    private bool Advance()
    {
        var before = state;
        switch (state)
        {
            case TransporterState.GoToFinal when Drive(): StopAtStock(); break;
            case TransporterState.Loading when HandleCoins(): TakeLoad(); break;
            case TransporterState.BackToStation when Drive(): StopAtBank(); break;
            case TransporterState.Unloading when HandleCoins(): Deliver(); break;
        }

        return state != before;
    }

    private bool Drive() => (moveTime += station.mgrSpeedFactor * Frame.Delta * station.transporterSpeed) >= maxMoveTime;

    private bool HandleCoins() => (loadingTime += Frame.Delta * station.mgrLoadingSpeedFactor) >= maxLoadingTime;

    private double SecondsToHandle(BigNumber coins) => (coins / station.loadingSpeed).ToDouble();

    private void StopAtStock()
    {
        change = station.LoadingCoin();
        (moveTime, maxLoadingTime, state) = (maxMoveTime, SecondsToHandle(change), TransporterState.Loading);
    }

    private void TakeLoad()
    {
        station.MinusNum(curCapacity.SetNumber(change));
        (moveTime, loadingTime, state) = (0, 0, TransporterState.BackToStation);
    }

    private void StopAtBank() =>
        (moveTime, maxLoadingTime, state) = (0, SecondsToHandle(curCapacity), TransporterState.Unloading);

    private void Deliver()
    {
        TutorialMgr.Instance.Finish(TutorialType.TouchTransporter);
        station.AddCoin(new BigNumber(curCapacity));
        curCapacity.ResetBigNum(0);
        (change, loadingTime, state) = (new BigNumber(), 0, TransporterState.Idle);
    }
}
