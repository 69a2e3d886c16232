namespace PennyRow.Game.Rewards.Skins;

/// <summary>The tier that a skin dresses. The names are part of save keys.</summary>
public enum SkinType
{
    Store = 1,
    Transport,
    Lessor,
}
