using PayoNS;
using static PennyRow.Content.Sdk.CashOut.PayoKit;

namespace PennyRow.Content.Sdk.CashOut;

/// <summary>The two views of what the balance can be redeemed for.</summary>
internal static class TargetTemplates
{
    private const string RedeemId = "CenterCanvas_ItemDetail_ClickButton";

    /// <summary>Where the redeem page's balance begins, below the top bar of a screen of the usual height.</summary>
    private const float PageTop = 236;

    /// <summary>Of what a taller screen adds, the shares above the balance, to each of the three rows of targets, and
    /// to each of the four gaps about them.</summary>
    private const float BalanceShare = 0.2f, RowShare = 0.2f, GapShare = (1 - BalanceShare - 3 * RowShare) / 4;

    public static Template AmountTarget() => Area("AmountTarget",
            PayoSheet("Background", "CenterCanvas_TargetAmount_TopTitle", Palette.Blue, SheetHeight,
                Rays("imgRays", Palette.Yellow, 360).At(0, 260),
                Icon("imgWallet", Wallet, 250).At(0, 260),
                Label("AmountText", Style.Title.Sized(120).In(Palette.Green), 760).At(0, 56),
                Bar("Progress", Palette.Green, 780, 72).At(0, -80),
                Label("MiddleTips", Style.Small.Sized(38), 720).At(0, -80),
                Label("TipsAmount", Style.Paragraph.Sized(42)).Size(840, 110).At(0, -200),
                CashOutButton("PaypalButton", "CenterCanvas_TargetAmount_PayPalButton", Cash, x: -220),
                CashOutButton("GiftCardButton", "CenterCanvas_TargetAmount_GiftCardButton", "icon/gift_card", x: 220),
                IconButton("QuestionButton", "icon/question", Palette.Orange, 104).TopLeft(36, HeaderHeight + 30),
                CloseButton()),
            Overlay("RulePanel", "CenterCanvas_TargetAmount_RuleTitle", SheetHeight,
                PayoText("Text", "CenterCanvas_TargetAmount_RuleContent", Style.Paragraph.Left)
                    .Stretch(60, HeaderHeight + 30, 60, AboveNotice)))
        .Stretch().With<PayoAmountTargetImpl>();

    /// <summary>A page of its own. Its parent needs a <see cref="PayoUICenterCanvas"/>, which places the top bar.</summary>
    public static Template MulitTarget() => Area("MulitTarget",
            Fill("imgPage", Palette.Cream).Stretch().Solid(),
            // A taller screen spreads what it adds over the page: a share above the balance, a share to each row of targets,
            // and a little between them.
            Area("Background",
                Panel("imgBalance", Surfaces.Card(Palette.Blue.Lighter(0.7f), 48),
                    Rays("imgRays", Color.White, 290).Left(30), Icon("Icon", Wallet, 210).Left(70))
                    .Size(960, 310).Lowered(PageTop, BalanceShare),
                Label("AmountText", Style.Title.Sized(130).In(Palette.Green), 560).Lowered(PageTop + 70, BalanceShare, x: 150),
                DemoNotice().Lowered(PageTop + 340, BalanceShare),
                Area("buttons", Enumerable.Range(0, PayoMulitTargetImpl.TargetCount).Select(Target)).Stretch()).Stretch(),
            Area("Top",
                Panel("imgBar", Surfaces.Card(Palette.Blue)).Size(2 * Screen.Height, 240).At(0, 40),
                PayoText("Title", "CenterCanvas_PayoPanel_Title", Style.Title.Sized(68), 700),
                IconButton("ReturnButton", "icon/arrow_left", Palette.Orange, 100)),
            ItemDetail())
        .Stretch().With<PayoMulitTargetImpl>();

    private static Template CashOutButton(string name, string id, string icon, float x) => Button(name, Palette.Green,
            Icon("Icon", icon, 92).Left(28, FaceLift), PayoText("Text", id, Style.Bold, 260).At(50, FaceLift))
        .Size(410, 150).Bottom(AboveNotice + 16, x);

    /// <summary>Two targets a row, down what the page has left below the balance.</summary>
    private static Template Target(int index)
    {
        const float gap = 36, height = 360;
        int row = index / 2;
        return Button($"g{index}", Palette.Silver,
                Area("Notes", Enumerable.Range(0, index + 1).Select(note => Banknote(note - index / 2f))).At(0, 84),
                Label("Text", Style.Heading.Sized(70), 400).At(0, -30),
                Bar("Progress", Palette.Green, 370, 44).At(0, -108),
                Icon("imgReached", "icon/check", 96).TopRight(-14, -18))
            .Size(462, height)
            .Lowered(PageTop + 440 + row * (height + gap), BalanceShare + GapShare + row * (RowShare + GapShare),
                x: (index % 2 == 0 ? -1 : 1) * (462 + gap) / 2, grow: RowShare);
    }

    /// <param name="place">From the middle of the fan.</param>
    private static Template Banknote(float place) =>
        Icon("Note", Cash, 150).At(place * 46, -3 * place * place).Turned(z: -7 * place);

    private static Template ItemDetail() => Overlay("ItemDetailPanel", RedeemId, 1260,
        Icon("TopIcon", Cash, 180).Top(HeaderHeight + 24, x: -230),
        Label("TopIconAmount", Style.Title.Sized(116).In(Palette.Green), 480).Top(HeaderHeight + 36, x: 110),
        PayoText("TopText", "CenterCanvas_ItemDetail_TopText", Style.Body.In(Palette.Faint), 840).Top(HeaderHeight + 214),
        Column("ConditionCenter", 14, Enumerable.Range(0, PayoMulitTargetImpl.ConditionRows).Select(Condition))
            .Size(860, 540).Top(HeaderHeight + 286),
        PayoButton("ClickButton", RedeemId, Palette.Green).Bottom(AboveNotice + 10),
        PayoButton("UnClickButton", RedeemId, Palette.Green).Set<Button>(button => button.SetUsable(false))
            .Bottom(AboveNotice + 10));

    // The tail colours its count bright green or red; outlined in ink on white, either reads. A tick marks a row that is met.
    private static Template Condition(int index) => Well($"Condition{index}",
        Label("Head", Style.Paragraph.Sized(36).Left).Size(480, 88).Left(26),
        Panel("imgTail", Surfaces.Card(Color.White, 40), Icon("imgPass", "icon/check", 50).Left(14).Hidden()).Size(326, 80).Right(8),
        Label("Tail", Style.Body.Sized(38) with { Outlined = true }, 250).Right(14)).Size(860, 96);
}
