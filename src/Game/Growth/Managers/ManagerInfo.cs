namespace PennyRow.Game.Growth.Managers;

public enum ManagerState
{
    /// <summary>The skill is ready.</summary>
    Idle,
    Use,
    CoolDown,
}

public enum ManagerRarity
{
    Junior = 1,
    Senior,
    Executive,
}

/// <summary>A slot of a roster: a hired manager with the clock of their skill, or nobody once they are sold.</summary>
public sealed class ManagerInfo
{
    public const string MANAGER_INDEX_KEY = "ManagerIndex_";
    public const string LAST_USE_TIME_KEY = "LastUseTimeLock_";
    public const string MODEL_NAME_KEY = "ModelName_";
    public const string ISASSIGNED_KEY = "ManagerIsAssigned";
    private const int ClerkLooks = 4;

    private readonly Saved<int> m_index;
    private readonly Saved<long> m_lastUseTime;
    private readonly Saved<string> m_modelName;
    private readonly Saved<bool> m_isAssigned;

    public ManagerInfo(PostInfo info, int sid)
    {
        (postInfo, Sid) = (info, sid);
        string slot = $"{areaID}_{post}_{sid}";
        m_index = Saved.Int(MANAGER_INDEX_KEY + slot);
        m_lastUseTime = Saved.Long(LAST_USE_TIME_KEY + slot);
        m_modelName = Saved.Text(MODEL_NAME_KEY + slot);
        m_isAssigned = Saved.Bool(ISASSIGNED_KEY + slot);
        if (ModelName.Length == 0)
            m_modelName.Value = ChooseLook();
        if (Index != 0)
            refManager = RefManager.GetRef(Index);
    }

    public PostInfo postInfo { get; }
    public int areaID => postInfo.areaID;
    public ManagerPost post => postInfo.post;

    /// <summary>The number of the hire, from 1. It is not given out again after a sale.</summary>
    public int Sid { get; }

    /// <summary>The row of the manager table; 0 for an empty slot.</summary>
    public int Index => m_index.Value;

    public RefManager? refManager { get; private set; }
    public long LastUseTime { get => m_lastUseTime.Value; private set => m_lastUseTime.Value = value; }
    public string ModelName => m_modelName.Value;
    public bool isAssigned => m_isAssigned.Value;

    /// <summary>The price that was paid.</summary>
    public BigNumber Cost => postInfo.GetCost(Sid - 1);

    public ManagerSkill skill => (ManagerSkill)(refManager?.EffectID ?? 0);
    public string strSkillIcon => skill.LookOn(post).Icon;

    /// <summary>To be filled with <see cref="SkillValue"/>.</summary>
    public string strDesc => skill.LookOn(post).Desc;

    /// <summary>The multiple, or the percentage that a discount saves.</summary>
    public float SkillValue => refManager is not { } row ? 0
        : skill.EffectOn(post) == SkillEffect.Cost ? MathF.Round((1 - row.ValueX) * 100, 2) : row.ValueX;

    /// <summary>Read off the clock, so it is never out of date.</summary>
    public ManagerState state => refManager is not { } row ? ManagerState.Idle : (offsetTime - row.ActiveTime) switch
    {
        < 0 => ManagerState.Use,
        var rested when rested < row.Cooldown => ManagerState.CoolDown,
        _ => ManagerState.Idle,
    };

    /// <summary>Until the skill ends, and after that until it is ready again.</summary>
    public long SecondsLeft => refManager is not { } row ? 0
        : Math.Max(0, row.ActiveTime + (state == ManagerState.Use ? 0 : row.Cooldown) - offsetTime);

    private long offsetTime => TimeMgr.GetTimeStamp() - LastUseTime;

    /// <summary>Falls from 1 while the skill lasts, and climbs back while it cools down.</summary>
    public float GetProgress() => refManager is not { } row ? 0 : state switch
    {
        ManagerState.Use => Maths.Clamp01((double)(row.ActiveTime - offsetTime) / row.ActiveTime),
        ManagerState.CoolDown => Maths.Clamp01((double)(offsetTime - row.ActiveTime) / row.Cooldown),
        _ => 1,
    };

    public void SetIndex(int index)
    {
        m_index.Value = index;
        refManager = index == 0 ? refManager : RefManager.GetRef(index);
    }

    public void UseSkill()
    {
        if (state == ManagerState.Idle)
            LastUseTime = TimeMgr.GetTimeStamp();
    }

    /// <summary>Half the price paid, or all of it after a video.</summary>
    public BigNumber SalePrice(bool isAD) => isAD ? Cost : Cost / 2;

    public void Sale(bool isAD)
    {
        if (Index == 0)
            return;

        postInfo.RemoveManager(Sid);
        postInfo.Area.Earn(SalePrice(isAD));
        Send.SendMsg(SendType.CollectEffect, 1);
    }

    internal void Assign(bool assign, int storeID)
    {
        m_isAssigned.Value = assign;
        if (!assign && state == ManagerState.Use)
            LastUseTime = TimeMgr.GetTimeStamp() - refManager!.ActiveTime;

        if (post == ManagerPost.Store)
            Send.SendMsg(SendType.AssignedStoreMgr, storeID);
        else
            Send.SendMsg(post == ManagerPost.Lessor ? SendType.AssignedLessorMgr : SendType.AssignedTransportMgr);
    }

    internal void Respawn() => (m_index.Value, LastUseTime, m_modelName.Value, m_isAssigned.Value) = (0, 0, "", false);

    /// <summary>Every look that a manager of the post may be given: the names of the post must suit all of them.</summary>
    public static IReadOnlyList<string> Looks(ManagerPost post) => post switch
    {
        ManagerPost.Store => [.. Enumerable.Range(1, ClerkLooks).Select(look => "Clerk_" + look)],
        ManagerPost.Lessor => ["manager1"],
        _ => ["manager2"],
    };

    private string ChooseLook() => post == ManagerPost.Store ? "Clerk_" + ToolMgr.RangeWithMax(1, ClerkLooks) : Looks(post)[0];
}
