using PennyRow.Desktop.Hosting;
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Areas;

namespace PennyRow.Playtest.Verbs;

/// <summary>
/// Holds what the game pays for the areas that were left against what the real time allows. No payment for an area may
/// exceed its idle income, times the largest multiple in force, times the UTC seconds that passed while the area was
/// left, whatever zones the player crossed; each absence is paid once; and after a crash the area that was being played is owed its absence
/// from the crash on, but for a few seconds.
/// </summary>
public sealed class MoneyWatch
{
    /// <summary>What a crash may lose, and what a payment may round up: the last commit, and a stamp's rounding.</summary>
    private const double SlackSeconds = 3;

    /// <summary>A doubled video multiplies boosted seconds on top of the boosts.</summary>
    private const double VideoMultiple = 2;

    private readonly Dictionary<int, Owed> owed = [];
    private readonly List<(int AreaID, BigNumber Reward, int Mul)> paid = [];
    private Player player = null!;
    private GameRun? watched;
    private double movedOnBefore;

    /// <summary>The largest boost total that the step has seen.</summary>
    private float stepMultiple;
    private int areaBefore;
    private bool leaving;

    /// <summary>The step takes the player out of the game, or out of the area: minimised, restarted, or asleep.</summary>
    public void Leaving() => leaving = true;

    /// <summary>The payments held against the clock so far.</summary>
    public long PaymentsChecked { get; private set; }

    /// <summary>The crashes after which the area that was being played was found paid.</summary>
    public long CrashesChecked { get; private set; }

    /// <summary>Starts the watch on a new round, whose save may hold absences that began before it.</summary>
    public void StartRound(Player game)
    {
        player = game;
        owed.Clear();
        watched = null;
        Attach();
        float allBoosts = BoostMgr.Instance.timeList.Sum(timer => timer.multiple);
        long now = TimeMgr.GetTimeStamp();
        foreach (var area in AreaMgr.Instance.AreaDic.Values)
        {
            var offline = OfflineMgr.Instance.GetAreaOffline(area.areaID)!;
            var record = Record(area.areaID);
            record.Seconds = offline.OffLineTime + (offline.LastTime == 0 ? 0 : Math.Max(0, now - offline.LastTime));
            record.Multiple = allBoosts;
        }
    }

    public void BeforeStep()
    {
        Attach();
        (movedOnBefore, areaBefore, leaving, stepMultiple) = (player.Clock.MovedOn, AreaMgr.Instance.CurAreadID, false, 1);
        Observe();
    }

    /// <summary>What went wrong with the money in the step; empty if nothing did.</summary>
    public List<string> AfterStep()
    {
        Attach();
        Observe();
        double movedOn = player.Clock.MovedOn - movedOnBefore;
        int current = AreaMgr.Instance.CurAreadID;
        foreach (var (areaID, record) in owed)
        {
            if (leaving || areaID != areaBefore || areaID != current)
                record.Seconds += movedOn;
        }

        List<string> wrong = [];
        foreach (var group in paid.GroupBy(payment => payment.AreaID))
        {
            var record = Record(group.Key);
            if (group.Count(payment => payment.Reward.IsPositive) > 1)
                wrong.Add($"area {group.Key} was paid {group.Count()} times in one step");
            foreach (var (areaID, reward, mul) in group)
            {
                PaymentsChecked++;
                double most = record.Multiple * VideoMultiple * mul * (record.Seconds + SlackSeconds);
                double worth = record.Income.IsPositive ? (reward / record.Income).ToDouble() : reward.IsPositive ? double.PositiveInfinity : 0;
                if (worth > most * (1 + 1e-6))
                    wrong.Add($"area {areaID} was paid {worth:0} s of its idle income, x{mul}, where {record.Seconds:0} s away at x{record.Multiple * VideoMultiple} allow {most:0}");
            }

            // What is left of the step may still count towards the next absence.
            record.Seconds = group.Key == current && !leaving ? 0 : movedOn;
            record.Multiple = stepMultiple;
            record.Income = OfflineMgr.Instance.GetBaseOfflineIncom(group.Key, skipMgr: false);
        }

        paid.Clear();
        return wrong;
    }

    /// <summary>
    /// Restarts the game after a crash, and says what went wrong with the absence that the crash began. The crash comes
    /// just after a commit: one that undid the last half second would undo payments that the watch has seen made.
    /// </summary>
    public List<string> Crash(double seconds, TimeZoneInfo? zone = null)
    {
        player.Game.Save.Commit();
        int areaID = AreaMgr.Instance.CurAreadID;
        bool played = OfflineMgr.Instance.GetAreaOffline(areaID)!.LastTime == 0
            && OfflineMgr.Instance.GetBaseOfflineIncom(areaID, skipMgr: false).IsPositive && LocalSave.GetInt("GameTimes", 0) == 1;
        player.Restart(seconds, crash: true, zone);
        Attach();
        long counted = OfflineMgr.Instance.GetAreaOffline(areaID)!.OffLineTime;
        double owedSeconds = Math.Min(seconds, AreaOffline.maxOfflineTime) - SlackSeconds;
        if (played && owedSeconds > 0)
            CrashesChecked++;
        return played && counted < owedSeconds ? [$"after a crash and {seconds:0} s, area {areaID} counted only {counted} s"] : [];
    }

    private void Attach()
    {
        if (watched == player.Game)
            return;

        watched = player.Game;
        paid.Clear();
        Send.RegisterMsg(SendType.OfflinePaid, payload => paid.Add(((int)payload[0], new BigNumber((BigNumber)payload[1]), (int)payload[2])));
        Send.RegisterMsg(SendType.BoostTime, _ => Observe());
    }

    /// <summary>The highest income and multiple of each area while it is owed.</summary>
    private void Observe()
    {
        stepMultiple = Math.Max(stepMultiple, BoostMgr.Instance.totalMul);
        foreach (int areaID in AreaMgr.Instance.AreaDic.Keys)
        {
            var record = Record(areaID);
            record.Multiple = Math.Max(record.Multiple, BoostMgr.Instance.totalMul);
            var income = OfflineMgr.Instance.GetBaseOfflineIncom(areaID, skipMgr: false);
            if (income > record.Income)
                record.Income = new BigNumber(income);
        }
    }

    private Owed Record(int areaID)
    {
        if (!owed.TryGetValue(areaID, out var record))
            owed[areaID] = record = new Owed();
        return record;
    }

    private sealed class Owed
    {
        /// <summary>The UTC seconds that passed while the area was left, since it was last paid.</summary>
        public double Seconds;

        public float Multiple = 1;
        public BigNumber Income = new();
    }
}
