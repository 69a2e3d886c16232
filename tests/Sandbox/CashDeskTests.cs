/*
 * Checks the cash desk's document as the game has parsed it, once a running player has cash-out
 * ready.
 */
using PayoNS;
using PennyRow.Game.Sdk.CashOut;

namespace PennyRow.Tests.Sandbox;

public sealed class CashDeskTests
{
    [Fact]
    public void Its_document_has_six_targets_with_captions_and_a_rule_for_every_event()
    {
        using var player = new Player(new PlayerOptions { CashOffers = true });
        player.WaitForCashOut();
        var config = PayoSdk.instance!.GetPayoConfig()!;

        Assert.Equal(6, Enumerable.Range(0, 6).Select(i => config.GetPayoItemByIndex(i).value).Distinct().Count());
        Assert.All(config.items.SelectMany(item => item.conditions),
            condition => Assert.DoesNotContain("$name", config.textMap.GetText(condition.textId)));
        // Except works one way: an event without a rule fails, while a rule for some other event
        // name passes.
        var events = typeof(CashEvents).GetFields().Select(field => field.GetValue(null));
        Assert.Empty(events.Except(config.popRules.Select(rule => rule.eventName)));
    }
}
