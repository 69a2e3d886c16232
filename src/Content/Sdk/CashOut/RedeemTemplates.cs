/*
 * Builds the four sheets of the redeem dialog: form, wait, success and failure. Panels hands them
 * out, each with a close button and hidden, so one shows only when other code reveals it. PayoText
 * takes a string id, while plain labels such as the amount and the review number get no text here
 * and must be filled elsewhere.
 */
using PayoNS;
using static PennyRow.Content.Sdk.CashOut.PayoKit;

namespace PennyRow.Content.Sdk.CashOut;

/// <summary>The panels of a <see cref="PayoRedeemForm"/>.</summary>
internal static class RedeemTemplates
{
    private const string TitleId = "CenterCanvas_PayoPanel_Title";
    private const float FieldWidth = 720;

    /// <summary>
    /// The sheets are built at the call, but Select is lazy: the close button and the hiding are
    /// applied on each enumeration, so go through the result once.
    /// </summary>
    public static IEnumerable<Template> Panels() =>
        ((Template[])[Form(), Waiting(), Success(), Failure()]).Select(panel => panel.Containing(CloseButton()).Hidden());

    private static Template Form() => PayoSheet("PayoPanel", TitleId, Palette.Blue, SheetHeight,
        Icon("imgCash", Cash, 190).Top(HeaderHeight + 30),
        Label("AmountText", Style.Title.Sized(84).In(Palette.Green), 600).Top(HeaderHeight + 210),
        PayoText("Text", "CenterCanvas_PayoPanel_Text", Style.Paragraph).Size(760, 104).Top(HeaderHeight + 330),
        Field("Account", "CenterCanvas_PayoPanel_Account_Placeholder", Wallet).Top(HeaderHeight + 460, x: 52),
        Field("Email", "CenterCanvas_PayoPanel_Email_Placeholder", "icon/mail").Top(HeaderHeight + 590, x: 52),
        PayoButton("SubmitButton", "CenterCanvas_PayoPanel_SubmitButton", Palette.Green).Bottom(AboveNotice + 10));

    private static Template Waiting() => PayoSheet("WaitPanel", TitleId, Palette.Blue, SheetHeight,
        Icon("Spinner", "icon/spinner", 240).With<PayoUISpin>().At(0, 70),
        PayoText("Text", "CenterCanvas_WaitPanel_Text", Style.Heading, 800).At(0, -150));

    /// <summary>
    /// The review number lies on the well, at the same offset and 50 narrower. Tag reading is off
    /// so that nothing in it is taken for markup.
    /// </summary>
    private static Template Success() => PayoSheet("SuccessPanel", "CenterCanvas_SuccessPanel_Title", Palette.Green, SheetHeight,
        Icon("Icon", "icon/check", 210).Top(HeaderHeight + 70),
        PayoText("Text", "CenterCanvas_SuccessPanel_Text", Style.Paragraph).Size(840, 104).At(0, -10),
        Well("imgWell").Size(820, 110).At(0, -150),
        Label("ReviewId", Style.Heading, 770).Set<Label>(label => label.ReadsTags = false).At(0, -150),
        OkButton());

    // With no review number under it, the message and its sign keep to the middle of the room above OK.
    private static Template Failure() => PayoSheet("FailPanel", null, Palette.Orange, SheetHeight,
        Icon("Icon", "icon/alert", 210).Top(HeaderHeight + 170),
        Label("Text", Style.Paragraph.Sized(46)).Size(800, 200).At(0, -120),
        OkButton());

    /// <summary>
    /// The icon hangs 106 to the left of the box, so Form shifts both fields right by 52, about
    /// half of that, and the pair sits near the middle.
    /// </summary>
    private static Template Field(string name, string placeholderId, string icon) =>
        TextBox(name, PayoText("Placeholder", placeholderId, Style.Hint), FieldWidth)
            .Containing(Icon("Icon", icon, 88).Left(-106));

    private static Template OkButton() => PayoButton("btnOK", "CenterCanvas_OK", Palette.Blue).Bottom(AboveNotice + 10);
}
