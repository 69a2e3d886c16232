/*
 * Plays the opening, closing and queueing of windows through WindowMgr, the windows' own Show
 * methods and TipCtrl, then checks what the player sees. The waits matter: short ones catch a
 * window in the middle of its animation, longer ones let it finish or time out. Each test case has
 * its own player, made by the field and ended by Dispose.
 */
namespace PennyRow.Tests.Game.Framework;

public sealed class WindowTests : IDisposable
{
    private readonly Player player = new();

    private static WindowMgr Windows => WindowMgr.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_window_reopened_while_it_closes_stays_and_its_switch_outlives_a_restart()
    {
        Windows.OpenWindow<SettingWindow>();
        player.Wait(0.5);
        // The short settle leaves the window still closing when it is opened again, so the end of
        // the old closing must not take it away.
        player.Tap("Win_SettingWindow/imgBG/btnClose", settle: 0.05f);
        Windows.OpenWindow<SettingWindow>();
        player.Wait(1);
        player.Tap("Sound/button");

        // This point lies outside the window, on the mask, and a tap there closes both.
        player.TapAt(new Vector2(30, 300));
        player.Wait(0.5);
        Assert.False(player.Sees("Win_SettingWindow") || player.Sees("Mask"));

        player.Restart();
        Assert.Equal((false, true), (SettingsMgr.Instance.OpenMusic, SettingsMgr.Instance.OpenVibrate));
    }

    [Fact]
    public void A_window_closed_while_it_opens_shrinks_from_where_it_is()
    {
        var window = SettingWindow.Instance;
        Windows.OpenWindow<SettingWindow>();
        // Early enough that the window is only part grown; closing must go on from this scale and
        // alpha, not jump to full size first.
        player.Wait(0.05);
        (float scale, float alpha) = (window.Node.LocalScale.X, window.Node.Get<Group>().Alpha);
        Assert.InRange(scale, 0.01f, 0.9f);

        Windows.CloseWindow<SettingWindow>();
        player.Step();
        Assert.InRange(window.Node.LocalScale.X, 0, scale);
        Assert.InRange(window.Node.Get<Group>().Alpha, 0, alpha);
        player.Wait(0.5);
        Assert.False(player.Sees("Win_SettingWindow"));
    }

    [Fact]
    public void Opening_a_window_closes_its_own_group_only()
    {
        Windows.OpenWindow<SettingWindow>();
        NoticeWindow.Instance.ShowNotice("OK", "OK");
        Assert.True(player.IsOpen<SettingWindow>());

        // Moved into the settings' group, the tip now closes that window, while the notice in
        // another group stays.
        MiniTipWindow.Instance.windowInfo.group = SettingWindow.Instance.windowInfo.group;
        MiniTipWindow.Instance.ShowTip("OK");
        Assert.Equal((false, true), (player.IsOpen<SettingWindow>(), player.IsOpen<NoticeWindow>()));
    }

    [Fact]
    public void Reward_popups_take_turns_until_tapped_or_timed_out()
    {
        const string text = "Win_TipWindow/imgBG/imgDesc/txtDesc";
        foreach (string desc in new[] { "one", "two", "three" })
            TipCtrl.Instance.SaveTip("You Get:", desc, "common/icn_supercash");

        player.Wait(1);
        Assert.Equal("one", player.Read(text));
        player.Tap("Win_TipWindow/btnClose");
        Assert.Equal("two", player.Read(text));
        // Long enough for one popup to time out and the next to show, but not for two.
        player.Wait(3.3);
        Assert.Equal("three", player.Read(text));
        player.Wait(3.3);
        Assert.False(player.Sees(text));
    }

    [Fact]
    public void A_second_toast_changes_the_text_but_not_the_time()
    {
        MiniTipWindow.Instance.ShowTip("one");
        player.Wait(1);
        MiniTipWindow.Instance.ShowTip("two");
        Assert.Equal("two", player.Read("Win_MiniTipWindow/imgBG/txtTitle"));

        // This is 1.6 seconds after the first toast but only 0.6 after the second, so the window
        // goes only if its time was not started again.
        player.Wait(0.6);
        Assert.False(player.IsOpen<MiniTipWindow>());
    }
}
