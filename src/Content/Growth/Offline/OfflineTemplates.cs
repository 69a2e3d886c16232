/*
 * Registers the dialog that greets a returning player with the time the managers worked and the
 * coins to collect, plainly or doubled for a video.
 */
using PennyRow.Game.Growth.Offline;

namespace PennyRow.Content.Growth.Offline;

internal static class OfflineTemplates
{
    public static void Register(Catalogue catalogue) => catalogue.Window<OfflineWindow>(Welcome);

    /// <summary>
    /// The lines hang from Offer.BelowPrize, so they follow the prize if its height changes, but
    /// the dialog's 1120 does not.
    /// </summary>
    private static Template Welcome() => Dialog<OfflineWindow>("Welcome back!", 1120,
        Offer.Prize(Palette.Purple.Darker(0.35f),
            Icon("imgMoon", "icon/moon", 140).TopLeft(60, 36).Bobbing(10, seconds: 3),
            Icon("imgStar", "icon/sparkle", 72).TopRight(110, 60).Breathing(0.4f),
            Icon("imgIcon", "icon/coin_vault", 330)),
        Text("txtDesc", "Your managers kept the street busy for", Style.Body, 860).Top(Offer.BelowPrize + 4),
        Amount("txtTime", "icon/clock", Style.Heading, 260).Top(Offer.BelowPrize + 68, x: 62),
        Offer.Sum("txtCoin").Top(Offer.BelowPrize + 166, x: 100),
        Offer.Choice("Collect x2"));
}
