/*
 * Describes one skin: its portrait, name, rarity, production factor and, if it has one, second
 * effect. Show redraws the whole panel for the skin it is given, with FactorText choosing the
 * sentence by tier and lock state and EffectPlace naming where the second effect works.
 */
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Rewards.Skins;

/// <summary>The panel that tells what the selected skin does.</summary>
public sealed class SkinDetails(Node go)
{
    private readonly SkinPortrait portrait = new(go);
    private readonly Label txtSkinName = go.Get<Label>("txtSkinName");
    private readonly Label txtRarity = go.Get<Label>("txtRarity");
    private readonly Label txtFactor = go.Get<Label>("Factor/Image/txtFactor");
    private readonly Label txtFactorDesc = go.Get<Label>("Factor/txtDesc");
    private readonly Node other = go.Child("Other");
    private readonly Label txtOther = go.Get<Label>("Other/Image/txtOther");
    private readonly Label txtOtherDesc = go.Get<Label>("Other/txtDesc");

    public void Show(SkinInfo skin)
    {
        portrait.Show(skin, veiled: !skin.HasUnlock());
        Util.SetText(txtSkinName, skin.refSkin.SkinName);
        Util.SetText(txtRarity, skin.skinRarity.ToString());
        // The rarity's own colour, deepened enough to read on the cream panel.
        txtRarity.Color = skin.skinRarity == SkinRarity.Common ? Color.Black : skin.GetRarityColor().Mix(Color.Black, 0.3f);

        // Shared by the badge and the sentence: a factor of 2 gives "x2.0" in both. A locked
        // skin's sentence has no {0}, so there the number shows on the badge alone.
        string factor = $"{skin.baseFactor:0.0}";
        txtFactor.Text = "x" + factor;
        Util.SetText(txtFactorDesc, FactorText(skin), factor);

        // Without a second effect the block is hidden, so the texts set below are not seen.
        other.Active = skin.effectID > 0;
        txtOther.Text = $"x{skin.effectFactor:0.0}";
        Util.SetText(txtOtherDesc, "Boost:{0}", Util.Translate(EffectPlace(skin)));
    }

    private static string FactorText(SkinInfo skin) => (skin.typeInfo.type, skin.HasUnlock()) switch
    {
        (SkinType.Lessor, false) => "Increases total transportation by lessor",
        (SkinType.Lessor, true) => "x{0} total transportation by lessor",
        (SkinType.Transport, false) => "Increases total transportation to bank",
        (SkinType.Transport, true) => "x{0} total transportation to bank",
        (_, false) => "Increases total gain by store",
        (_, true) => "x{0} total gain by store",
    };

    /// <summary>
    /// A known area gives its name. Failing that, 0 stands for all areas and reads "Global", and an
    /// ID without an area reads "Other".
    /// </summary>
    private static string EffectPlace(SkinInfo skin) =>
        AreaMgr.Instance.GetAreaInfo(skin.effectWorldID)?.refArea.AreaName ?? (skin.effectWorldID == 0 ? "Global" : "Other");
}
