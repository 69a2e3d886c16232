namespace PennyRow.Game.Production.Levels;

/// <summary>One figure of a tier, with what the chosen level-up adds to it.</summary>
/// <param name="Icon">A sprite of "popup/icn".</param>
public sealed record UpgradeFigure(string Title, string Icon, string Value, string Gain, bool IsCoins)
{
    /// <summary>A figure that stays as it is, such as a speed that no level changes, reads "+0" and promises nothing.</summary>
    public bool Grows => Gain.Any(digit => digit is >= '1' and <= '9');

    public static UpgradeFigure Coins(string title, string icon, BigNumber now, BigNumber next, string unit = "") =>
        new(title, icon, now.To3LengthString() + unit, (next - now).To3LengthString(), IsCoins: true);

    public static UpgradeFigure Speed(string title, string icon, float now, float next) =>
        new(title, icon, $"{now:0.00}", $"{next - now:0.00}", IsCoins: false);
}

public sealed class UpgradeView(Node go)
{
    private static readonly Color Unchanged = Color.Rgb(0x6B7290);

    private readonly Image imgIcon = go.Get<Image>("imgIcon");
    private readonly Node imgCoin = go.Child("txtInfo/imgCoin");
    private readonly Label txtTitle = go.Get<Label>("txtTitle");
    private readonly Label txtInfo = go.Get<Label>("txtInfo");
    private readonly Label txtNext = go.Get<Label>("txtNext");
    private readonly Color gain = go.Get<Label>("txtNext").Color;

    public void SetData(UpgradeFigure figure)
    {
        ToolMgr.SetSprite(imgIcon, "popup/icn/" + figure.Icon);
        Util.SetText(txtTitle, figure.Title);
        txtInfo.Text = figure.Value;
        txtNext.Text = "+" + figure.Gain;
        txtNext.Color = figure.Grows ? gain : Unchanged;
        imgCoin.Active = figure.IsCoins;
    }
}
