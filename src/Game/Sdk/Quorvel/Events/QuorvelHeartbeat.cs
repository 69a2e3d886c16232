namespace QuorvelNS;

/// <summary>Tells the log how long the player has stayed: often at first, then every five minutes.</summary>
internal sealed class QuorvelHeartbeat(Component runner)
{
    private const int interval = 10;
    private const int maxInterval = 300;

    private int nextInterval = interval / 2;

    public void SendHeartbeat()
    {
        Quorvel.Log(QuorvelEvent.Build(QuorvelEvent.HEARTBEAT, ("passTime", $"{(long)Frame.Time}")));
        nextInterval = nextInterval < maxInterval ? nextInterval * 2 : maxInterval;
        QuorvelBase.DelayRun(runner, nextInterval, SendHeartbeat);
    }
}
