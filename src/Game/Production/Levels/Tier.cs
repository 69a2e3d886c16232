using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Rewards.Skins;
using PennyRow.Game.Sdk.CashOut;

namespace PennyRow.Game.Production.Levels;

/// <summary>
/// A link of the production chain (a store, the car or the station) with the level economy that they all share.
/// </summary>
public abstract partial class Tier
{
    /// <summary>A video buys as many levels as this many seconds of income would.</summary>
    private const int FreeLevelSeconds = 300;

    /// <summary>A video still gives one level if that income pays this share of it.</summary>
    private const float FreeLevelShare = 0.33f;

    private readonly Saved<int> m_lv;
    private readonly IReadOnlyList<int> milestones;

    /// <param name="storeID">0 for the car and the station.</param>
    protected Tier(TierKind kind, AreaInfo area, int storeID, int maxLevel, IReadOnlyList<int> milestones)
    {
        (Kind, Area, this.storeID, this.maxLevel, this.milestones) = (kind, area, storeID, maxLevel, milestones);
        string place = storeID == 0 ? $"{areaID}" : $"{areaID}_{storeID}";
        m_lv = Saved.Int(kind.LevelKey + place, kind.FirstLevel);
        m_curManagerSID = Saved.Int(kind.ManagerKey + place);
    }

    public TierKind Kind { get; }
    public AreaInfo Area { get; }
    public int areaID => Area.areaID;
    public int storeID { get; }
    public int maxLevel { get; }
    public int Level { get => m_lv.Value; protected set => m_lv.Value = value; }

    /// <summary>The price of the next level, before a manager's discount.</summary>
    public BigNumber Cost { get; private set; } = new();

    /// <summary>
    /// The highest milestone reached, 0 below the first. It follows the saved level alone, so a prestige, which takes the
    /// level back, lets each milestone pay again at the new prestige's rate, with or without a restart in between.
    /// </summary>
    public int preBonusLv => milestones.LastOrDefault(milestone => milestone <= Level);

    /// <summary>The next milestone to be paid for; the top level once there is none left.</summary>
    public int nextBonusLv => milestones.FirstOrDefault(milestone => milestone > Level, maxLevel);

    /// <summary>The super cash that a milestone pays.</summary>
    public int perBouns => Area.GetRefSuperCash() is { } row ? Kind.MilestoneReward(row) : 2;

    public int LevelsLeft => Math.Max(0, maxLevel - Level);

    public bool IsThisArea() => Area.IsThisArea();

    public bool IsMax() => Level >= maxLevel;

    public BigNumber GetCost(int level) => TableCost(level)?.Times(Area.refArea.Difficulty) ?? new BigNumber();

    /// <summary>What the next <paramref name="n"/> levels cost now, or as many of them as there are.</summary>
    public BigNumber CountCost(int n)
    {
        var sum = new BigNumber();
        for (int i = 1; i <= Math.Min(n, LevelsLeft); i++)
            sum.Add(GetCost(Level + i));
        return sum.Times(mgrCostFactor);
    }

    public bool CanLvUp(int n) => !IsMax() && Area.CanPay(CountCost(n));

    public int CountAffordableLevels()
    {
        var sum = new BigNumber();
        int count = 0;
        while (count < LevelsLeft && Area.CanPay(sum.Add(GetCost(Level + count + 1)) * mgrCostFactor))
            count++;
        return count;
    }

    public void LevelUp(int n)
    {
        if (n <= 0 || IsMax() || !Area.Pay(CountCost(n)))
            return;

        AddLv(n);
        OnLevelsBought();
    }

    /// <summary>Raises the level without payment, to the top level at most.</summary>
    public void AddLv(int n)
    {
        n = Math.Min(n, LevelsLeft);
        if (n <= 0)
            return;

        int reached = CheckBonusCount(Level + n);
        RaiseLevel(n);
        if (reached > 0)
            PayMilestones(reached);
        AnnounceLevel();
        SettingsMgr.Instance.Vibrate(VibrateType.Little);
    }

    public void FreeLevelUp() => AddLv(GetFreeLevelUpCount());

    public int GetFreeLevelUpCount()
    {
        var budget = IncomeCashMgr.Instance.GetBaseIncome() * FreeLevelSeconds;
        int count = 0;
        while (count < LevelsLeft && GetCost(Level + count + 1) is var price && budget >= price)
        {
            budget.Minus(price);
            count++;
        }

        return count == 0 && (budget / Cost).ToDouble() >= FreeLevelShare ? 1 : count;
    }

    /// <summary>How many milestones reaching a level would pay for.</summary>
    public int CheckBonusCount(int level) => milestones.Count(milestone => preBonusLv < milestone && milestone <= level);

    /// <summary>Works the figures out again, after a change of level, skin, prestige or skill.</summary>
    public virtual void SetData() => Cost = GetCost(Level + 1);

    /// <summary>A table's figure with the prestige and skin factors; 0 for a level without a row.</summary>
    protected BigNumber Output(BigNumber? tableValue) =>
        tableValue?.Times(Area.factor).Times(SkinMgr.Instance.GetSkinFactor(Kind.Skin, areaID)) ?? new BigNumber();

    /// <summary>Tells the scene, which shows the current area only.</summary>
    protected void SendIfCurrent(SendType type, params object[] objs)
    {
        if (IsThisArea())
            Send.SendMsg(type, objs);
    }

    protected abstract BigNumber? TableCost(int level);

    protected abstract void AnnounceLevel();

    protected virtual void RaiseLevel(int n)
    {
        Level += n;
        SetData();
    }

    protected virtual void OnLevelsBought()
    {
    }

    private void PayMilestones(int count)
    {
        CurrencyMgr.Instance.AwardSuperCash(count * perBouns, showTip: false);
        PAYOManager.Instance.ShowCollect(Kind.MilestoneEvent);
    }
}
