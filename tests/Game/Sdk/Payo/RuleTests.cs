/*
 * Checks how a rule document is parsed and how PayoPopManager decides whether an event may offer
 * cash, and how much. Rules turns a document text into a manager, and Times asks it repeatedly,
 * since answers depend on earlier ones and on chance. Balance and daily counts come from the
 * running SDK, so a player is alive throughout each test.
 */
using PayoNS;
using static PennyRow.Tests.Support.CashServer;

namespace PennyRow.Tests.Game.Sdk.Payo;

public sealed class RuleTests : IDisposable
{
    private static readonly string Always = Rule("event_with_rate", "A", 100);

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_event_follows_its_last_readable_rule_until_the_days_limit()
    {
        // The rules for A with an unreadable number or an unknown name are passed over, so the
        // interval of 2 is the last that counts and replaces the rate of 100.
        var rules = Rules(Document(string.Join(',',
            Always, Rule("event_with_interval", "A", 2, pick: "odd"), Rule("event_with_rate", "A", "often"), Rule("new", "A", 1),
            Rule("event_with_rate", "B", 25), Rule("global_date_limit", "", 1))));

        Assert.Equal(["", "block by interval 2", "block by interval 1"], Times(3, () => rules.CanShow("A").reason));
        Assert.Equal(CanShowResult.Success(PickCondition.ad, 50), rules.CanShow("A"));
        // A rate of 25 should allow about 250 of 1000; the margin of 50 leaves room for chance.
        Assert.InRange(Times(1000, () => rules.CanShow("B")).Count(result => result.canShow), 200, 300);
        Assert.Equal("not found this event pop manager", rules.CanShow("C").reason);
        Assert.Contains(player.LogLines, line => line.Contains("often"));

        // One collected offer reaches the daily limit of 1, which then blocks other events too.
        PayoSdk.instance!.payoCallbackManager.CollectCash(1);
        Assert.Equal("block by GlobalDateLimit 1 1", rules.CanShow("B").reason);
    }

    [Theory]
    [InlineData(499, 52, 53)]
    [InlineData(500, 104, 109)]
    [InlineData(9000, 10, 11)]
    public void The_balance_picks_the_band_whose_dollars_are_truncated_to_cents(int balance, int least, int most)
    {
        // The last readable band in document order whose dollars are reached wins, so 9000 cents
        // takes "6", not "9". At 499 none is reached and the first serves. Both ends are cut to
        // whole cents and the upper is left out: 0.53 to 0.54 becomes 52 up to but not including
        // 54.
        var rules = Rules(Document(Always, """ "9,0.53,0.54", "1,2", "2,x,3", "3,NaN,1", "5,1.05,1.1,more", "6,0.1,0.12" """));
        PayoSdk.GetAchievementManager()!.AddCash(balance);

        int[] offers = Times(200, () => rules.CanShow("A").value);
        Assert.Equal((least, most), (offers.Min(), offers.Max()));
    }

    /// <summary>
    /// The cases are a rule under another name, no bands at all, and a band with negative amounts.
    /// </summary>
    [Theory]
    [InlineData("other", "\"0,1,2\"")]
    [InlineData("cost_total", "")]
    [InlineData("cost_total", "\"0,-2,-1\"")]
    public void Without_a_usable_cash_rule_nothing_is_offered(string name, string bands) =>
        Assert.False(Rules(Document(Always, bands, name)).CanShow("A").canShow);

    [Theory]
    [InlineData("\"500\"", "500")]
    [InlineData("\"500\"", "\"-500\"")]
    [InlineData("\"v9\"", "null")]
    [InlineData("pop_rules", "rules")]
    public void A_document_with_a_wrong_or_missing_member_is_refused_whole(string good, string bad) =>
        Assert.Null(PayoConfig.Parse(Document().Replace(good, bad)));

    [Fact]
    public void Addresses_and_comparisons_are_judged_as_the_server_does()
    {
        Assert.All(["a@b.cd", "a-b_c.d@x.y.info", "a@[10.0.0.1]"], text => Assert.True(PayoBase.CheckEmail(text)));
        // The last address ends in a line break, which a pattern closed with a plain $ would let
        // through.
        Assert.All(["", "a@b", "a b@c.de", "a@b.cd\n"], text => Assert.False(PayoBase.CheckEmail(text)));

        string[] ops = ["lessThan", "moreThan", "less", "more", "equal", "Equal"];
        // lessThan and moreThan include equality while less and more do not, and names are
        // case-sensitive, so "Equal" matches nothing.
        Assert.Equal(["lessThan", "moreThan", "equal"], ops.Where(op => PayoBase.JudgeOp(3, op, 3)));
        Assert.Equal(["lessThan", "less"], ops.Where(op => PayoBase.JudgeOp(2, op, 3)));
    }

    private static PayoPopManager Rules(string document) => new(PayoConfig.Parse(document)!);

    /// <summary>
    /// Collects into an array at once, so the calls run in order and exactly count times.
    /// </summary>
    private static T[] Times<T>(int count, Func<T> ask) => [.. Enumerable.Range(0, count).Select(_ => ask())];
}
