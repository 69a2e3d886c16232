/*
 * Checks the engine's scene rules by stepping a running Player by hand: the order of component
 * callbacks, routines and tweens, animation triggers, paths and ray casts. Tests build nodes from
 * templates or directly, let time pass with Step or Wait, and compare what was recorded in the
 * shared list of calls. Probe writes there each callback it receives, under its node's name, so a
 * whole life cycle can be compared as one line of text.
 */
namespace PennyRow.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly Player player = new();
    private readonly List<string> calls = [];

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_component_wakes_once_its_whole_template_is_built_and_follows_its_node()
    {
        // Children wake before their parent, and nothing starts until the whole tree has woken.
        // The hidden child reports nothing at all. Destroying runs the other way, parent first,
        // and brings no second disable because the tree is already inactive.
        var root = Probed("root", Probed("child"), Probed("hidden").Hidden()).Instantiate();
        player.Step();
        root.Active = false;
        player.Step();
        root.Destroy();

        Assert.Equal(
            "child.wake child.enable root.wake root.enable child.start root.start child.update root.update "
            + "child.disable root.disable root.destroy child.destroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_rest_of_the_frame_runs()
    {
        // Throws on its update only, so waking and starting go through and the failure falls in
        // the middle of a frame.
        Node.Create("faulty").Add(new Probe(call => _ = call == "faulty.update" ? throw new InvalidOperationException("boom") : 0));
        Probed("sound").Instantiate();

        // The step throws only after the frame has run on: "sound" was created second, and its
        // update is still recorded.
        Assert.Contains("boom", Assert.Throws<PlaytestException>(player.Step).Message);
        Assert.Contains("sound.update", calls);
    }

    [Fact]
    public void Routines_and_tweens_end_on_time_and_die_with_their_node()
    {
        var (kept, doomed) = (Node.Create("kept"), Node.Create("doomed"));
        foreach (var node in new[] { kept, doomed })
        {
            node.Add<Group>().After(1, () => calls.Add(node.Name + ".waited"));
            node.MoveTo(new Vector3(4, 0, 0), 1).Then(() => calls.Add(node.Name + ".moved"));
        }

        // A killed tween must never run its continuation, even though its node lives on.
        kept.ScaleTo(2, 1).Then(() => calls.Add("killed")).Kill();
        player.Wait(0.9);
        doomed.Destroy();
        Assert.Empty(calls);

        // Brings the time to 1.05, just past the end of everything that takes one second. The
        // result is sorted because the order of the two callbacks is not what is tested.
        player.Wait(0.15);
        Assert.Equal(["kept.moved", "kept.waited"], calls.Order());
        Assert.Equal(new Vector3(4, 0, 0), kept.Position);
    }

    [Fact]
    public void A_triggered_animation_calls_back_once_when_it_is_over()
    {
        // Starts outside the range of the animation, so "over at 1" proves that the last pose was
        // applied before the callback ran.
        float pose = -1;
        var animator = Node.Create("door").Add<Animator>().Once("Open", 0.5f, t => pose = t);
        animator.SetTrigger("Open");
        animator.OnOver(isCurrent: false, () => calls.Add($"over at {pose}"));

        player.Wait(2);
        Assert.Equal(["over at 1"], calls);
    }

    [Fact]
    public void A_path_runs_at_an_even_speed_and_finds_its_anchors_again()
    {
        var path = new Template("path").At(10, 0, 0).With<BezierPath>().Instantiate().Get<BezierPath>();
        // Without smoothing the path is two straight legs of lengths 1 and 3. Anchors are local to
        // the node at x = 10, while the points read back are in the world.
        path.SetAnchors([Vector3.Zero, new(0, 0, 1), new(3, 0, 1)], smoothness: 0);

        // Control point 3 is the second anchor, 1 of 4 along: 0.25. Halfway is 2 of 4, one unit
        // into the second leg, so (11, 0, 1). Time 7 is held to the end, and at 0.8 the path
        // already faces along X.
        Assert.Equal(0.25f, path.ClosestTime(path.ControlPoint(3)), 3);
        Assert.Equal(0, Vector3.Distance(new Vector3(11, 0, 1), path.PointAt(0.5f)), 3);
        Assert.Equal(new Vector3(13, 0, 1), path.PointAt(7));
        Assert.Equal(1, Vector3.Transform(Vector3.UnitZ, path.RotationAt(0.8f)).X, 3);
    }

    [Fact]
    public void A_ray_hits_the_nearest_live_collider_of_its_layer()
    {
        var camera = Runtime.Current.Camera!;
        var point = Screen.Size / 2;
        var ray = camera.RayThrough(point);
        Collider At(float distance, string layer) => new Template("box").At(ray.Origin + ray.Direction * distance)
            .With<Collider>(collider => collider.Layer = layer).Instantiate().Get<Collider>();
        // The box on the other layer stands in front of both, so it would be hit first if layers
        // were ignored.
        var (far, near, _) = (At(60, "Test"), At(50, "Test"), At(45, "Other"));

        Assert.Same(near, Collider.Cast(camera, point, 500, "Test"));
        near.Active = false;
        Assert.Same(far, Collider.Cast(camera, point, 500, "Test"));
        Assert.Null(Collider.Cast(camera, point + new Vector2(300, 0), 500, "Test"));
        // With the near box inactive, the only candidate stands at 60, beyond the reach of 55.
        Assert.Null(Collider.Cast(camera, point, 55, "Test"));
    }

    private Template Probed(string name, params Template[] children) => new Template(name, children).Do(node => node.Add(new Probe(calls.Add)));

    private sealed class Probe(Action<string> report) : Behaviour
    {
        protected override void OnWake() => report(Node.Name + ".wake");

        protected override void OnEnable() => report(Node.Name + ".enable");

        protected override void OnStart() => report(Node.Name + ".start");

        protected override void Update() => report(Node.Name + ".update");

        protected override void OnDisable() => report(Node.Name + ".disable");

        protected override void OnDestroy() => report(Node.Name + ".destroy");
    }
}
