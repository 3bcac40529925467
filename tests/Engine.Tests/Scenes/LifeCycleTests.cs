/*
 * Checks the order in which the engine calls a component's hooks, and what hiding, destroying,
 * resting, faults and scene changes do to objects; routines, delayed calls, clicks and angles are
 * covered too. Several tests place a Recorder made by Probe, which writes each hook with its name
 * into _calls, then step the loop and compare the list as a whole. Idle only owns routines and
 * calls, and Failing throws from its OnStart.
 */
namespace Nilowise.Tests;

public class LifeCycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_inert_until_shown_then_all_is_created_before_anything_is_enabled()
    {
        var root = Scenes.Add(new SceneObject("root", Probe("a"), new SceneObject("child", Probe("b"))).Hidden());
        Frames(2);
        Assert.Empty(_calls);

        root.Show();
        Frames();
        // The second showing may add only disable, enable and frame entries, as create and start
        // are not repeated.
        root.Hide();
        root.Show();
        Frames();

        Assert.Equal(
            "create a, create b, enable a, enable b, start a, start b, frame a, frame b, disable a, disable b, enable a, enable b, frame a, frame b",
            string.Join(", ", _calls));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_a_child_moved_away()
    {
        var root = Scenes.Add(new SceneObject("root", Probe("a").As(out var probe), new SceneObject("child").At(1, 0, 0).As(out var child)).At(0, 2, 0).Turned(90));
        root.Destroy();
        Assert.True(root.Exists());
        // Until the frame ends the root still exists, so a child can leave it in time and live on.
        child.SetParent(null);

        Frames();

        Assert.False(root.Exists() || probe.Exists());
        Assert.Same(child, Scenes.Find("child"));
        // The move keeps the world pose. The local (1, 0, 0), turned by 90 degrees about the
        // vertical axis, becomes (0, 0, -1), and the root's (0, 2, 0) is added to it.
        AssertNear(new(0, 2, -1), child.Position);
    }

    [Fact]
    public void A_resting_component_runs_on_without_frames_until_it_wakes_and_may_rest_from_the_start()
    {
        var early = Place(Probe("a"));
        // Resting before the first frame holds back only OnFrame: a is still started and gets its
        // frame once it wakes. Hiding and showing b does not wake it, so b has a single frame
        // entry.
        early.Rest(true);
        var late = Place(Probe("b"));
        Frames();
        late.Rest(true);
        Frames();
        late.SceneObject.Hide();
        late.SceneObject.Show();
        Frames();
        early.Rest(false);
        Frames();

        Assert.True(late.IsRunning);
        Assert.Equal(
            "create a, enable a, create b, enable b, start a, start b, frame b, disable b, enable b, frame a",
            string.Join(", ", _calls));
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        // The failing component is placed before the probe, so the probe's frame entry shows that
        // the loop went on after the throw.
        Place(new Failing());
        Place(Probe("a"));
        Frames();
        ExpectFault("broken");
        Assert.Contains("frame a", _calls);
    }

    [Fact]
    public void A_single_load_replaces_all_but_what_is_kept_and_changes_finish_in_order()
    {
        Assets.AddScene("one", () => [new("first"), new("kept"), new SceneObject("hidden").Hidden()]);
        Assets.AddScene("two", () => [new("second")]);
        Scenes.Load("one");
        Frames();
        Assert.Null(Scenes.Find("hidden"));
        Scenes.Find("kept")!.KeepAcrossScenes();

        // The three changes are asked for without waiting in between. In order, two replaces one,
        // one is added again and then unloaded, which leaves just two; in another order one could
        // remain.
        Scenes.LoadAsync("two");
        Scenes.LoadAsync("one", LoadMode.Additive);
        var unload = Scenes.Unload("one");
        RunUntil(() => unload.IsDone);

        Assert.Equal(["two"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Null(Scenes.Find("first"));
        Assert.Same(Scenes.Persistent, Scenes.Find("kept")!.Scene);
    }

    [Fact]
    public void Routines_die_with_a_hidden_object_but_delayed_calls_survive_until_cancelled()
    {
        var owner = Place(new Idle());
        owner.StartRoutine(Count());
        owner.CallLater("kept", 2, () => _calls.Add("kept"));
        owner.CallLater("cancelled", 2, () => _calls.Add("cancelled"));
        GameLoop.Run(1);
        // By now the routine has written 0.0, 0.5 and 1.0. Hiding ends it for good, so no 1.5
        // follows although the object is shown again, while the call with a delay of 2 falls due
        // in the next run.
        owner.SceneObject.Hide();
        owner.SceneObject.Show();
        owner.CancelCalls("cancelled");
        GameLoop.Run(2);

        Assert.Equal(["0.0", "0.5", "1.0", "kept"], _calls);

        Steps Count()
        {
            while (true)
                yield return Wait.For(Tick());
        }

        Steps Tick()
        {
            _calls.Add(FormattableString.Invariant($"{Time.Now:F1}"));
            yield return Wait.Seconds(0.5f);
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_routine_goes_on_past_work_of_this_frame_only_in_the_next_however_soon_the_work_ended(bool isOld, int frame)
    {
        var owner = Place(new Idle());
        owner.StartRoutine(Load());
        Frames(2);
        Assert.Equal([frame], _calls.Select(int.Parse));

        Steps Load()
        {
            var work = isOld ? Task.CompletedTask : Background.Run(() => { });
            // Waiting here makes sure that the work has ended before the yield, so thread timing
            // cannot sway the result. What is left is the rule itself: a task that was already
            // complete lets the routine go on in frame 0, work begun in this frame only in frame
            // 1.
            work.Wait();
            yield return Wait.For(work);
            _calls.Add($"{Time.Frame}");
        }
    }

    [Fact]
    public void The_shortest_clicks_are_all_seen()
    {
        // All ten clicks are queued before the first frame, so a press and release that cancelled
        // out, or clicks merged into one frame, would give a count below ten.
        for (int i = 0; i < 10; i++)
        {
            Input.Push(InputEvent.Down(Key.Pointer));
            Input.Push(InputEvent.Up(Key.Pointer));
        }
        int presses = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            Frames();
            presses += Input.WasPressed(Key.Pointer) ? 1 : 0;
        }
        Assert.Equal(10, presses);
    }

    /// <summary>
    /// At a pitch of 90 yaw and roll turn about the same axis, so many pairs describe one rotation;
    /// the last case expects the one with roll 0.
    /// </summary>
    [Theory]
    [InlineData(20, 250, 30)]
    [InlineData(300, 10, 0)]
    [InlineData(90, 45, 0)]
    public void Angles_survive_the_trip_through_a_rotation(float pitch, float yaw, float roll) =>
        AssertNear(new(pitch, yaw, roll), Rotations.Euler(pitch, yaw, roll).ToEuler(), 0.05f);

    private Recorder Probe(string name) => new(step => _calls.Add($"{step} {name}"));

    private sealed class Recorder(Action<string> record) : Component
    {
        protected override void OnCreate() => record("create");

        protected override void OnEnable() => record("enable");

        protected override void OnStart() => record("start");

        protected override void OnFrame() => record("frame");

        protected override void OnDisable() => record("disable");

        public void Rest(bool rests) => IsResting = rests;
    }

    private sealed class Failing : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("broken");
    }

    private sealed class Idle : Component;
}
