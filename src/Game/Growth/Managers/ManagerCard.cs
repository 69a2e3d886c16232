namespace PennyRow.Game.Growth.Managers;

/// <summary>A manager's portrait, name, rank and skill, as every window shows them.</summary>
public sealed class ManagerCard
{
    private readonly Image imgIcon;
    private readonly Image imgBorder;
    private readonly Label txtName;
    private readonly Label txtRarity;
    private readonly Button btnSkill;
    private readonly Image imgSkillKey;
    private readonly Label txtDesc;
    private readonly Label txtTime;
    private readonly Image imgFill;

    /// <param name="atWork">Only a manager who has a post can start their skill.</param>
    public ManagerCard(Node go, bool atWork)
    {
        imgIcon = go.Get<Image>("imgIcon");
        imgBorder = go.Get<Image>("imgBorder");
        txtName = go.Get<Label>("txtName");
        txtRarity = go.Get<Label>("txtRarity");
        btnSkill = go.Get<Button>("Skill");
        imgSkillKey = go.Get<Image>("imgSkillKey");
        txtDesc = go.Get<Label>("Skill/plane/txtDesc");
        txtTime = go.Get<Label>("Skill/plane/txtTime");
        imgFill = go.Get<Image>("Skill/plane/imgBG/imgFill");
        imgSkillKey.Active = atWork;
        if (atWork)
            btnSkill.OnClick(UseSkill);
    }

    public ManagerInfo? info { get; private set; }

    public void SetData(ManagerInfo? manager)
    {
        info = manager;
        if (manager?.refManager is not { } row)
            return;
        var rarity = (ManagerRarity)row.RarityID;
        txtName.Text = row.Name;
        Util.SetText(txtRarity, rarity.ToString());
        txtRarity.Color = ColorOf(rarity);
        ToolMgr.SetSprite(imgIcon, "popup/icn/" + manager.ModelName);
        ToolMgr.SetSprite(imgBorder, "popup/icn/border" + row.RarityID);
        ToolMgr.SetSprite(btnSkill.Image, manager.strSkillIcon);
        Util.SetText(txtDesc, manager.strDesc, manager.SkillValue);
        RefreshTime();
    }

    public void UseSkill()
    {
        info?.UseSkill();
        RefreshTime();
    }

    public void RefreshTime() => ShowSkill(info?.state ?? ManagerState.Idle);

    /// <summary>What the skill is like, whatever its clock says.</summary>
    public void ShowSkillAtRest() => ShowSkill(ManagerState.Idle);

    private void ShowSkill(ManagerState state)
    {
        if (info?.refManager is not { } row)
            return;
        bool ready = state == ManagerState.Idle;
        // At rest the time is how long the skill lasts; while it runs, how long it has left.
        string time = state switch { ManagerState.CoolDown => "Ready in {0}", ManagerState.Use => "Effect: {0}|left", _ => "Effect: {0}" };
        Util.SetText(txtTime, time, ready ? ToolMgr.DurationText(row.ActiveTime) : ToolMgr.ClockText(info.SecondsLeft));
        imgFill.Node.Parent!.Active = !ready;
        imgFill.Fill = info.GetProgress();
        imgFill.Color = state == ManagerState.CoolDown ? Color.Gray : Color.White;
        // A running skill cannot be started again, but it is at work: only a skill that is cooling down looks spent.
        btnSkill.Enabled = ready;
        btnSkill.Image.Color = state == ManagerState.CoolDown ? Color.Gray : Color.White;
        imgSkillKey.Color = btnSkill.Image.Color;
    }

    private static Color ColorOf(ManagerRarity rarity) => Color.Rgb(rarity switch
    {
        ManagerRarity.Junior => 0x54FF4C,
        ManagerRarity.Senior => 0xC83CFD,
        _ => 0xFF904C,
    });
}
