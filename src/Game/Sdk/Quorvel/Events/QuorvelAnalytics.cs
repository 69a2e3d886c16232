/*
 * Collects events through AddLog and posts them to the log store in batches. Quorvel calls
 * UpdateSend every frame once started; when the cool-down has run out, TakeBatch empties part of
 * the queue into one JSON body and SendBatch posts it with retries. OnBatchFinished then ends the
 * cool-down early.
 */
namespace QuorvelNS;

/// <summary>The event queue and its upload. It lives in memory only: what is unsent when the game ends is lost.</summary>
public sealed class QuorvelAnalytics : Singleton<QuorvelAnalytics>
{
    public const string TrackPath = "/logstores/sdklog/track";

    private const int maxBatchSize = 100;
    private const int maxQueueSize = 1000;
    private const float COOL_DOWN = 5;
    private const int Attempts = 3;
    private const int SecondsBetweenAttempts = 5;

    private readonly Queue<QuorvelLogItem> queues = new();
    private float sendCoolDown = 3;

    private static string postUrl => GameSettings.Current.LogHost + TrackPath;

    /// <summary>False, dropping the event, when the queue is full.</summary>
    public bool AddLog(QuorvelLogItem item)
    {
        if (queues.Count >= maxQueueSize)
            return false;

        queues.Enqueue(item);
        return true;
    }

    public void UpdateSend(Component runner)
    {
        if (sendCoolDown >= 0)
        {
            sendCoolDown -= Frame.Delta;
            return;
        }

        // Restarted even when nothing is sent, so an empty queue or a missing network is looked at
        // again after COOL_DOWN. Two retry waits of 5 seconds outlast it, so another batch can
        // leave while one is still being retried.
        sendCoolDown = COOL_DOWN;
        // Checked before TakeBatch, because events taken from the queue are not put back, even if
        // all attempts fail.
        if (queues.Count > 0 && QuorvelBase.IsNetworkOk() && Quorvel.GetStaticInfo() is { } identity)
            SendBatch(runner, TakeBatch(identity));
    }

    private string TakeBatch(StaticInfo identity)
    {
        var records = new List<string>();
        // With 250 events waiting, three batches take 100, 100 and 50.
        while (records.Count < maxBatchSize && queues.TryDequeue(out var item))
        {
            item.AddIdentity(identity);
            records.Add(item.ToJson());
        }

        return $$"""{"__logs__":[{{string.Join(',', records)}}]}""";
    }

    private void SendBatch(Component runner, string body)
    {
        QuorvelBase.Log($"{postUrl} {body} {body.Length}");
        // The character count can stand for the raw size in bytes because AsciiJson escapes
        // whatever is not ASCII.
        var headers = new Dictionary<string, string> { ["x-log-apiversion"] = "0.6.0", ["x-log-bodyrawsize"] = $"{body.Length}" };
        QuorvelBase.HttpSendWithRetry(runner, new HttpBean(HttpMethod.POST, postUrl, body, headers),
            Attempts, SecondsBetweenAttempts,
            success: _ => true,
            fail: (_, _) => QuorvelBase.Log("send log fail"),
            last: OnBatchFinished);
    }

    private void OnBatchFinished(bool accepted)
    {
        if (accepted)
            QuorvelBase.Log("send log success");

        // A backlog drains at the pace of the requests, not of the timer.
        sendCoolDown = -1;
    }
}
