namespace PennyRow.Game.Rewards.SignIn;

/// <summary>One cell of the calendar.</summary>
public sealed class SignItemView(Node signGo, SignLayoutGroup signLayout)
{
    private const float ChestScale = 1.5f;

    private readonly Image imgBG = signGo.Get<Image>();
    private readonly Image imgIcon = signGo.Get<Image>("imgIcon");
    private readonly Image imgItem = signGo.Get<Image>("imgBG/imgItem");
    private readonly Node imgGet = signGo.Child("imgGet");
    private readonly Node imgToday = signGo.Child("imgToday");
    private readonly Label txtDesc = signGo.Get<Label>("imgBG/imgItem/txtDesc");
    private readonly Label txtMultiple = signGo.Get<Label>("imgBG/imgItem/txtMultiple");
    private readonly Label txtDay = signGo.Get<Label>("txtDay");
    private readonly Label txtReward = signGo.Get<Label>("txtReward");

    public void SetData(SignInfo signInfo)
    {
        var day = signInfo.refSign;
        var reward = SignReward.Of(day);
        string icon = reward.Icon;
        float scale = day.RewardType == RewardType.Chest ? ChestScale : 1;

        signLayout.Span(signGo, day.IsBigReward);
        if (day.IsBigReward > 1)
            FlankThePrize();
        ToolMgr.SetSprite(imgBG, "popup/" + day.BGSprite);
        ToolMgr.SetSprite(imgIcon, icon);
        ToolMgr.SetSprite(imgItem, icon);
        // Beside the count the chest grows less, so that it keeps clear of the figure.
        imgIcon.Node.LocalScale = new Vector3(1 + (scale - 1) / 2);
        imgItem.Node.LocalScale = new Vector3(scale + 0.5f * (day.IsBigReward / 2));
        imgGet.Active = signInfo.signState == SignState.Signed;
        imgToday.Active = signInfo.signState == SignState.CanSign;
        txtReward.Text = $"{day.RewardNum}";
        txtDesc.Text = day.RewardType == RewardType.Boost ? $"x{day.RewardNum}" : "";
        txtMultiple.Text = reward.Strength;
        Util.SetText(txtDay, "Day {0}", day.Day);
    }

    /// <summary>
    /// A wide cell's prize fills its height, so its day and its count stand level with it on either side, each in the
    /// middle of the end that a plain cell would fill, instead of in opposite corners.
    /// </summary>
    private void FlankThePrize()
    {
        foreach (var (node, side) in ((Node, float)[])[(txtDay.Node, 0), (imgIcon.Node, 1), (txtReward.Node, 1)])
        {
            var across = node.AnchoredPosition.X;
            node.Rect!.SetAnchors(new Vector2(side, 0.5f), new Vector2(side, 0.5f), new Vector2(0.5f));
            node.AnchoredPosition = new Vector2(across, 0);
        }
    }
}
