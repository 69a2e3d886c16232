namespace PennyRow.Game.Rewards.Shop;

/// <summary>The picture on a card of the shop, with the strength and the length of the boost that it stands for.</summary>
internal static class BoostFace
{
    /// <param name="item">Null where it is not known beforehand.</param>
    public static void Show(Node card, string icon, RefBoost? item)
    {
        ToolMgr.SetSprite(card.Get<Image>("imgIcon"), icon);
        card.Get<Label>("imgIcon/txtMultiple").Text = item == null ? "" : $"{item.Multiple}x";
        card.Get<Label>("txtTime").Text = item == null ? "" : ToolMgr.DurationText(item.Time, shorten: true);
        card.Child("txtTime").Active = item != null;
        card.Child("txtTitle").Active = item == null;
    }
}
