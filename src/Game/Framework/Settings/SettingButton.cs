/*
 * Binds one cloned row to one of the player's switches. The row keeps no state of its own: IsOn
 * asks SettingsMgr, Toggle writes there, and Refresh redraws from it.
 */
namespace PennyRow.Game.Framework.Settings;

/// <summary>
/// The names also serve as row titles and node names. Whatever is not Sound is treated as vibration
/// in IsOn, Refresh and Toggle, so a new value needs a case in all three.
/// </summary>
public enum SettingType
{
    Vibrate,
    Sound,
}

/// <summary>One row of the settings window, with its switch.</summary>
public sealed class SettingButton
{
    private const float openOffset = 30;

    private readonly SettingType type;
    private readonly Image imgIcon;
    private readonly Label txtTitle;
    private readonly Button button;
    private readonly Node imgToggle;

    public SettingButton(Node go, SettingType type)
    {
        this.type = type;
        go.Name = type.ToString();
        imgIcon = go.Get<Image>("imgIcon");
        txtTitle = go.Get<Label>("txtTitle");
        button = go.Get<Button>("button");
        imgToggle = go.Child("button/toggle");
        button.OnClick(Toggle);
    }

    private bool IsOn => type == SettingType.Sound ? SettingsMgr.Instance.OpenMusic : SettingsMgr.Instance.OpenVibrate;

    public void Refresh()
    {
        ToolMgr.SetSprite(imgIcon, type == SettingType.Sound ? "popup/icn/sound" : "popup/icn/vibration");
        Util.SetText(txtTitle, type.ToString());
        button.Image.Color = ToolMgr.HtmlToColor(IsOn ? "4EEB99FF" : "FF5454FF");
        // A quick second click would otherwise leave two slides pulling at the same node.
        imgToggle.KillTweens();
        imgToggle.MoveLocalTo(imgToggle.LocalPosition with { X = IsOn ? openOffset : -openOffset }, 0.25f);
    }

    private void Toggle()
    {
        if (type == SettingType.Sound)
            SettingsMgr.Instance.OpenMusic = !IsOn;
        else
            SettingsMgr.Instance.OpenVibrate = !IsOn;
        Refresh();
    }
}
