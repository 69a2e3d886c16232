using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Growth.Managers;

/// <summary>The stand of a store's, the office's or the bank's manager, with the skill panel or the hint to hire.</summary>
/// <param name="storeID">0 for the office and the bank.</param>
public sealed class ManagerSeat(Node building, ManagerPost post, int storeID = 0)
{
    private static readonly Vector3 OnTheStand = new(0, 0.35f, 0);

    private readonly Node seat = building.Child("Post");
    private readonly Node vacancy = building.Child("Post/Cube/lock");
    private readonly Node srPostTip = building.Child("srPostTip");
    private readonly ManagerSkillPanel skillPanel = building.Get<ManagerSkillPanel>("Post/ManagerSkill");
    private ManagerInfo? manager;
    private Node? mgrModel;

    public Vector3 Position => seat.Position;

    private PostInfo Roster => ManagerMgr.Instance.GetPostInfo(AreaMgr.Instance.CurAreadID, post)!;

    /// <summary>The first manager is hired for a store; the office and the bank follow after that lesson.</summary>
    private bool IsTaught =>
        TutorialMgr.Instance.IsPast(post == ManagerPost.Store ? TutorialType.StoreLvUp : TutorialType.HireManager);

    public void Refresh()
    {
        var current = Roster.GetManagerInfo(Roster.GetTier(storeID)!.CurManagerSID);
        if (current != manager)
            Seat(current);

        seat.Active = IsTaught || storeID > 1;
        vacancy.Active = manager == null;
        mgrModel?.Child("workingFx").Active = manager?.state == ManagerState.Use;
        skillPanel.SetMgr(manager);
        RefreshTip();
    }

    public void RefreshTip() => srPostTip.Active = IsTaught && manager == null && Roster.CanHire();

    /// <summary>Gives the figure back to its pool.</summary>
    public void Vacate()
    {
        mgrModel?.Active = false;
        (manager, mgrModel) = (null, null);
    }

    private void Seat(ManagerInfo? newcomer)
    {
        Vacate();
        manager = newcomer;
        if (manager == null)
            return;

        mgrModel = ObjectPool.Instance.GetObjAuto((post == ManagerPost.Store ? "Clerk/" : "manager/") + manager.ModelName);
        mgrModel.SetParent(seat);
        (mgrModel.LocalPosition, mgrModel.LocalRotation, mgrModel.Active) = (OnTheStand, Maths.Euler(0, 180, 0), true);
    }
}
