/*
 * Shows a manager's skill either as a button or as a time. SetMgr binds the manager and draws the
 * panel, and GetRay uses the skill and redraws. Between those calls Update polls the manager when
 * the ticker fires, and redraws everything if the state has changed or the time alone if not.
 */
namespace PennyRow.Game.Growth.Managers;

/// <summary>Over a manager's head: the button of their skill, or the time until it ends or is ready again.</summary>
public sealed class ManagerSkillPanel : Behaviour
{
    private static readonly Color Running = Color.Rgb(0xFFE11E);

    private readonly Ticker ticker = new();
    private ManagerInfo? info;
    private ManagerState curState;

    private Node srSkillBtn => field ??= Node.Child("srBtn");
    private Label txtSkillTime => field ??= Node.Get<Label>("imgTime/txtTime");

    /// <summary>It shows only while there is a manager.</summary>
    public void SetMgr(ManagerInfo? manager)
    {
        (info, Active) = (manager, manager != null);
        RefreshManager();
    }

    public void GetRay()
    {
        info?.UseSkill();
        RefreshManager();
    }

    protected override void Update()
    {
        if (!ticker.Tick())
            return;

        if (info?.state != curState)
            RefreshManager();
        else
            RefreshTime();
    }

    private void RefreshManager()
    {
        if (info == null)
            return;

        // Remembered for Update, which compares it with the live state to notice a change that did
        // not come through this panel.
        curState = info.state;
        srSkillBtn.Active = curState == ManagerState.Idle;
        // Button and time exclude each other: Idle shows the button, any other state the time.
        Node.Child("imgTime").Active = !srSkillBtn.Active;
        txtSkillTime.Color = curState == ManagerState.Use ? Running : Color.White;
        ToolMgr.SetSprite(srSkillBtn.Get<Image>("Icon"), info.strSkillIcon);
        RefreshTime();
    }

    private void RefreshTime() => txtSkillTime.Text = ToolMgr.MinutesText(info?.SecondsLeft ?? 0);
}
