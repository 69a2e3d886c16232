using QuorvelNS;

namespace PennyRow.Sandbox;

/// <summary>Every player found the game by themselves. Like a real service, it does not say so at once.</summary>
public sealed class OrganicAttribution : IAttributionSdk
{
    private const float AnswerSeconds = 0.2f;

    public void Start(AttributionSetup setup, Action<AttributionInfo> changed) =>
        CoDelegator.Instance.After(AnswerSeconds, () => changed(new AttributionInfo("Organic", "", "", "")));
}
