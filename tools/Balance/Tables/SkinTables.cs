/*
 * Crosses the skins of Knobs with the tiers and levels, giving each skin of each tier its own id.
 */
namespace PennyRow.Balance.Tables;

internal static class SkinTables
{
    private const int Tiers = 3;
    private const int MaxLevel = 10;
    private const double CardsExponent = 1.4;

    public static Table Levels()
    {
        var table = new Table("skinlevel", "Every level of every skin. Exp is the cards that it takes to reach the level.",
            "Index SkinID SkinLevel Exp ProductionFactor SecondaryEffectFactor");
        for (var id = 1; id <= Tiers * Knobs.Skins.Length; id++)
        {
            // Tiers share the same skins: with six of them, id 8 is index 1 again.
            var skin = Knobs.Skins[(id - 1) % Knobs.Skins.Length];
            for (var level = 0; level <= MaxLevel; level++)
            {
                // A locked skin shows what unlocking it would give.
                var shown = Math.Max(level, 1);
                // Level 0 needs 0 cards and level 1 exactly skin.Cards; with 6 cards, level 2
                // needs 6 * 2^1.4, rounded to 16.
                table.Add(table.NextIndex, id, level, Math.Round(skin.Cards * Math.Pow(level, CardsExponent)),
                    skin.Factor + skin.FactorStep * (shown - 1), 1 + skin.SecondStep * shown);
            }
        }
        return table;
    }
}
