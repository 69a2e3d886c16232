namespace PennyRow.Game.Rewards.Skins;

/// <summary>A skin's picture on the card of its rarity.</summary>
public sealed class SkinPortrait(Node go)
{
    private const float LockedAlpha = 0.1f;

    private readonly Image imgRarity = go.Get<Image>("imgRarity");
    private readonly Image imgIcon = go.Get<Image>("imgIcon");
    private readonly Node imgLock = go.Child("imgLock");

    /// <param name="veiled">Leaves only a hint of the picture, under a padlock.</param>
    public void Show(SkinInfo skin, bool veiled)
    {
        ToolMgr.SetSprite(imgRarity, "skin/" + skin.skinRarity);
        ToolMgr.SetSprite(imgIcon, "skin/" + skin.refSkin.ModelName);
        Util.SetAlpha(imgIcon, veiled ? LockedAlpha : 1);
        imgLock.Active = veiled;
    }
}
