/*
 * Ties an offer to its labels and buttons and hands its cash to the callback manager. Show puts up
 * an offer, replacing one that was not collected; Collect pays it and empties canShowResult, which
 * hasCollect and NeedsAd are read from.
 */
namespace PayoNS;

/// <summary>A cash offer on its panel. It pays once.</summary>
public sealed class PayoOffer(Node panel)
{
    private readonly Label amountText = panel.Get<Label>("AmountText");
    private readonly Node adImage = panel.Child("adButton/adImage");
    /// <summary>
    /// Null before the first Show and again after Collect.
    /// </summary>
    private CanShowResult? canShowResult;

    public Button collectButton { get; } = panel.Get<Button>("adButton");
    public Button noThanks { get; } = panel.Get<Button>("noThanks");
    public string currentEvent { get; private set; } = "";

    /// <summary>There is nothing left to collect.</summary>
    public bool hasCollect => canShowResult == null;

    /// <summary>
    /// The pattern does not match null, so this is false once the offer is collected.
    /// </summary>
    public bool NeedsAd => canShowResult is { pickCondition: PickCondition.ad };

    public void Show(string eventName, CanShowResult result)
    {
        (currentEvent, canShowResult) = (eventName, result);
        amountText.Text = PayoBase.Dollars(result.value);
        adImage.Active = NeedsAd;
    }

    /// <summary>False if it has been collected already.</summary>
    public bool Collect(PayoCallbackManager callbackManager)
    {
        if (canShowResult is not { value: var cents })
            return false;

        // Cleared before the payment, so that a second Collect set off by CollectCash finds
        // nothing to pay.
        canShowResult = null;
        callbackManager.CollectCash(cents);
        return true;
    }
}
