/*
 * Shows one tier's tab, white when selected and gray otherwise, and switches the skin window to
 * that tier on a click.
 */
namespace PennyRow.Game.Rewards.Skins;

/// <summary>The skin window's tab for one tier.</summary>
public sealed class SkinBtnView
{
    private readonly Button button;
    private SkinType type;

    public SkinBtnView(Node go)
    {
        button = go.Get<Button>();
        // Reads the field at click time, so the one handler follows whatever type Refresh last
        // set.
        button.OnClick(() => SkinWindow.Instance.ChangeType(type));
    }

    public void Refresh(SkinType ownType, SkinType curType)
    {
        type = ownType;
        button.Image.Color = type == curType ? Color.White : Color.Gray;
        Util.SetText(button.Node.Get<Label>("Text"), type.ToString());
        ToolMgr.SetSprite(button.Node.Get<Image>("Icon"), type switch
        {
            SkinType.Store => "icon/store",
            SkinType.Transport => "icon/truck",
            _ => "icon/car",
        });
    }
}
