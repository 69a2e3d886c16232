using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Production.Levels;

/// <summary>The skin that a tier wears. A plain icon stands in its place until the player has won a skin to choose.</summary>
public sealed class SkinButton(Node go, Node plainIcon)
{
    private readonly SkinTile tile = new(go);
    private readonly Node skillFinger = go.Child("Finger");

    public Button Button { get; } = go.Get<Button>();

    public void Show(SkinType type)
    {
        var skins = SkinMgr.Instance;
        skillFinger.Active = skins.CanShowTutorial();
        go.Active = skins.SkinTutorial || skillFinger.Active;
        plainIcon.Active = !go.Active;
        if (skins.GetCurSkinInfo(type) is { } skin)
            tile.Show(skin);
    }
}
