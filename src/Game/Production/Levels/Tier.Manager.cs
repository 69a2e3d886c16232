using PennyRow.Game.Growth.Managers;

namespace PennyRow.Game.Production.Levels;

// The manager who runs the tier without taps, and what their skill does to it while it lasts.
public abstract partial class Tier
{
    private readonly Saved<int> m_curManagerSID;

    /// <summary>The manager's number in the roster; 0 for nobody.</summary>
    public int CurManagerSID => m_curManagerSID.Value;

    public bool HasManager => CurManagerSID != 0;
    public ManagerInfo? mgrInfo { get; private set; }
    public bool managerInUse { get; private set; }
    public float mgrSpeedFactor => SkillFactor(SkillEffect.Speed);
    public float mgrCapacityFactor => SkillFactor(SkillEffect.Capacity);
    public float mgrLoadingSpeedFactor => SkillFactor(SkillEffect.LoadingSpeed);
    public float mgrCostFactor => SkillFactor(SkillEffect.Cost);

    /// <summary>The roster's half of an assignment is <see cref="PostInfo.AssignManager"/>, which calls this.</summary>
    public virtual void SetManager(int sid)
    {
        m_curManagerSID.Value = sid;
        BindManager();
    }

    /// <summary>Finds the saved manager in the roster, and works the figures out.</summary>
    protected void BindManager()
    {
        mgrInfo = ManagerMgr.Instance.GetPostInfo(areaID, Kind.Post)?.GetManagerInfo(CurManagerSID);
        FollowSkill();
        SetData();
    }

    /// <summary>The first thing in a tier's frame.</summary>
    protected void CheckSkill()
    {
        if (FollowSkill())
            SetData();
    }

    /// <summary>True if the skill has just started or stopped.</summary>
    private bool FollowSkill()
    {
        bool inUse = mgrInfo?.state == ManagerState.Use;
        if (inUse == managerInUse)
            return false;

        managerInUse = inUse;
        SendIfCurrent(SendType.ShowManagerSkillEffect, Kind.Post, inUse, storeID);
        return true;
    }

    private float SkillFactor(SkillEffect effect) =>
        managerInUse && mgrInfo?.refManager is { } row && mgrInfo.skill.EffectOn(Kind.Post) == effect ? row.ValueX : 1;
}
