/*
 * Shows one PayoOffer at a time and closes once it is paid or declined. The collect button pays at
 * once through Collect, or asks for an ad first; after a successful ad PayoUIImpl calls Collect.
 * The callback manager has to be set before that button is tapped.
 */
namespace PayoNS;

/// <summary>The SDK's own cash offer.</summary>
public sealed class PayoCollectPanel : Component
{
    private const int BurstIcons = 20;

    internal PayoCallbackManager payoCallbackManager = null!;

    private PayoOffer offer = null!;

    public void ShowCollectPanel(string name, CanShowResult result)
    {
        offer.Show(name, result);
        Active = true;
    }

    internal void Collect()
    {
        if (!offer.Collect(payoCallbackManager))
            return;

        var start = offer.collectButton.Node.Position;
        // Half the height above the centre is the top edge, so the icons head there straight over
        // the button.
        var top = start with { Y = Canvas.WorldCenter.Y + Canvas.WorldHeight / 2 };
        // Another offer may have come while the icons flew.
        Node.Get<UICollectAnim>("Burst").BoombToCollectCurrency(start, top, BurstIcons, () => Active = !offer.hasCollect);
    }

    protected override void OnWake()
    {
        offer = new PayoOffer(Node.Child("Panel"));
        offer.collectButton.OnClick(ClickButton);
        offer.noThanks.OnClick(ClickNoThink);
    }

    private void ClickButton()
    {
        if (offer.NeedsAd)
            payoCallbackManager.TryToPlayAd(offer.currentEvent);
        else
            Collect();
    }

    private void ClickNoThink()
    {
        PayoBase.Log("click no think" + offer.hasCollect);
        // Once the offer is collected, the burst's callback closes the panel; closing it here
        // would hide the icons in flight.
        if (offer.hasCollect)
            return;

        PayoBase.Log("click no think and CloseCollectPanel " + offer.hasCollect);
        Active = false;
    }
}
