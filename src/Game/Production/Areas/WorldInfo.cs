namespace PennyRow.Game.Production.Areas;

public sealed class WorldInfo
{
    // No world id follows: all the worlds share the one flag.
    public const string WORLD_UNLOCK_KEY = "World_Unlock_";

    private readonly Saved<bool> m_unlock = Saved.Bool(WORLD_UNLOCK_KEY);

    public WorldInfo(RefWorld row)
    {
        refWorld = row;
        if (!IsUnlock && row.WorldID == WorldMgr.FirstWorldID)
            IsUnlock = true;
    }

    public RefWorld refWorld { get; }
    public bool IsUnlock { get => m_unlock.Value; set => m_unlock.Value = value; }
}
