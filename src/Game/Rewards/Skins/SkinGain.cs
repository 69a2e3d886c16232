namespace PennyRow.Game.Rewards.Skins;

/// <summary>One line of a chest's content: so many cards for a skin.</summary>
public sealed class SkinGain(SkinInfo skinInfo, int amount)
{
    public SkinInfo SkinInfo { get; } = skinInfo;
    public int Amount { get; set; } = amount;

    /// <summary>The skin's level without these cards.</summary>
    public int LevelBefore { get; } = skinInfo.Level;
}
