namespace PennyRow.Content.Growth;

/// <summary>The dialogs that hold out coins: a prize in a shining window, over a choice of two buttons.</summary>
internal static class Offer
{
    /// <summary>Where a dialog's own lines begin.</summary>
    public const float BelowPrize = HeaderHeight + 24 + PrizeHeight + 20;

    private const float PrizeHeight = 400;

    public static Template Prize(Color sky, params IEnumerable<Template> pictures) => Panel("imgPrize", Surfaces.Card(sky, 40),
            Area("shine", Rays("imgRays", Color.White.Fade(0.55f), 900)).Stretch(14).With<Clip>())
        .Containing(pictures).Size(DialogWidth - 72, PrizeHeight).Top(HeaderHeight + 24);

    /// <summary>A coin and a large number, centred together under the prize.</summary>
    public static Template Sum(string name) => Amount(name, Icons.Coin, Style.Bold.Sized(84).In(Palette.Yellow), 340);

    public static Template Choice(Template collect, Template video) =>
        Row("buttons", 30, collect.Named("btnCollect"), video.Named("btnAD")).Size(DialogWidth, 184).Bottom(40);

    /// <summary>The plain reward, or a multiple of it for a video.</summary>
    public static Template Choice(string videoCaption) =>
        Choice(PayoutButton("", "Collect", video: false), PayoutButton("", videoCaption, video: true));
}
