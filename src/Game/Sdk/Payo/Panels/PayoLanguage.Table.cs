/*
 * Holds the SDK's built-in texts in English and Chinese, by id. GetText in the other half of the
 * class picks the language and falls back to English where the Chinese is null. A "$" in a text
 * marks the place of an amount, which GetText with cents or ConditionLine fills in, so a
 * translation has to keep it.
 */
namespace PayoNS;

public static partial class PayoLanguage
{
    /// <summary>
    /// Shared by the format errors of both fields, in both languages. It passes PayoBase.CheckEmail
    /// itself: a name, a dotted domain and an ending of two letters, within the two to four
    /// allowed.
    /// </summary>
    private const string SampleAddress = "xxx@xx.xx";

    /// <summary>
    /// One string for a single label, with blank lines between the paragraphs. The numbers are part
    /// of the text, so a rule added in the middle means renumbering the ones after it by hand.
    /// </summary>
    private const string Rules =
        "1. A certain amount of cash will be rewarded when reached the required level.\n\n"
        + "2. Cash rewards remain accumulation and can be cashed out or redeemed for Amazon gift cards "
        + "when aggregate of cash reaches a certain amount.\n\n"
        + "3. The cash rewards can be cashed out by PayPal or exchanged into Amazon Gift Card "
        + "after it reaches the cash-out standard.\n\n"
        + "4. We own the right of final interpretation and the cash reward supplies by relevant Game App. "
        + "Apple (Apple Inc) is not a sponsor.";

    /// <summary>
    /// GetText indexes this directly, so an id that is not here throws KeyNotFoundException instead
    /// of showing a blank. An id entered twice raises no error: the later entry replaces the
    /// earlier. English must be present, as it is the fallback; the rule title, with no Chinese,
    /// reads "Rule" in both languages. As an example of the "$", 7500 cents turn the English middle
    /// tip into "75.00 more to cash out".
    /// </summary>
    private static readonly Dictionary<string, (string en, string? zh)> config = new()
    {
        ["CenterCanvas_ItemDetail_TopText"] = ("It will be delivered within 72h", "将会在72小时内送达"),
        ["CenterCanvas_ItemDetail_ClickButton"] = ("Redeem", "兑 换"),
        ["CenterCanvas_PayoPanel_Title"] = ("Redeem", "兑 换"),
        ["CenterCanvas_PayoPanel_Text"] = ("Please enter your PayPal account and email address", "请输入PayPal账号和联系邮箱"),
        ["CenterCanvas_PayoPanel_Account_Placeholder"] = ("PayPal Account", "Paypal账号邮箱"),
        ["CenterCanvas_PayoPanel_Email_Placeholder"] = ("Email Address", "联系邮箱"),
        ["CenterCanvas_PayoPanel_SubmitButton"] = ("Submit", "提交"),
        ["CenterCanvas_SuccessPanel_Title"] = ("Submitted", "提 交 成 功"),
        ["CenterCanvas_SuccessPanel_Text"] = ("Your redeem request has been submitted", "你的兑换请求已经提交"),
        ["CenterCanvas_FailPanel_SubmitError_Title"] = ("Fail to submit", "提 交 失 败"),
        ["CenterCanvas_FailPanel_ServerNoResponse"] = ("Server not responding", "服务器没响应"),
        ["CenterCanvas_FailPanel_InputError"] = ("Input error", "输 入 错 误"),
        ["CenterCanvas_FailPanel_PayPalFormatError"] =
            ($"Incorrect PayPal account format. It should be {SampleAddress} aaa", "paypal账号格式不正确，要求格式为 " + SampleAddress),
        ["CenterCanvas_FailPanel_EmailFormatError"] =
            ("Incorrect email address format. It should be " + SampleAddress, "Email格式不正确，要求格式为 " + SampleAddress),
        ["CollectCanvas_TopText"] = ("Congratulations", "恭 喜 大 吉"),
        ["CollectCanvas_Adbutton"] = ("Collect", "收 集"),
        ["CollectCanvas_NoThanks"] = ("No, thanks", "谢 谢 不 用 了"),
        ["CenterCanvas_ConditionText_Amount"] = ("cash need to reached $", "需要金钱达到$"),
        ["CenterCanvas_TargetAmount_TipsAmount"] = ("You need to have $ USD to cash out.", "你需要 $ USD 才能提取."),
        ["CenterCanvas_TargetAmount_TipsAmount_Success"] = ("You can cash out right now.", "你现在就可以提取!!"),
        ["CenterCanvas_TargetAmount_MiddleTips"] = ("$ more to cash out", "你还需要 $ 才能提取"),
        ["CenterCanvas_TargetAmount_TopTitle"] = ("BANLANCE", "兑 换"),
        ["CenterCanvas_TargetAmount_RuleTitle"] = ("Rule", null),
        ["CenterCanvas_TargetAmount_RuleContent"] = (Rules, "1. 中文xxxx\n2.xxxx\n3.xxx"),
        ["CenterCanvas_TargetAmount_PayPalButton"] = ("Cash Out", "提 现"),
        ["CenterCanvas_TargetAmount_GiftCardButton"] = ("Gift Card", "礼品卡"),
        ["CenterCanvas_WaitPanel_Text"] = ("Sending your request...", "正在提交……"),
        ["CenterCanvas_FailPanel_NotReached"] = ("You have not reached this target yet", "你还没有达到这个目标"),
        ["CenterCanvas_FailPanel_Busy"] = ("Another request is still on its way", "上一个请求还在处理中"),
        ["CenterCanvas_OK"] = ("OK", "好 的"),
    };
}
