/*
 * Holds the experience and factors of one skin at one level. Index is the table's key, while
 * ReadColumns also files the row by skin and level for the GetRef with two arguments.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>One skin at one level; level 0 is the locked skin.</summary>
public sealed class RefSkinLevel : RefTable<RefSkinLevel>
{
    private static readonly RunLocal<Dictionary<int, Dictionary<int, RefSkinLevel>>> index = new(() => []);

    /// <summary>By skin, then by level.</summary>
    public static Dictionary<int, Dictionary<int, RefSkinLevel>> dic => index.Value;

    public int Index { get; private set; }
    public int SkinID { get; private set; }
    public int SkinLevel { get; private set; }
    public int Exp { get; private set; }
    public float ProductionFactor { get; private set; }
    public float SecondaryEffectFactor { get; private set; }

    /// <summary>
    /// GetRef(3, 0) gives the locked row of skin 3. The result is null for an unknown skin or for a
    /// level that the skin lacks.
    /// </summary>
    public static RefSkinLevel? GetRef(int skinID, int level) => dic.GetValueOrDefault(skinID)?.GetValueOrDefault(level);

    public override string GetFirstKeyName() => nameof(Index);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        SkinID = GetInt(nameof(SkinID));
        SkinLevel = GetInt(nameof(SkinLevel));
        Exp = GetInt(nameof(Exp));
        ProductionFactor = GetFloat(nameof(ProductionFactor));
        SecondaryEffectFactor = GetFloat(nameof(SecondaryEffectFactor));

        // Runs after both ids are read. A repeated level of one skin makes Add throw.
        dic.GetOrAdd(SkinID).Add(SkinLevel, this);
    }
}
