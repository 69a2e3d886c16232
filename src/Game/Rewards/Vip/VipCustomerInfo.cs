using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Rewards.Vip;

/// <summary>An area's big spender, who walks in, waits to be served, pays and walks off with a parcel.</summary>
public sealed class VipCustomerInfo(int areaID)
{
    /// <summary>The seconds of income that the VIP pays for a video.</summary>
    public const int adRewardTime = 300;

    /// <summary>The seconds of income that the VIP pays without one.</summary>
    public const int rewardTime = 30;

    private const float spawnTime = 60;
    private const float maxTime = 10;

    private readonly Ticker spawnTimer = new(spawnTime);
    private float curTime;
    private bool isADReward;
    private BigNumber reward = new();

    public VipCustomerState state { get; private set; }

    /// <summary>This visit has not been reported as seen yet.</summary>
    public bool canSendFB { get; set; }

    private float progress => state == VipCustomerState.Idle ? 1 : curTime / maxTime;

    public bool IsThisArea() => areaID == AreaMgr.Instance.CurAreadID;

    public bool CanClick() => state == VipCustomerState.Idle;

    public void Click()
    {
        if (!CanClick())
            return;

        CountReward();
        WindowMgr.Instance.OpenWindow<VipCustomerWindow>();
    }

    /// <summary>The part of the offer that so many seconds of income stand for.</summary>
    public BigNumber GetReward(int time) => reward * ((float)time / adRewardTime);

    public void Collect(bool isAD)
    {
        if (!CanClick())
            return;

        isADReward = isAD;
        CurrencyMgr.Instance.AddCoin(WorldMgr.Instance.CurWorlddID, GetReward(isAD ? adRewardTime : rewardTime));
        Send.SendMsg(SendType.CollectEffect);
        Enter(VipCustomerState.Leave);
    }

    public void Update()
    {
        if (state == VipCustomerState.Spawn)
        {
            TrySpawn();
            return;
        }

        if (state != VipCustomerState.Idle && (curTime += Frame.Delta) >= maxTime)
            Enter(state == VipCustomerState.Walk ? VipCustomerState.Idle : VipCustomerState.Spawn);
        if (state != VipCustomerState.Spawn && IsThisArea())
            Send.SendMsg(SendType.VipCustomerMove, state, progress, isADReward, canSendFB);
    }

    // A VIP is an offer of a video, so none comes while there is no video to offer.
    private void TrySpawn()
    {
        if (!spawnTimer.Tick() || !AdManager.Instance.IsRewardADReady())
            return;

        (isADReward, canSendFB) = (false, true);
        Enter(VipCustomerState.Walk);
    }

    private void CountReward() => reward = ToolMgr.RandomOffset(IncomeCashMgr.Instance.GetBaseIncome() * adRewardTime);

    private void Enter(VipCustomerState next)
    {
        (state, curTime) = (next, 0);
        if (next is VipCustomerState.Idle or VipCustomerState.Leave && IsThisArea())
            Send.SendMsg(SendType.ShowBtnVip);
    }
}
