/*
 * Checks the order of node callbacks, what scene loads and restarts leave behind, and how world
 * transforms follow a parent. Probe writes each callback into a shared list, which the tests
 * compare with the expected order. Start is tied to the first frame, so the tests step the engine
 * to bring it about.
 */
using Vadu.Engine.Scenes;

namespace Vadu.Engine.Tests.Scenes;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_creates_everything_before_any_first_frame_and_calls_back_after_it()
    {
        using var app = new EngineDriver();
        SceneLoader.Register("Test", () =>
        {
            var scene = new Scene();
            scene.Add(new Probe("a", _calls)).Add(new Probe("b", _calls));
            return scene;
        });

        app.Await(SceneLoader.Load("Test"));

        // Each node is enabled right after its creation, but a starts only when b exists too, so
        // OnStart can rely on the whole scene.
        Assert.Equal(["a create", "a enable", "b create", "b enable", "a start", "b start"], _calls);
    }

    [Fact]
    public void The_first_frame_waits_while_a_parent_is_off_and_destruction_waits_for_the_frames_end()
    {
        using var app = new EngineDriver();
        var parent = app.Add(new Node());
        var child = parent.Add(new Probe("c", _calls));
        parent.Active = false;
        app.Step(2);
        // Creation and enabling ran as soon as the child was added. Two frames passed while the
        // parent was off, and neither brought a start.
        Assert.Equal(["c create", "c enable", "c disable"], _calls);

        _calls.Clear();
        parent.Active = true;
        app.Step();
        // Destroy only requests the end. The child is still there until the next step finishes,
        // and it is disabled before it is destroyed.
        parent.Destroy();
        Assert.False(child.IsDestroyed);
        app.Step();

        Assert.True(child.IsDestroyed);
        Assert.Equal(["c enable", "c start", "c disable", "c destroy"], _calls);
    }

    [Fact]
    public void A_single_load_spares_only_what_is_persistent()
    {
        using var app = new EngineDriver();
        SceneLoader.Register("Test", () => new Scene());
        var passing = app.Await(SceneLoader.Load("Test")).Add(new Node());
        var lasting = SceneLoader.Persistent.Add(new Node());

        // The second load destroys the first scene's node. The persistent scene keeps its own
        // node, and is not listed in Loaded.
        var second = app.Await(SceneLoader.Load("Test"));

        Assert.True(passing.IsDestroyed);
        Assert.True(lasting.IsLive);
        Assert.Equal([second], SceneLoader.Loaded);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_rest_of_the_frame_runs()
    {
        using var app = new EngineDriver();
        // Added before the probe, so the probe's start shows that the frame went on past the
        // error.
        app.Add(new Node()).Attach(new Faulty());
        app.Add(new Probe("p", _calls));

        app.Step();
        app.App.Quit();

        Assert.Single(app.Errors);
        // The range skips "p create" and "p enable". Quitting first takes the focus away, then
        // pauses, then quits.
        Assert.Equal(["p start", "p focus False", "p pause True", "p quit"], _calls[2..]);
    }

    [Fact]
    public void World_transforms_follow_the_parent_and_can_be_kept_on_a_move()
    {
        var parent = new Node { Position = new(10, 0, 0), Angles = new(0, 90, 0), Scale = new(2) };
        var child = parent.Add(new Node { Position = new(0, 0, 1) });
        // Scale 2 stretches the offset (0, 0, 1) to (0, 0, 2), the turn of 90 degrees about Y
        // brings it to (2, 0, 0), and the parent's 10 makes X 12.
        Assert.Equal(12, child.WorldPosition.X, 0.001);

        parent.Position = Vector3.Zero;
        // With the old parent at the origin, the child stands at (2, 0, 0). To stay there below
        // (5, 5, 5) its local position must become (-3, -5, -5), and it must take over the old
        // parent's 90 degrees itself.
        child.SetParent(new Node { Position = new(5, 5, 5) }, keepWorldTransform: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0), child.WorldPosition), 0.001);
        Assert.Equal(90, child.Angles.Y, 0.01);
    }

    [Fact]
    public void A_new_process_forgets_static_state()
    {
        var count = new ProcessLocal<int>(() => 1);
        using var app = new EngineDriver();
        count.Value = 5;

        // The restart discards the 5, and the next read gives the factory's 1 again.
        app.NewProcess();

        Assert.Equal(1, count.Value);
    }

    private sealed class Faulty : Behaviour
    {
        protected override void OnStart() => throw new InvalidOperationException();
    }

    private sealed class Probe(string name, List<string> calls) : Node(name)
    {
        protected override void OnCreate() => calls.Add($"{Name} create");

        protected override void OnEnable() => calls.Add($"{Name} enable");

        protected override void OnStart() => calls.Add($"{Name} start");

        protected override void OnDisable() => calls.Add($"{Name} disable");

        protected override void OnDestroy() => calls.Add($"{Name} destroy");

        protected override void OnFocus(bool hasFocus) => calls.Add($"{Name} focus {hasFocus}");

        protected override void OnPause(bool isPaused) => calls.Add($"{Name} pause {isPaused}");

        protected override void OnQuit() => calls.Add($"{Name} quit");
    }
}
