/*
 * Gathers the scene's routes by area id, then builds one car for the current area and passes the
 * move messages on to it. A change of area, a reset or a new car skin goes through Rebuild, which
 * gives back the old car before making the next. The lessor field is null when there is no model
 * to show, and the calls on it then do nothing.
 */
using System.Globalization;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Production.Car;

/// <summary>Shows the current area's car. The routes are part of the scene, so it also hands each area's car its own.</summary>
public sealed class LessorCtrl : SceneSingleton<LessorCtrl>
{
    private readonly Dictionary<int, BezierPath> pathDic = [];
    private LessorProxy? lessor;

    protected override void OnWake()
    {
        base.OnWake();
        // The routes are gathered before Rebuild below, which looks up the current area's and
        // would throw without it.
        foreach (var path in Node.Child("path").GetAll<BezierPath>())
        {
            // Each path node must be named by its area id; a name that is no number makes Parse
            // throw.
            int areaID = int.Parse(path.Node.Name, CultureInfo.InvariantCulture);
            pathDic[areaID] = path;
            Send.SendMsg(SendType.SetLessorPath, areaID, path);
        }

        Subscriptions.For(Node)
            .On(SendType.LessorMove, objs => lessor?.Move((LessorState)objs[0], (float)objs[1], (float)objs[2], (bool)objs[5]))
            .On(SendType.ResetLessor, Rebuild)
            .On(SendType.AreaChange, Rebuild)
            .On(SendType.TutorialChange, TutorialChange)
            .On(SendType.ChangeSkin, ChangeSkin);
        Rebuild();
    }

    protected override void OnStart() => TutorialChange();

    private void Rebuild()
    {
        lessor?.Reclaim();
        int areaID = AreaMgr.Instance.CurAreadID;
        lessor = SkinMgr.Instance.GetModelName(SkinType.Lessor) is { } modelName
            ? new LessorProxy(modelName, LessorMgr.Instance.GetInfo(areaID)!, pathDic[areaID])
            : null;
        // The new car has not been matched to the tutorial yet, so its visibility is set again.
        ShowOnceTaught();
    }

    private void ChangeSkin(object[] objs)
    {
        if ((SkinType)objs[0] == SkinType.Lessor)
            Rebuild();
    }

    private void TutorialChange()
    {
        ShowOnceTaught();
        if (lessor != null && TutorialMgr.Instance.IsAt(TutorialType.TouchLessor))
            TutorialCtrl.PointAt(lessor.Node.Position);
    }

    private void ShowOnceTaught() => lessor?.Node.Active = TutorialMgr.Instance.IsPast(TutorialType.TouchCustomer);
}
