/*
 * Keeps one LessorInfo per area and passes messages and frames on to it. Init has to come first,
 * as it fills the dictionary that GetInfo reads. The area messages carry the area ID as their
 * first argument, and one for an area without a car does nothing.
 */
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Production.Car;

public sealed class LessorMgr : Singleton<LessorMgr>
{
    private Dictionary<int, LessorInfo> lessorDic = [];

    public void Init()
    {
        lessorDic = AreaMgr.Instance.PerArea(area => new LessorInfo(area));
        Send.RegisterMsg(SendType.StoreUnlock, objs => GetInfo((int)objs[0])?.RefreshStore());
        Send.RegisterMsg(SendType.AreaRespawn, objs => GetInfo((int)objs[0])?.Respawn());
        Send.RegisterMsg(SendType.SetLessorPath, objs => GetInfo((int)objs[0])?.SetPath((BezierPath)objs[1]));
        Send.RegisterMsg(SendType.LessorClick, LessorClick);
        SkinMgr.OnChange(SkinType.Lessor, lessorDic.Values, car => car.SetData());
    }

    /// <summary>
    /// Advances just the current area's car, not those of the other areas.
    /// </summary>
    public void Update() => GetInfo(AreaMgr.Instance.CurAreadID)?.Update();

    public LessorInfo? GetInfo(int areaID) => lessorDic.GetValueOrDefault(areaID);

    /// <param name="skipMgr">Count the car even if it has no manager.</param>
    public BigNumber GetTotalGain(int areaID, bool skipMgr) =>
        GetInfo(areaID) is { } car && (skipMgr || car.HasManager) ? car.totalGain : new BigNumber();

    /// <summary>
    /// The finger is hidden even when the click starts no trip, as with a car already under way.
    /// </summary>
    private void LessorClick(object[] objs)
    {
        GetInfo((int)objs[0])?.LessorClick();
        TutorialMgr.Instance.HideFingerAt(TutorialType.TouchLessor);
    }
}
