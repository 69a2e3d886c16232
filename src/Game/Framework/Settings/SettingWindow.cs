/*
 * Makes one row for each SettingType when its controls are set up, and redraws them all before
 * opening so that they show the current switches.
 */
namespace PennyRow.Game.Framework.Settings;

public sealed class SettingWindow : BaseWindowWrapper<SettingWindow>
{
    private SettingButton[] buttonList = [];
    private Button btnClose = null!;

    protected override void InitCtrl()
    {
        btnClose = Node.Get<Button>("imgBG/btnClose");
        var row = Node.Child("imgBG/list/setting");
        // Rows follow the enum's numeric order: Vibrate, then Sound.
        buttonList = [.. Enum.GetValues<SettingType>().Select(type => new SettingButton(row.Clone(), type))];
    }

    protected override void OnPreOpen()
    {
        foreach (var button in buttonList)
            button.Refresh();
    }

    protected override void InitMsg() => WhileOpen.On(btnClose, CloseWindow);
}
