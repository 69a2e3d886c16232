/*
 * Feeds the base upgrade window with the current area's car: the car is its Tier, and Figures sets
 * the car's present values beside those at nextLevel. The message given to the base is the one the
 * car sends from AnnounceLevel.
 */
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Production.Car;

/// <summary>The car's upgrade dialog, which the office opens.</summary>
public sealed class LessorWindow() : UpgradeWindow<LessorWindow>(SendType.RefreshLessorInfo)
{
    private LessorInfo car = null!;

    protected override Tier Tier => car;
    protected override bool ShowsFinger => TutorialMgr.Instance.IsAt(TutorialType.LessorLvUp) && car.CanLvUp(1);

    protected override IEnumerable<UpgradeFigure> Figures(int nextLevel) =>
    [
        UpgradeFigure.Coins("Transportation", "icn_LTT", car.TotalGain(car.Level), car.TotalGain(nextLevel), "/s"),
        UpgradeFigure.Coins("Load Capacity", "icn_L", car.Capacity, car.GetCapacity(nextLevel)),
        UpgradeFigure.Coins("Loading Speed", "icn_LLS", car.LoadingSpeed, car.GetLoadingSpeed(nextLevel), "/s"),
        UpgradeFigure.Speed("Movement Speed", "icn_MS", car.Speed, car.GetSpeed(nextLevel)),
    ];

    protected override void OnPreOpen()
    {
        // Fetched at each opening and before the base call, because Tier, ShowsFinger and Figures
        // all read car and the current area may have changed.
        car = LessorMgr.Instance.GetInfo(AreaMgr.Instance.CurAreadID)!;
        base.OnPreOpen();
    }
}
