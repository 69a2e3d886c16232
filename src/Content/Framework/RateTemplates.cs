/*
 * Makes the window that asks for a rating, with five stars in an arch over a text and the No and
 * Yes buttons.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Content.Framework;

internal static class RateTemplates
{
    public static void Register(Catalogue catalogue) => catalogue.Window<RateWindow>(() => Modal<RateWindow>(
        Sheet("imgBG", "Rate us", Palette.Orange, height: 760,
            Row("stars", 12, Enumerable.Range(0, 5).Select(Star)).At(0, 100),
            Label("txtDesc", Style.Paragraph.Sized(50)).Size(840, 140).At(0, -90),
            Row("Buttons", 40, Button("btnNo", "No", Palette.Blue), Button("btnYes", "Yes", Palette.Green))
                .Size(840, 130).Bottom(48))).Stacked());

    private static Template Star(int index)
    {
        // Runs from -2 to 2, giving sizes 128, 154, 180, 154 and 128.
        int fromMiddle = index - 2;
        float size = 180 - 26 * Math.Abs(fromMiddle);
        // The outer stars hang 36 lower and the next pair 9, and each star bobs 0.12 of a cycle
        // after its left neighbour. The image moves inside its area, so the row's layout is
        // undisturbed.
        return Area("star", Icon("Image", "icon/star", size).Turned(z: -10 * fromMiddle).Looping(1.6f, (node, t) =>
            node.AnchoredPosition = new Vector2(0, 18 * Wave(t - index * 0.12f) - 9 * fromMiddle * fromMiddle))).Size(size);
    }
}
