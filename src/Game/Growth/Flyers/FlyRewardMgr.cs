using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Growth.Flyers;

public enum FlyRewardType
{
    Normal,

    /// <summary>A cash offer if the cash-out rules allow one, and coins otherwise.</summary>
    Paypal,
}

/// <summary>Sends a balloon over the street now and then, with some minutes of income for a video.</summary>
public sealed class FlyRewardMgr : Singleton<FlyRewardMgr>
{
    /// <summary>The seconds of income that a flyer carries.</summary>
    private const int rewardTime = 300;

    private const int ShortestWait = 30;
    private const int LongestWait = 89;

    private bool showFly;
    private float flyTime;
    private float maxFlyTime = ShortestWait;

    /// <summary>What the latest flyer carries.</summary>
    public BigNumber reward { get; private set; } = new();

    public void Init() => Send.RegisterMsg(SendType.HideFlyBtn, _ => (showFly, flyTime) = (false, 0));

    public void Update()
    {
        if (showFly)
            return;
        flyTime += Frame.Delta;
        if (flyTime < maxFlyTime)
            return;
        (flyTime, maxFlyTime) = (0, ToolMgr.RangeWithMax(ShortestWait, LongestWait));
        if (!AdManager.Instance.IsRewardADReady())
            return;
        reward = ToolMgr.RandomOffset(IncomeCashMgr.Instance.GetBaseIncome() * rewardTime);
        showFly = true;
        Send.SendMsg(SendType.ShowFlyBtn, Dice.Pick(Enum.GetValues<FlyRewardType>()));
    }

    /// <param name="offered">What the player was shown. By the end of the video the next flyer may be on its way.</param>
    public static void GetReward(BigNumber offered)
    {
        CurrencyMgr.Instance.CurCoinInfo.Add(offered);
        Send.SendMsg(SendType.CollectEffect);
    }
}
