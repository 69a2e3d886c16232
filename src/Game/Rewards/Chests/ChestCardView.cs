using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Rewards.Chests;

/// <summary>A line that promises cards of one rarity. It hides while it has nothing to say.</summary>
public sealed class ChestCardView(Node go)
{
    private readonly Image imgIcon = go.Get<Image>("imgIcon");
    private readonly Label txtDesc = go.Get<Label>("Text");

    public void SetData(SkinRarity rarity, string desc)
    {
        ToolMgr.SetSprite(imgIcon, "chest/card_" + rarity);
        txtDesc.Text = desc;
        go.Active = desc.Length > 0;
    }
}
