/*
 * Redraws the buy button from a tier and a number of levels. Show keeps neither, so it must be
 * called again when the level, the coins or the manager's discount changes; clicks are left to
 * whoever subscribes to Button.
 */
namespace PennyRow.Game.Production.Levels;

/// <summary>The button that buys levels, with their price.</summary>
public sealed class UpgradeButton(Node go)
{
    private readonly Label txtCaption = go.Get<Label>("Text");
    private readonly Label txtLvUpCount = go.Get<Label>("txtLvUpCount");
    private readonly Node cost = go.Child("Cost");
    private readonly Label txtCost = go.Get<Label>("Cost/txtCost");
    private readonly Label txtTrueCost = go.Get<Label>("Cost/txtTrueCost");
    private readonly Node imgLock = go.Child("imgLock");
    private readonly Node topMark = go.Child("imgLock/Top");
    private readonly Node finger = go.Child("Finger");
    /// <summary>
    /// Read once, before Show can move the caption to 0; read later, it could yield that 0 and lose
    /// the place beside the price.
    /// </summary>
    private readonly float captionX = go.Child("Text").LocalPosition.X;

    public Button Button { get; } = go.Get<Button>();

    public void Show(Tier tier, int count, bool showFinger)
    {
        bool affordable = tier.CanLvUp(count);
        var price = tier.CountCost(count);

        Util.SetText(txtCaption, tier.IsMax() ? "Max" : "Upgrade");
        Util.SetText(txtLvUpCount, "LvUp x{0}", count);
        cost.Active = !tier.IsMax();
        Util.SetPosX(txtCaption.Node, cost.Active ? captionX : 0);
        Util.SetPosX(txtLvUpCount.Node, cost.Active ? captionX : 0);
        txtCost.Text = price.To3LengthString();
        txtCost.Color = affordable ? Color.Black : Color.Red;
        txtTrueCost.Active = tier.mgrCostFactor != 1;
        // CountCost has already applied the manager's factor, so dividing restores the full price:
        // at a factor of 0.5, a price of 50 shows 100 here.
        txtTrueCost.Text = (price / tier.mgrCostFactor).To3LengthString();
        Button.Enabled = affordable;
        // CanLvUp is also false at the top level, so the lock is on whenever its child topMark has
        // to show.
        imgLock.Active = !affordable;
        // At the top the button is grey for having nothing further to sell, not for a want of coins.
        topMark.Active = tier.IsMax();
        finger.Active = showFinger;
    }
}
