/*
 * Fills one backpack entry with a boost's duration, multiple, count and icon, and opens the shared
 * picker when the entry is tapped. SetData must come before the first tap, since OpenIn reads the
 * boost it stored. The picker calls back with the chosen count, which uses the items and finishes
 * the tutorial step.
 */
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Growth.Boosts;

/// <summary>One kind of boost in the backpack.</summary>
public sealed class BoostItemView
{
    private BoostInfo info = null!;

    public BoostItemView(Node entry, BoostTip picker)
    {
        go = entry;
        // Attached once for the life of the entry. The boost is looked up at the tap, so SetData
        // can refill the entry without listening again.
        go.Get<Button>().OnClick(() => OpenIn(picker));
    }

    public Node go { get; }

    private string Duration => ToolMgr.DurationText(info.refBoost.Time, shorten: true);

    public void SetData(BoostInfo boost)
    {
        info = boost;
        go.Get<Label>("imgBG/txtTitle").Text = Duration;
        go.Get<Label>("imgBG/imgIcon/txtMultiple").Text = $"{info.refBoost.Multiple}x";
        go.Get<Label>("imgBG/imgCount/txtCount").Text = "x" + info.BoostBackpack;
        ToolMgr.SetSprite(go.Get<Image>("imgBG/imgIcon"), info.Icon);
    }

    private void OpenIn(BoostTip picker)
    {
        // The entry may come to show another kind while the picker is open.
        var chosen = info;
        float multiple = chosen.refBoost.Multiple;
        string name = Util.Translate("{0}x time for {1} in all stores", multiple, Duration);
        picker.OpenTip(name, chosen.Icon, Duration, chosen.BoostBackpack, Use, multiple);

        void Use(int count)
        {
            chosen.Use(count);
            TutorialMgr.Instance.Finish(TutorialType.UseBoost);
        }
    }
}
