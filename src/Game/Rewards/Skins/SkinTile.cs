/*
 * Draws a skin's card from a SkinInfo, handing the picture to a SkinPortrait on the same node. It
 * listens to no messages, so its owner calls Show again whenever the skin's data may have changed.
 */
namespace PennyRow.Game.Rewards.Skins;

/// <summary>A skin's card with its factor, its level and the way to the next one.</summary>
public sealed class SkinTile(Node go)
{
    private readonly SkinPortrait portrait = new(go);
    private readonly Node imgMask = go.Child("imgMask");
    private readonly Node infoPlane = go.Child("InfoPlane");
    private readonly Label txtMultiple = go.Get<Label>("InfoPlane/Image/txtMultiple");
    private readonly Label txtLevel = go.Get<Label>("InfoPlane/txtLevel");
    private readonly Label txtProgress = go.Get<Label>("InfoPlane/imgBG/txtProgress");
    private readonly Image imgFill = go.Get<Image>("InfoPlane/imgBG/imgFill");

    public void Show(SkinInfo skin, bool veiled = false)
    {
        portrait.Show(skin, veiled);
        // A veiled card keeps only its picture; the texts below are still filled in, but under a
        // hidden parent.
        imgMask.Active = infoPlane.Active = !veiled;
        txtMultiple.Text = $"x{skin.baseFactor:0.0}";
        txtLevel.Text = "Lv." + skin.Level;
        txtProgress.Text = skin.IsMax() ? Util.Translate("Max") : $"{skin.CurExp}/{skin.maxExp}";
        // The cast makes this a float division, so 3 of 4 fills 0.75.
        imgFill.Fill = skin.IsMax() ? 1 : (float)skin.CurExp / skin.maxExp;
    }
}
