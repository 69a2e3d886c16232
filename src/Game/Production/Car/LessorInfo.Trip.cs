using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Production.Car;

public enum LessorState
{
    Idle,

    /// <summary>Driving out to the next store.</summary>
    GetCoin,
    Loading,
    Back,
    Unload,
}

// The car's trip. It is not saved: every run starts with an empty car at the office.
public sealed partial class LessorInfo
{
    /// <summary>The length of the whole path, in seconds at speed 1.</summary>
    private const double maxTime = 30;

    /// <summary>Where along the path the office is, and then each store's stop.</summary>
    private readonly List<float> timesList = [];

    private double curTime;
    private double curLoadingTime;

    public LessorState state { get; private set; }

    /// <summary>The store being driven to or emptied, counted from 0.</summary>
    public int nextStoreIndex { get; private set; }

    /// <summary>The load on board.</summary>
    public BigNumber curNum { get; } = new();

    /// <summary>What is being taken at this stop.</summary>
    public BigNumber change { get; private set; } = new();

    /// <summary>How long this loading or unloading takes.</summary>
    public float loadingTime { get; private set; }

    private double targetTime => maxTime * timesList[nextStoreIndex + 1];

    /// <summary>What the car may hold: more while a manager's capacity skill lasts.</summary>
    public BigNumber LoadLimit => Capacity * mgrCapacityFactor;
    private float Drive => Frame.Delta * Speed * mgrSpeedFactor;

    /// <summary>The path has an anchor at the office and one at each store, in street order.</summary>
    public void SetPath(BezierPath path)
    {
        timesList.Clear();
        for (int i = 0; i < path.PointCount; i += 3)
            timesList.Add(path.ClosestTime(path.ControlPoint(i)));
    }

    public void LessorClick()
    {
        if (Area.IsUnlock && storeList.Count > 0 && state == LessorState.Idle)
            state = LessorState.GetCoin;
    }

    public float GetLoadingProgress() => loadingTime > 0 ? (float)(curLoadingTime / loadingTime) : 0;

    public bool CanShowTip() => !HasManager && state == LessorState.Idle && !TutorialMgr.Instance.PointsAtHiring(areaID)
        && storeList.Exists(static store => store.StoreCoin.IsPositive);

    public void Update()
    {
        CheckSkill();
        if (!Area.IsUnlock || storeList.Count == 0 || timesList.Count == 0)
            return;

        if (state == LessorState.Idle && HasManager)
            state = LessorState.GetCoin;
        else if (Advance())
            return;

        SendIfCurrent(SendType.LessorMove, state, (float)(curTime / maxTime), GetLoadingProgress(), curNum, loadingTime,
            CanShowTip());
    }

    /// <summary>True if this frame ended a leg of the trip.</summary>
    private bool Advance()
    {
        var before = state;
        switch (state)
        {
            case LessorState.GetCoin when (curTime += Drive) >= targetTime: StopAtStore(); break;
            case LessorState.Loading when HandleCoins(): TakeLoad(); break;
            case LessorState.Back when (curTime -= Drive) <= 0: StopAtOffice(); break;
            case LessorState.Unload when HandleCoins(): Unload(); break;
        }

        return state != before;
    }

    /// <summary>True when the loading or unloading is done.</summary>
    private bool HandleCoins() => (curLoadingTime += Frame.Delta * mgrLoadingSpeedFactor) >= loadingTime;

    private float SecondsToHandle(BigNumber coins) => (float)(coins / LoadingSpeed).ToDouble();

    private void StopAtStore()
    {
        change = BigNumber.Min(LoadLimit - curNum, storeList[nextStoreIndex].StoreCoin);
        (curTime, loadingTime, state) = (targetTime, SecondsToHandle(change), LessorState.Loading);
    }

    private void TakeLoad()
    {
        curLoadingTime = 0;
        curNum.Add(change);
        storeList[nextStoreIndex++].MinusCoin(change);
        state = nextStoreIndex >= storeList.Count || curNum >= LoadLimit ? LessorState.Back : LessorState.GetCoin;
    }

    private void StopAtOffice() =>
        (curTime, nextStoreIndex, loadingTime, state) = (0, 0, SecondsToHandle(curNum), LessorState.Unload);

    private void Unload()
    {
        TutorialMgr.Instance.Finish(TutorialType.TouchLessor);
        Send.SendMsg(SendType.LessorUnload, areaID, curNum);
        curNum.ResetBigNum(0);
        (curLoadingTime, state) = (0, LessorState.Idle);
    }
}
