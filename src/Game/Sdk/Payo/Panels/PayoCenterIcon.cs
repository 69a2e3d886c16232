namespace PayoNS;

/// <summary>Keeps the balance on the SDK's entry icon up to date.</summary>
public sealed class PayoCenterIcon : Behaviour
{
    private int? shown;

    protected override void Update()
    {
        int balance = PayoAchievementManager.GetCash();
        if (balance != shown)
            Node.Get<Label>("Amount").Text = PayoBase.Dollars(balance);
        shown = balance;
    }
}
