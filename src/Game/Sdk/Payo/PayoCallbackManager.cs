using System.Text.Json;
using static PayoNS.PayoAchievementManager;

namespace PayoNS;

/// <summary>Does what the player decides: the only two ways in which the cash balance changes.</summary>
public sealed class PayoCallbackManager(PayoSdk payoSdk, PayoAchievementManager achievements)
{
    /// <summary>A failure's code when nothing was sent, because the balance or a condition falls short.</summary>
    public const long NotReached = long.MinValue;

    /// <summary>A failure's code when nothing was sent, because an earlier request has not been answered.</summary>
    public const long Busy = long.MinValue + 1;

    private const long Unreadable = -1;
    private const string Withheld = "***";

    private bool isReviewing;

    public void CollectCash(int cents)
    {
        achievements.AddCash(cents).AddAchievement(TODAY_GET_CASH_NUMBER, 1).AddAchievement(GET_CASH_NUMBER, 1).Save();
        payoSdk.CashChanged();
    }

    public void TryToPlayAd(string eventName) => payoSdk.TryToPlayAd(eventName);

    /// <summary>Asks the server to pay a target out. <paramref name="success"/> is given the review id.</summary>
    public void SendReview(
        Component runner, string email, string account, PayoItem item, Action<string> success, Action<long, string> fail)
    {
        // The balance goes down only with the answer, so a second request would spend the same cash again.
        if (isReviewing || !item.IsReached())
        {
            fail(isReviewing ? Busy : NotReached, "the request was not sent.");
            return;
        }

        isReviewing = true;
        PayoBase.Log($"{PayoSdk.CASH_URL} :{ReviewBody(Withheld, Withheld, item)}");
        PayoBase.HttpPostJson(runner, PayoSdk.CASH_URL, ReviewBody(email, account, item), PayoSdk.SECRET, Answered, Failed);

        void Answered(string text)
        {
            // Neither the answer nor the parser's complaint is logged: either may quote the account.
            if (!PayoJson.TryRead(text, ReadReview, out var review, out _))
            {
                Failed(Unreadable, "the answer cannot be read.");
            }
            else if (review.Id == null)
            {
                Failed(review.Code, "review is not pass right now.");
            }
            else
            {
                isReviewing = false;
                achievements.SubCash(item.value).SaveReviewID(review.Id).Save();
                payoSdk.CashChanged();
                success(review.Id);
            }
        }

        void Failed(long code, string message)
        {
            isReviewing = false;
            fail(code, message);
        }
    }

    private static (long Code, string? Id) ReadReview(JsonElement answer) =>
        (answer.StateCode, answer.StateCode == 0 ? answer.GetProperty("data").Text("review_id") : null);

    private string ReviewBody(string email, string account, PayoItem item) => PayoJson.Write(new
    {
        game_id = PayoSdk.GetInitInfo().gameId,
        pn = Platform.Current.Device.ApplicationId,
        device_id = PayoSdk.GetInitInfo().deviceId,
        cash_info = new { amount = GetCash(), paypal_account = account, email, item_name = item.name, item_value = item.value },
        condition_info = new { config_version = payoSdk.GetPayoConfig()?.configVersion, achievement = GetAllAchievement() },
    });
}
