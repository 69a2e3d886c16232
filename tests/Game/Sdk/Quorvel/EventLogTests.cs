/*
 * Follows events from Quorvel.Log to the uploaded batches, in virtual time. The tests start the
 * SDK on a rig whose network or server they choose, let frames pass with Wait, and read back the
 * requests with their times. The SDK logs events of its own, heartbeat and game_start, so they
 * take up indexes and places beside those a test logs.
 */
using QuorvelNS;

namespace PennyRow.Tests.Game.Sdk;

public sealed class EventLogTests
{
    [Fact]
    public void Events_wait_for_the_network_up_to_a_thousand_and_then_drain_in_order_back_to_back()
    {
        using var rig = new SdkRig { Network = Reachability.None };
        rig.Start();
        for (int i = 0; i < 1200; i++)
            Quorvel.Log("tap");
        rig.Wait(7);
        Assert.Empty(rig.Requests);

        rig.Network = Reachability.CarrierData;
        rig.Wait(8);

        var batches = rig.Batches.Take(10).ToArray();
        Assert.All(batches, batch => Assert.Equal(100, batch.Length));
        Assert.Equal(Enumerable.Range(0, 1000), batches.SelectMany(batch => batch).Select(item => int.Parse(item["logIndex"])));
        // Of the thousand events kept, two are the SDK's own, which leaves 998 of the 1200 taps;
        // the newest are the ones turned away.
        Assert.Equal(998, rig.Values("tap").Count());
        // Ten requests have nine gaps of two frames: 9 * 2 * 0.125 = 2.25 seconds.
        Assert.Equal(9 * 2 * SdkRig.FrameSeconds, rig.Requests[9].Time - rig.Requests[0].Time);
    }

    [Fact]
    public void The_first_batch_leaves_after_three_seconds_and_is_dropped_after_three_failures()
    {
        using var rig = new SdkRig { Server = () => new WebResponse(503, "", "busy") };
        rig.Start();
        rig.Wait(60);

        // Later batches go out in between, so the tries of the first are picked by the index of
        // their first event.
        var tries = rig.Requests.Zip(rig.Batches).Where(sent => sent.Second[0]["logIndex"] == "0");
        Assert.Equal([3, 8, 13], tries.Select(sent => (int)sent.First.Time));
        Assert.Equal(3, rig.Values("game_start").Count());
    }

    [Fact]
    public void Heartbeats_double_their_gap_and_settle_at_five_minutes()
    {
        using var rig = new SdkRig();
        rig.Start();
        rig.Wait(1240);

        // The gaps are 10, 20, 40, 80, 160 and 320 seconds, so one overshoots five minutes before
        // they stay at 300.
        int[] seconds = [0, 10, 30, 70, 150, 310, 630, 930, 1230];
        Assert.Equal(seconds.Select(time => $$"""{"passTime":"{{time}}"}"""), rig.Values("heartbeat"));
    }

    [Fact]
    public void What_is_null_or_empty_is_left_out()
    {
        using var rig = new SdkRig();
        rig.Start();
        Quorvel.Log("", new Dictionary<string, string?> { ["a"] = null });
        rig.Wait(4);

        // The nameless event has no "ev", so rig.Values would throw on this batch. The rig's empty
        // advertising id drops "idfa" too.
        var item = rig.Batches.Single()[^1];
        Assert.Equal("{}", item["value"]);
        Assert.Equal("value clientTs logIndex gameName deviceId package platform androidId sessionId",
            string.Join(' ', item.Keys));
    }
}
