namespace PennyRow.Game.Production.Levels;

/// <summary>A building's level sign and its upgrade board, whose arrow shows while the next level can be paid.</summary>
public sealed class LevelBoard(Node building)
{
    private readonly Label txtLv = building.Get<Label>("paizi/txtLv");
    private readonly Node upgradeBtn = building.Child("upgradeBtn");
    private readonly Label txtLevelCount = building.Get<Label>("upgradeBtn/TextLevelCount");
    private readonly Node upgradeArrow = building.Child("upgradeBtn/icn_lvl");

    public bool ShowsButton { get => upgradeBtn.Active; set => upgradeBtn.Active = value; }
    public bool ShowsArrow { get => upgradeArrow.Active; set => upgradeArrow.Active = value; }

    public void ShowLevel(int level) => (txtLv.Text, txtLevelCount.Text) = ($"Lv{level}", $"{level}");
}
