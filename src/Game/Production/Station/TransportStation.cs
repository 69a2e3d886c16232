using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Levels;

namespace PennyRow.Game.Production.Station;

/// <summary>
/// The stock that the car fills and the transporter carries to the bank: the one place where output becomes money.
/// </summary>
public sealed class TransportStation : Tier
{
    /// <summary>The drive between the stock and the bank, in seconds at speed 1.</summary>
    public const int groundLength = 10;

    private const string FINAL_COIN_KEY = "FinalCoin_";
    private const int TripsInFullStock = 3;

    private Transporter transporter;

    public TransportStation(AreaInfo area)
        : base(TierKind.Transport, area, 0, RefTransport.cacheMap.Count, RefTransport.bigUpdateList)
    {
        curCoin = new BigNumber(FINAL_COIN_KEY + areaID, 0);
        transporter = new Transporter(this);
        BindManager();
    }

    /// <summary>The stock. It has no limit.</summary>
    public BigNumber curCoin { get; }

    public int transporterSpeed { get; private set; }

    /// <summary>What all the workers carry in one trip.</summary>
    public BigNumber transporterCapacity { get; private set; } = new();

    /// <summary>What all the workers load in a second.</summary>
    public BigNumber loadingSpeed { get; private set; } = new();

    /// <summary>Coins carried per second.</summary>
    public BigNumber totalTransport { get; private set; } = new();

    /// <summary>The number of workers.</summary>
    public int GetCount(int level) => Row(level)?.NumberOfWorkers ?? 1;

    public int GetSpeed(int level) => Row(level)?.WorkerWalkingSpeed ?? 1;

    /// <summary>For one worker.</summary>
    public BigNumber GetCapacity(int level) => Output(Row(level)?.Capacity);

    /// <summary>For one worker.</summary>
    public BigNumber GetLoadingSpeed(int level) => Output(Row(level)?.LoadingSpeed);

    public BigNumber TotalTransport(int level)
    {
        // Whole seconds, so the table keeps to speeds that divide the drive.
        int drive = GetSpeed(level) > 0 ? groundLength / GetSpeed(level) : 0;
        var capacity = GetCapacity(level);
        return capacity * GetCount(level) / ((capacity / GetLoadingSpeed(level) + drive) * 2);
    }

    /// <summary>What the scene shows as a full stock.</summary>
    public BigNumber BoxCapacity() => transporterCapacity * TripsInFullStock;

    public Transporter? GetTransporter(int index) => index == Transporter.index ? transporter : null;

    public override void SetData()
    {
        base.SetData();
        transporterSpeed = GetSpeed(Level);
        transporterCapacity = GetCapacity(Level) * GetCount(Level);
        loadingSpeed = GetLoadingSpeed(Level) * GetCount(Level);
        totalTransport = TotalTransport(Level);
        SendIfCurrent(SendType.TotalChange);
    }

    public void Update()
    {
        CheckSkill();
        if (Area.IsUnlock)
            transporter.Update();
    }

    public void TransportClick()
    {
        if (Area.IsUnlock)
            transporter.SetOff();
    }

    public void AddNum(BigNumber num) => ReportStock(curCoin.Add(num));

    public void MinusNum(BigNumber num) => ReportStock(curCoin.Minus(num));

    /// <summary>How much a trip that loaded now would take.</summary>
    public BigNumber LoadingCoin() => BigNumber.Min(transporterCapacity * mgrCapacityFactor, curCoin);

    /// <summary>Banks a delivery, with the boosts that are running.</summary>
    public void AddCoin(BigNumber num)
    {
        if (!num.IsPositive)
            return;

        Send.SendMsg(SendType.StationCoinShow, num);
        Area.Earn(num * IncomeCashMgr.GetMultiple(areaID));
    }

    public void Respawn()
    {
        Level = Kind.FirstLevel;
        transporter = new Transporter(this);
        SetManager(0);
        ReportStock(curCoin.ResetBigNum(0));
        SendIfCurrent(SendType.ResetTransport);
    }

    protected override BigNumber? TableCost(int level) => Row(level)?.Cost;

    protected override void AnnounceLevel() => Send.SendMsg(SendType.RefreshTransportInfo);

    private static RefTransport? Row(int level) => RefTransport.cacheMap.GetValueOrDefault(level);

    private void ReportStock(BigNumber stock) => SendIfCurrent(SendType.FinalCoinChange, stock, BoxCapacity(), true);
}
