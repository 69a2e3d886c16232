/*
 * Holds one manager of the table, keyed by ManagerID, and groups the managers by post. ReadColumns
 * fills a row and then puts that same object into the shared list of its post, so both ways of
 * finding a manager lead to one instance.
 */
using PennyRow.Game.Growth.Managers;

namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>A manager who can be hired.</summary>
public sealed class RefManager : RefTable<RefManager>
{
    private static readonly RunLocal<Dictionary<ManagerPost, List<RefManager>>> byPost = new(() => []);

    /// <summary>
    /// A post that no row names has no entry, so indexing it throws; look it up with TryGetValue.
    /// </summary>
    public static Dictionary<ManagerPost, List<RefManager>> postDic => byPost.Value;

    public int ManagerID { get; private set; }
    public string Name { get; private set; } = "";
    public int GenderId { get; private set; }
    public int RarityID { get; private set; }
    public int EffectID { get; private set; }
    public ManagerPost Post { get; private set; }
    public float ValueX { get; private set; }
    public int ActiveTime { get; private set; }
    public int Cooldown { get; private set; }
    public int CanPurchase { get; private set; }
    public int ManagerBuyOrder { get; private set; }

    public override string GetFirstKeyName() => nameof(ManagerID);

    protected override void ReadColumns()
    {
        ManagerID = GetInt(nameof(ManagerID));
        Name = GetString(nameof(Name));
        GenderId = GetInt(nameof(GenderId));
        RarityID = GetInt(nameof(RarityID));
        EffectID = GetInt(nameof(EffectID));
        Post = GetEnum<ManagerPost>(nameof(Post));
        ValueX = GetFloat(nameof(ValueX));
        ActiveTime = GetInt(nameof(ActiveTime));
        Cooldown = GetInt(nameof(Cooldown));
        CanPurchase = GetInt(nameof(CanPurchase));
        ManagerBuyOrder = GetInt(nameof(ManagerBuyOrder));

        // Must follow the reading of Post, or the row would be filed under the enum's default
        // value. GetOrAdd makes the post's list when its first manager arrives.
        postDic.GetOrAdd(Post).Add(this);
    }
}
