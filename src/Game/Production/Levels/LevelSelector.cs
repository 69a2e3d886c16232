namespace PennyRow.Game.Production.Levels;

/// <summary>The names are the buttons' captions.</summary>
public enum LevelBtnType
{
    x1,
    x10,
    x50,
    Max,
}

/// <summary>The row of buttons that choose how many levels to buy at once. The choice outlasts the dialog's closing.</summary>
public sealed class LevelSelector
{
    private readonly Dictionary<LevelBtnType, Node> highlights = [];
    private LevelBtnType selectType;
    private bool usable = true;

    public LevelSelector(Node template, Action changed) =>
        new RowList<Node>(template, button => button).Show(Enum.GetValues<LevelBtnType>(), (button, type) =>
        {
            highlights[type] = button.Child("imgSelect");
            // Not the top level's "Max": as many levels as the coins buy.
            Util.SetText(button.Get<Label>("txtLevel"), type == LevelBtnType.Max ? "Max|affordable" : type.ToString());
            button.Get<Button>().OnClick(() =>
            {
                selectType = type;
                Refresh();
                changed();
            });
        });

    /// <summary>0 at the top level. An empty site is bought one level at a time, whatever the choice.</summary>
    public int CountFor(Tier tier) => tier.Level == 0 ? 1 : Math.Min(tier.LevelsLeft, selectType switch
    {
        LevelBtnType.x1 => 1,
        LevelBtnType.x10 => 10,
        LevelBtnType.x50 => 50,
        _ => Math.Max(1, tier.CountAffordableLevels()),
    });

    /// <summary>
    /// At the top level there is nothing left to choose, so the row stands grey and takes no taps,
    /// and no step stands out as chosen: all four are spent alike.
    /// </summary>
    public void SetUsable(bool usable)
    {
        if (usable == this.usable)
            return;
        this.usable = usable;
        foreach (var imgSelect in highlights.Values)
            imgSelect.Parent!.Get<Button>().SetUsable(usable);
        ShowChoice();
    }

    public void Refresh()
    {
        ShowChoice();
        if (usable)
            highlights[selectType].Pulse();
    }

    private void ShowChoice()
    {
        foreach (var (type, imgSelect) in highlights)
            imgSelect.Active = usable && type == selectType;
    }
}
