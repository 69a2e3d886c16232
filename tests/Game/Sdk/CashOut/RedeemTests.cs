/*
 * Redeems a balance against a local CashServer and checks what is sent, what is deducted and what
 * reaches the log. Tests enter the form through the target pages, mostly by way of AtTheForm,
 * submit it, and then compare the balance with the request bodies that the server kept. A test
 * changes the server's reply by setting server.Review before it submits. The default first target,
 * g0, costs 500 cents, so 650 becomes 150 after a success.
 */
using PayoNS;
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Sdk.CashOut;
using PennyRow.Tests.Support;
using static PayoNS.PayoAchievementManager;
using static PennyRow.Tests.Game.Shapes;

namespace PennyRow.Tests.Game.Sdk.CashOut;

public sealed class RedeemTests : IDisposable
{
    /// <summary>
    /// Both addresses begin with "private." so that one search of the log finds either of them.
    /// </summary>
    private const string Account = "private.account@example.com";
    private const string Email = "private.mail@example.org";

    /// <summary>
    /// xUnit builds a new instance for each test case, so no request bodies or replies carry over
    /// from one case to the next.
    /// </summary>
    private readonly CashServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_redeem_is_paid_for_once_and_leaves_nothing_private_behind()
    {
        using var player = server.Play(save => save.Cash(650), CenterCanvasType.AmountTarget);
        player.Tap(CashScreens.Entry);
        player.Tap("PaypalButton");
        player.FillRedeemForm(Account, Email);
        player.Tap("SubmitButton");

        Assert.Equal("R-7", player.Read("ReviewId"));
        Assert.False(player.Sees("DemoNotice"));
        player.Tap("SuccessPanel/btnOK");
        // With 150 cents left the 500-cent target is out of reach, so the same button no longer
        // opens the form.
        player.Tap("PaypalButton");
        Assert.False(player.IsOpen<PayoCashOutWindow>());
        Assert.Equal(("1.50", "$1.50"), (player.Read("Background/AmountText"), player.Read("PayoCash/Amount")));
        // The body is compared as exact text, so the order of members matters too. The amount is
        // the balance before the deduction, 650, while item_value is the 500 being redeemed.
        Assert.Equal(
            $$"""{"game_id":"PennyRow","pn":"com.pennyrow.game","device_id":"{{Platform.Current.Device.DeviceId}}","cash_info":"""
            + $$"""{"amount":650,"paypal_account":"{{Account}}","email":"{{Email}}","item_name":"g0","item_value":500}"""
            + ""","condition_info":{"config_version":"v9","achievement":"""
            + """{"PAYO_SDK_active_day-1":"1","PAYO_SDK_last_date-2":"2026-03-01"}}}""",
            Assert.Single(server.Bodies(CashServer.ReviewPath)));

        // After a crash only what was already written can come back, so the deduction and the
        // review id must both have been saved by then.
        player.Restart(crash: true);
        Assert.Equal((150, ",R-7"), (GetCash(), PayoStore.GetString(REVIEW_IDS, "")));
        // Proves that the request was logged at all; without it the search for private text below
        // could pass on an empty log.
        Assert.Contains(player.LogLines, line => line.Contains("paypal_account"));
        Assert.DoesNotContain(player.LogLines, line => line.Contains("private.") || line.Contains(CashServer.Secret));
    }

    /// <summary>
    /// The cases are an HTTP error, an empty body, text that is not JSON, a state code other than
    /// 0, and a success code without a review id.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "")]
    [InlineData(200, "no such account: " + Account)]
    [InlineData(200, """{"state":{"code":3}}""")]
    [InlineData(200, """{"state":{"code":0},"data":{"review_id":null}}""")]
    public void After_a_failure_the_balance_is_whole_and_the_form_can_be_sent_again(int status, string answer)
    {
        server.Review = RawServer.Answer(status, answer);
        using var player = AtTheForm(650);
        player.FillRedeemForm(Account, Email);
        player.Tap("SubmitButton");

        Assert.Equal(("Server not responding", 650), (player.Read("FailPanel/Text"), GetCash()));
        // One of the replies repeats the account, so this also covers a server's unreadable answer
        // being copied into the log.
        Assert.DoesNotContain(player.LogLines, line => line.Contains("private."));

        server.Review = CashServer.Accept;
        player.Tap("FailPanel/btnOK");
        // The form is not filled again: the addresses typed before the failure must still be there
        // for this to succeed.
        player.Tap("SubmitButton");
        Assert.Equal(150, GetCash());
    }

    [Fact]
    public void Nothing_is_sent_with_a_bad_address_or_for_a_target_that_is_no_longer_reached()
    {
        using var player = AtTheForm(650);
        // The form is still empty here, and the email is the first thing complained about.
        Refused("Incorrect email address format");
        player.FillRedeemForm("nobody", Email);
        Refused("Incorrect PayPal account format");
        // The text is typed on after "nobody", which completes the account, and the email stays as
        // it was. The next refusal can then only concern the balance.
        player.FillRedeemForm("@example.com", "");
        // Leaves 499 cents, one short of the target, while the form is already open, so the
        // balance has to be checked again on submit.
        PayoSdk.GetAchievementManager()!.SubCash(151);
        Refused("You have not reached");

        Assert.Empty(server.Bodies(CashServer.ReviewPath));

        void Refused(string reason)
        {
            player.Tap("SubmitButton");
            Assert.StartsWith(reason, player.Read("FailPanel/Text"));
            player.Tap("FailPanel/btnOK");
        }
    }

    [Fact]
    public void A_request_outlives_its_window_and_no_second_one_goes_out_meanwhile()
    {
        // Continuations run asynchronously so that SetResult does not run the server's reply
        // inside the test's own call.
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        server.Review = async (client, stop) =>
        {
            await release.Task;
            await CashServer.Accept(client, stop);
        };
        using var player = AtTheForm(650);
        // The reply is held until release is set further down, so the player must step on without
        // waiting for web requests.
        player.WaitsForWeb = false;
        player.FillRedeemForm(Account, Email);
        player.Tap("SubmitButton");
        player.Tap("WaitPanel/btnClose");

        // Coming back to the form finds the wait panel again, since the first request is still
        // pending.
        player.Tap("buttons/g0");
        player.Tap("ClickButton");
        player.Tap("WaitPanel/btnClose");
        player.Tap("ReturnButton");
        long refusal = 0;
        var sdk = PayoSdk.instance!;
        // Calls the SDK directly, past the window that would block a second submit. Here the email
        // comes before the account, the reverse of FillRedeemForm. The refusal arrives within the
        // call, so it can be asserted at once.
        sdk.payoCallbackManager.SendReview(
            sdk, Email, Account, sdk.GetPayoConfig()!.items[0], _ => { }, (code, _) => refusal = code);
        Assert.Equal(PayoCallbackManager.Busy, refusal);

        release.SetResult();
        player.WaitsForWeb = true;
        // The answer reaches the player although the window that asked was closed, and the 500
        // cents are taken once.
        player.Wait(0.5);
        Assert.Equal(("R-7", "$1.50"), (player.Read("ReviewId"), player.Read("PayoCash/Amount")));
        Assert.Single(server.Bodies(CashServer.ReviewPath));
    }

    [Fact]
    public void A_target_lists_its_conditions_and_stays_shut_while_one_fails()
    {
        using var player = server.Play(save => save.Cash(905));
        player.Tap(CashScreens.Entry);
        Assert.Equal("$5.00", player.Read("buttons/g5/Text"));
        player.Tap("buttons/g1");

        Assert.Equal(["cash need to reached 8.00", "Play 1 days", "show_ad_number needs 2"], Texts("Head"));
        // A condition that is met shows its current value in the first colour and one that fails
        // in the second: 9.05 of 8.00 passes, 1 video of 2 does not.
        Assert.Equal(
            ["(<color=#00FF01FF>9.05</color>/8.00)", "(<color=#00FF01FF>1</color>/1)", "(<color=#F70707FF>1</color>/2)"],
            Texts("Tail"));
        Assert.Equal([true, true, false],
            player.Find("ConditionCenter").Children.Where(row => row.Active).Select(row => row.Child("imgTail/imgPass").Active));
        // The failing condition leaves this button in place of ClickButton, and tapping it must
        // not open the form.
        player.Tap("UnClickButton");
        Assert.False(player.IsOpen<PayoCashOutWindow>());

        IEnumerable<string> Texts(string name) =>
            player.Find("ConditionCenter").Children.Where(row => row.Active).Select(row => row.Get<Label>(name).Text);
    }

    /// <summary>
    /// The form opens over the balance, in the game's window and on the SDK's own panels: it hides it whole, so that no
    /// second close button or demo notice peeks out around it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes.Screens), MemberType = typeof(Shapes))]
    public void The_form_hides_the_balance_that_it_opens_over(int width, int height)
    {
        using var player = new Player(new PlayerOptions
        {
            Size = new WindowSize(width, height),
            Save = save => save.Cash(342),
            Settings = new SettingsFile { CashOutView = CenterCanvasType.AmountTarget },
        });
        player.WaitForCashOut();
        player.Tap(CashScreens.Entry);
        player.Tap("Win_PayoAmountTargetWindow/AmountTarget/Background/PaypalButton");
        Covers("Win_PayoCashOutWindow/PayoPanel", "Win_PayoAmountTargetWindow/AmountTarget/Background");
        player.Tap("Win_PayoCashOutWindow/PayoPanel/btnClose");
        player.Tap("Win_PayoAmountTargetWindow/AmountTarget/Background/btnClose");

        // The SDK's own entry is inactive in the game, so its parent is switched on and the view
        // chosen by hand before the same check is made on its canvas.
        var panels = PAYOManager.Instance.payoUIInterface;
        (panels.payoEnterIcon.Parent!.Active, panels.centerCanvasType) = (true, CenterCanvasType.AmountTarget);
        player.Tap(panels.payoEnterIcon);
        player.Tap("PayoCenterCanvas/AmountTarget/Background/PaypalButton");
        Covers("PayoCenterCanvas/Redeem/PayoPanel", "PayoCenterCanvas/AmountTarget/Background");

        void Covers(string upper, string lower)
        {
            var (form, balance) = (Extent(player.Find(upper)), Extent(player.Find(lower)));
            Assert.True(form.Holds(balance), $"{balance} peeks out around {form}.");
        }
    }

    /// <summary>
    /// Expects at least 500 cents, or g0 would not lead to the form. The caller owns the player and
    /// must dispose it.
    /// </summary>
    private Player AtTheForm(int cents)
    {
        var player = server.Play(save => save.Cash(cents));
        player.Tap(CashScreens.Entry);
        player.Tap("buttons/g0");
        player.Tap("ClickButton");
        return player;
    }
}
