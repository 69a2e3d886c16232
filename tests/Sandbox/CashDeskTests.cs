using System.Text;
using PayoNS;
using PennyRow.Desktop.Devices;
using PennyRow.Game.Sdk.CashOut;
using PennyRow.Sandbox;

namespace PennyRow.Tests.Sandbox;

public sealed class CashDeskTests
{
    private const string Review = """{"cash_info":{"amount":120,"item_value":100}}""";

    [Theory]
    [InlineData("/v1/cash/review", Review, true, 200)]
    [InlineData("/v1/cash/review", Review, false, 403)]
    [InlineData("/v1/rule/get", "{}", false, 403)]
    [InlineData("/v1/cash/review", """{"cash_info":7}""", true, 400)]
    public async Task It_answers_only_what_is_rightly_signed(string path, string body, bool rightSecret, int status)
    {
        using var sandbox = new SandboxServices("");
        using var web = new HttpWeb();
        var headers = new Dictionary<string, string> { ["sign"] = PayoBase.MD5(body + (rightSecret ? sandbox.CashSecret : "")) };

        var request = new WebRequest(sandbox.Host + path) { Body = Encoding.UTF8.GetBytes(body), Headers = headers };
        Assert.Equal(status, (await web.SendAsync(request)).Status);
    }

    [Fact]
    public void Its_document_has_six_targets_with_captions_and_a_rule_for_every_event()
    {
        using var player = new Player(new PlayerOptions { CashOffers = true });
        player.WaitForCashOut();
        var config = PayoSdk.instance!.GetPayoConfig()!;

        Assert.Equal(6, Enumerable.Range(0, 6).Select(i => config.GetPayoItemByIndex(i).value).Distinct().Count());
        Assert.All(config.items.SelectMany(item => item.conditions),
            condition => Assert.DoesNotContain("$name", config.textMap.GetText(condition.textId)));
        var events = typeof(CashEvents).GetFields().Select(field => field.GetValue(null));
        Assert.Empty(events.Except(config.popRules.Select(rule => rule.eventName)));
    }
}
