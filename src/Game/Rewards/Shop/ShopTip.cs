using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>Asks before super cash is spent on a boost or a cash pack.</summary>
public sealed class ShopTip() : ScalingTip<ShopTip>("imgBG/btnClick")
{
    /// <param name="multiple">Shown on the icon, unless it is 0.</param>
    public void OpenTip(string strName, string strIcon, long cost, Action doneCallBack, float multiple = 0)
    {
        var panel = Node.Child("imgBG");
        Util.SetText(panel.Get<Label>("txtName"), strName);
        ToolMgr.SetSprite(panel.Get<Image>("imgIcon"), strIcon);
        panel.Get<Label>("imgIcon/txtMultiple").Text = multiple == 0 ? "" : $"{multiple}x";
        panel.Get<Label>("txtCost").Text = $"{cost}";
        panel.Child("txtCost").Active = cost > 0;
        panel.Child("txtFree").Active = cost <= 0;
        // What costs nothing is not bought: it is taken.
        Util.SetText(panel.Get<Label>("txtTitle"), cost > 0 ? "Buy this?" : "A gift for you!");
        Util.SetText(panel.Get<Label>("btnClick/Text"), cost > 0 ? "Buy" : "Collect");
        Tutorial();
        Open(doneCallBack + Tutorial);
    }

    private void Tutorial() => Node.Child("imgBG/btnClick/Finger").Active = TutorialMgr.Instance.IsAt(TutorialType.BuyBoost);
}
