/*
 * Stands in as the audio output and records the name of each sound that SoundMgr lets through.
 */
namespace PennyRow.Tests.Game.Framework;

public sealed class SoundTests : IAudio
{
    private readonly List<string> played = [];

    void IAudio.Play(Sound sound, float volume) => played.Add(sound.Name);

    [Fact]
    public void A_sound_plays_at_most_once_a_tenth_of_a_second_and_never_while_switched_off()
    {
        using var player = new Player(new PlayerOptions { Audio = this });
        var sounds = SoundMgr.Instance;
        // Drops whatever the start of the game played. The limit is kept by name: "click" is
        // refused after 0.05 seconds while "up" plays, and passes again after 0.11.
        played.Clear();
        sounds.PlaySound("click");
        player.Wait(0.05);
        sounds.PlaySound("click");
        sounds.PlaySound("up");
        player.Wait(0.06);
        sounds.PlaySound("click");
        Assert.Equal(["click", "up", "click"], played);

        SettingsMgr.Instance.OpenMusic = false;
        player.Restart();
        player.Wait(1);
        SoundMgr.Instance.PlaySound("up");
        Assert.Equal(3, played.Count);
    }
}
