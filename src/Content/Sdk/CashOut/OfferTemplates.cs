/*
 * Lays out the cash offer, shared by the game's own collect window and the SDK's collect panel,
 * with a video button and a plain refusal.
 */
using static PennyRow.Content.Sdk.CashOut.PayoKit;

namespace PennyRow.Content.Sdk.CashOut;

internal static class OfferTemplates
{
    /// <summary>
    /// Heights count up from the demo notice: the refusal spans 124 to 224, and the video button
    /// starts at 240.
    /// </summary>
    public static Template Offer() => PayoSheet("Panel", "CollectCanvas_TopText", Palette.Orange, 1130,
        Rays("imgRays", Palette.Yellow, 470).At(0, 190),
        Icon("imgCash", Cash, 300).At(0, 190).Bobbing(14, 1.6f),
        Label("AmountText", Style.Title.Sized(130).In(Palette.Green), 760).At(0, -62),
        Button("adButton", Palette.Orange,
                Icon("adImage", Icons.Video, 80).Left(44, FaceLift),
                PayoText("Text", "CollectCanvas_Adbutton", Style.Bold.Sized(56), 300).At(0, FaceLift))
            .Size(560, 150).Bottom(AboveNotice + 116),
        Area("noThanks", PayoText("Text", "CollectCanvas_NoThanks", Style.Body.Sized(42).In(Palette.Faint)))
            .Size(440, 100).Bottom(AboveNotice).Tappable());
}
