/*
 * Tests the street camera through real drags and wheel turns, reading its position along the
 * street from CameraZ. A drag up the screen raises Z and a drag down lowers it, and the camera
 * glides on after release, so the tests wait before they read a resting place.
 */
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Tests.Game.Production;

public sealed class CameraTests
{
    private static float CameraZ => Runtime.Current.Camera!.Node.Position.Z;

    /// <summary>
    /// A narrower screen gets a wider field of view and a different near bound, while the far bound
    /// stays at 63. The view starts exactly on the near bound.
    /// </summary>
    [Theory]
    [InlineData(720, 13, -118)]
    [InlineData(540, 16, -115.5f)]
    [InlineData(480, 19, -113)]
    public void The_view_fits_the_screen_and_no_fling_leaves_the_street(int width, float fieldOfView, float nearBound)
    {
        using var player = new Player(new PlayerOptions { Size = new WindowSize(width, 960) });
        Assert.Equal((fieldOfView, nearBound), (Runtime.Current.Camera!.FieldOfView, CameraZ));

        foreach (var (drag, bound) in ((float, float)[])[(-700, 63), (700, nearBound)])
        {
            // Four long flings are more than the street's length, and the exact comparison
            // afterwards shows that the glide ends on the bound itself.
            for (int i = 0; i < 4; i++)
            {
                player.DragAt(Screen.Size / 2, new Vector2(0, drag));
                player.Wait(1);
            }

            Assert.Equal(bound, CameraZ);
        }
    }

    /// <summary>Another area's street is seen from its start, as the first street is when the game starts.</summary>
    [Fact]
    public void A_street_travelled_to_is_seen_from_its_start()
    {
        using var player = new Player(Saves.EndGame);
        float start = CameraZ;
        player.DragAt(Screen.Size / 2, new Vector2(0, -700));
        // The wait is kept short so that the journey begins soon after the fling. A glide carried
        // over to the new street would move the camera off its start.
        player.Wait(0.2);

        player.TravelTo(2001);
        player.Wait(1);
        Assert.Equal(start, CameraZ);
    }

    [Fact]
    public void The_street_follows_a_drag_glides_to_a_stop_and_takes_no_tap_from_it()
    {
        using var player = new Player();
        var site = player.Find("Store_1/Store");
        var before = Player.PlaceOf(site);

        player.DragAt(before, new Vector2(0, -160));
        // The shop moves at least the finger's 160 px, with up to 60 more for the glide. The drag
        // began on the shop, yet must not open its window.
        Assert.InRange(before.Y - Player.PlaceOf(site).Y, 160, 220);
        Assert.False(player.IsOpen<StoreWindow>());

        float released = CameraZ;
        player.Wait(2);
        float rested = CameraZ;
        player.Wait(1);
        // The glide must carry on by more than 5 after release, then stop completely: a further
        // second changes nothing.
        Assert.True(rested > released + 5);
        Assert.Equal(rested, CameraZ);

        player.Game.Runtime.Input.Wheel(Screen.Size / 2, -1);
        player.Wait(1);
        Assert.InRange(rested - CameraZ, 4, 6);
    }
}
