namespace QuorvelNS;

/// <summary>Repeats a request until its answer is accepted. The caller hears of a failure only after the last attempt.</summary>
internal sealed class HttpRetryManager(Component runner, HttpBean httpBean, int retryTimes, int retryInterval,
    Func<string, bool> success, Action<long, string> fail, Action<bool> last)
{
    public void Send()
    {
        retryTimes--;
        QuorvelBase.HttpSend(runner, httpBean, RetrySuccess, RetryFail);
    }

    private void RetrySuccess(string text)
    {
        if (success(text))
            last(true);
        else
            RetryOrGiveUp("http is success but parse erorr and retry time is limited");
    }

    private void RetryFail(long code, string message) => RetryOrGiveUp($"retry time is limited {code} {message}");

    private void RetryOrGiveUp(string reason)
    {
        if (retryTimes >= 1)
        {
            QuorvelBase.DelayRun(runner, retryInterval, Send);
            return;
        }

        fail(-1, reason);
        last(false);
    }
}
