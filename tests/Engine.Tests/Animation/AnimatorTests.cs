/*
 * Plays clips made to be read as numbers on a small toy and checks where its parts end up. Still
 * holds a fixed x, so the x of a mix gives its weights, and Rising has y equal to the clip's time,
 * so y tells the time played. Time moves only when a test calls Advance or runs the game loop, so
 * the expected values can be worked out by hand.
 */
namespace Nilowise.Tests;

public class AnimatorTests : EngineTest
{
    /// <summary>
    /// Not the origin, so an offset that replaced the rest place instead of adding to it would
    /// show.
    /// </summary>
    private static readonly Vector3 Rest = new(0, 0, 5);

    private static AnimationClip Still(string name, float x, float length = 1, bool loops = true) =>
        new AnimationClip(name, length, loops).Move("body", _ => new(x, 0, 0));

    private static AnimationClip Rising(string name, float length = 1) => new AnimationClip(name, length).Move("body", t => new(0, t, 0));

    private static Animator Animate(AnimatorGraph graph) =>
        Scenes.Add(new SceneObject("toy", new SceneObject("body").At(Rest), new SceneObject("tail"), new Animator(graph)))
            .Require<Animator>();

    private static Vector3 Offset(Animator animator) => animator.SceneObject.Child("body")!.LocalPosition - Rest;

    [Fact]
    public void States_answer_to_both_names_and_unknown_names_are_reported()
    {
        var animator = Animate(new AnimatorGraph().State(Still("idle", 1)).State(Rising("rise")));
        animator.Play("Base Layer.rise", 0.5f);
        animator.Advance(0.25f);
        // Started at half of its 1 second, plus 0.25, gives 0.75.
        AssertNear(new(0, 0.75f, 0), Offset(animator));

        animator.CrossFade("dance", 0.1f);
        ExpectFault("animation state 'dance'");
        animator.SetTrigger("wag");
        ExpectFault("parameter 'wag'");
        animator.Advance(5);
        Assert.True(animator.GetState().IsName("rise"));
        // The two bad requests changed nothing: the clip ran on and holds its last pose.
        AssertNear(new(0, 1, 0), Offset(animator));
    }

    [Fact]
    public void A_cross_fade_takes_a_share_of_the_state_it_leaves_and_can_be_interrupted_without_a_jump()
    {
        var animator = Animate(new AnimatorGraph().State(Still("a", 0, length: 4)).State(Still("b", 10)).State(Still("c", -10)));
        animator.Advance(0);
        // 0.1 of the 4 seconds of a is a fade of 0.4, so after 0.2 the body is halfway from 0 to
        // 10.
        animator.CrossFade("b", 0.1f);
        animator.Advance(0.2f);
        AssertNear(new(5, 0, 0), Offset(animator));

        animator.CrossFadeInSeconds("c", 1);
        animator.Advance(0.001f);
        // The new fade starts from the mix at 5, not from b's 10.
        AssertNear(new(5, 0, 0), Offset(animator), 0.01f);
        animator.Advance(1);
        AssertNear(new(-10, 0, 0), Offset(animator));
    }

    [Fact]
    public void A_trigger_is_used_once_and_the_state_leads_back_when_it_has_finished()
    {
        var animator = Animate(new AnimatorGraph()
            .State(Still("idle", 0))
            .State(Rising("rise").Event(0.5f, "half"), then: "idle")
            .Transition(AnimatorGraph.AnyState, "rise", When.Trigger("go")));
        var events = new List<string>();
        animator.OnEvent.AddListener(events.Add);

        animator.SetTrigger("go");
        GameLoop.Run(0.9f);
        Assert.True(animator.GetState().IsName("rise"));
        GameLoop.Run(2);
        Assert.True(animator.GetState().IsName("idle"));
        // A trigger still set would have started rise again and added a second "half".
        Assert.Equal(["half"], events);
    }

    [Fact]
    public void Blends_mix_neighbours_in_step_and_choices_skip_what_lies_between()
    {
        var gait = Motion.Blend("speed", [(0, Motion.Unsynced(Still("stand", 0, 9))), (1, Still("walk", 2, 1)), (3, Still("run", 6, 0.5f))]);
        var animator = Animate(new AnimatorGraph().State("idle", Motion.Choice("mood", gait, Still("wild", 100), Still("sad", -1))));
        // Speed 2 is halfway from walk to run: x is (2 + 6) / 2 = 4 and the length (1 + 0.5) / 2 =
        // 0.75. At 0.5 the length is walk's alone, as stand is unsynced; 9 is held to run, and NaN
        // gives stand.
        foreach (var (speed, x, length) in new[] { (0.5f, 1f, 1f), (2, 4, 0.75f), (9, 6, 0.5f), (float.NaN, 0, 9) })
        {
            animator.SetFloat("speed", speed);
            animator.Advance(0.1f);
            AssertNear(new(x, 0, 0), Offset(animator));
            Assert.Equal(length, animator.GetState().Length, 3);
        }

        animator.SetFloat("mood", 2);
        animator.Advance(0.1f);
        // Halfway from stand's 0 to sad's -1, with nothing of wild's 100.
        AssertNear(new(-0.5f, 0, 0), Offset(animator));
    }

    [Fact]
    public void A_layer_overrides_only_its_targets()
    {
        var wag = Still("wag", 7).Turn("tail", (0, new Vector3(0, 90, 0)));
        var animator = Animate(new AnimatorGraph().State(Still("idle", 1)).Layer("Tail", ["tail"]).State(wag));
        animator.SetLayerWeight(1, 0.5f);
        Frames();
        // The layer's clip also moves the body to 7, but the body is not among its targets.
        AssertNear(new(1, 0, 0), Offset(animator));
        Assert.Equal(45, animator.SceneObject.Child("tail")!.LocalEuler.Y, 1);
    }

    [Fact]
    public void A_posed_copy_and_a_rebind_both_keep_the_rest_pose_and_the_place()
    {
        var original = Animate(new AnimatorGraph().State(Rising("rise")));
        GameLoop.Run(0.5f);
        var copy = original.Spawn();
        original.Speed = 0;
        copy.Rebind();
        GameLoop.Run(0.25f);
        AssertNear(new(0, 0.5f, 0), Offset(original));
        // Had the copy taken the posed body as its rest, this would be 0.5 higher.
        AssertNear(new(0, 0.75f, 0), Offset(copy));
    }

    [Fact]
    public void A_plain_animation_starts_afresh_each_time_it_is_shown()
    {
        var pop = new AnimationClip("pop", 0.5f).Scale("", (0, 0), (0.5f, 1, Ease.Linear));
        var badge = Place(new Animation(pop)).SceneObject.Scaled(2);
        GameLoop.Run(1);
        AssertNear(new(2), badge.LocalScale);
        badge.Hide();
        badge.Show();
        GameLoop.Run(0.25f);
        // Half of the clip gives 0.5, times the badge's own scale of 2.
        AssertNear(new(1), badge.LocalScale);
    }

    [Fact]
    public void A_head_turns_towards_a_target_within_reach_and_comes_back()
    {
        var head = new SceneObject("head");
        var look = new HeadLookAt(head) { Target = new SceneObject("friend").At(2, 0, -2), MaxDistance = 10 };
        Scenes.Add(new SceneObject("body", head, look).Turned(180));
        GameLoop.Run(2);
        // The friend lies at 135 degrees from the head, 45 from where the body faces.
        Assert.Equal(135, head.Euler.Y, 1);
        look.MaxDistance = 0.1f;
        GameLoop.Run(2);
        Assert.Equal(180, head.Euler.Y, 1);
    }

    [Fact]
    public void Curves_pass_through_their_keys_without_overshoot()
    {
        var curve = new Curve((0, 0), (0.1f, 9), (1, 10), (1.1f, 10), (2, 0));
        Assert.Equal(9, curve.Evaluate(0.1f));
        // The samples run from -0.1 to 2.09, so past both ends as well.
        Assert.All(Enumerable.Range(-10, 220), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 10));
        Assert.All(Enum.GetValues<Ease>().Except([Ease.Step]), ease => Assert.Equal(1, ease.Apply(0.9999f) - ease.Apply(0.0001f), 0.01f));
    }
}
