namespace PennyRow.Game.Rewards.Skins;

/// <summary>A tile of the skin window: a tap selects it, and a second one, on its button, wears it.</summary>
public sealed class SkinView
{
    private const int UnlockedWeight = 10;

    private readonly Node go;
    private readonly SkinTile tile;
    private SkinInfo info = null!;

    public SkinView(Node go, Action<int> select)
    {
        (this.go, tile) = (go, new SkinTile(go));
        go.Get<Button>().OnClick(() => select(info.index));
        go.Get<Button>("btnUse").OnClick(() => info.Use());
    }

    /// <summary>Heavier skins come first: the unlocked ones, and among equals the rarer.</summary>
    public static int SortWeight(SkinInfo skin) => (skin.HasUnlock() ? UnlockedWeight : 0) + skin.refSkin.Rarity;

    public void SetData(SkinInfo skin, bool selected)
    {
        info = skin;
        tile.Show(skin, veiled: !skin.HasUnlock());
        go.Child("imgUse").Active = skin.IsCurSkin();
        go.Child("imgSelect").Active = go.Child("btnUse").Active = selected && skin.HasUnlock() && !skin.IsCurSkin();
    }
}
