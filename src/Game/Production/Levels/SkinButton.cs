using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Production.Levels;

/// <summary>The skin that a tier wears. A plain icon stands in its place until the player has won a skin to choose.</summary>
public sealed class SkinButton(Node go, Node plainIcon)
{
    private readonly Image imgSkinRarity = go.Get<Image>("imgRarity");
    private readonly Image imgSkinIcon = go.Get<Image>("imgIcon");
    private readonly Label txtSkinMultiple = go.Get<Label>("InfoPlane/Image/txtMultiple");
    private readonly Label txtSkinLevel = go.Get<Label>("InfoPlane/txtLevel");
    private readonly Label txtSkinProgress = go.Get<Label>("InfoPlane/imgBG/txtProgress");
    private readonly Image imgSkinFill = go.Get<Image>("InfoPlane/imgBG/imgFill");
    private readonly Node skillFinger = go.Child("Finger");

    public Button Button { get; } = go.Get<Button>();

    public void Show(SkinType type)
    {
        var skins = SkinMgr.Instance;
        skillFinger.Active = skins.CanShowTutorial();
        go.Active = skins.SkinTutorial || skillFinger.Active;
        plainIcon.Active = !go.Active;
        if (skins.GetCurSkinInfo(type) is not { } skin)
            return;

        ToolMgr.SetSprite(imgSkinRarity, "skin/" + skin.skinRarity);
        ToolMgr.SetSprite(imgSkinIcon, "skin/" + skin.refSkin.ModelName);
        txtSkinMultiple.Text = $"x{skin.baseFactor:0.0}";
        txtSkinLevel.Text = "Lv." + skin.Level;
        txtSkinProgress.Text = skin.IsMax() ? Util.Translate("Max") : $"{skin.CurExp}/{skin.maxExp}";
        imgSkinFill.Fill = skin.IsMax() ? 1 : (float)skin.CurExp / skin.maxExp;
    }
}
