using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Game.Growth.Income;

/// <summary>
/// An area's bar that fills with what its stores take, and then pays a tip. Only the share that is full is saved.
/// </summary>
public sealed class IncomeRewardInfo
{
    /// <summary>A video multiplies the reward by this.</summary>
    public const float adMul = 10;

    public const string INCOME_REWARD_KEY = "IncomeReward_";

    // The bar holds, and pays, so many seconds of the stores' output.
    private const float fillTime = 60;
    private const float rewardTime = 30;

    private readonly AreaInfo area;
    private readonly Saved<float> m_progress;

    public IncomeRewardInfo(AreaInfo area)
    {
        this.area = area;
        m_progress = Saved.Float(INCOME_REWARD_KEY + area.areaID);
        SetData();
    }

    /// <summary>The cycle that fills the bar may take this beyond 1.</summary>
    public float progress => m_progress.Value;

    public bool canGetReward => progress >= 1;
    public BigNumber maxNum { get; private set; } = new();

    public void SetData() => maxNum = StoreMgr.Instance.GetTotalGain(area.areaID, skipMgr: true) * fillTime;

    public BigNumber GetReward() => maxNum * (rewardTime / fillTime);

    public void Add(BigNumber coins)
    {
        if (!canGetReward && maxNum.IsPositive)
            SetProgress(progress + (float)(coins / maxNum).ToDouble());
    }

    public void Collect(bool isAD)
    {
        if (!canGetReward)
            return;

        area.Earn(GetReward() * (isAD ? adMul : 1));
        Send.SendMsg(SendType.CollectEffect);
        Reset();
    }

    public void Reset()
    {
        SetData();
        SetProgress(0);
    }

    private void SetProgress(float share)
    {
        m_progress.Value = share;
        if (area.IsThisArea())
            Send.SendMsg(SendType.RefreshIncomReward);
    }
}
