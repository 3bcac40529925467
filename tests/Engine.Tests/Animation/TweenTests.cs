/*
 * Checks tweens and feedbacks on one toy object that the constructor adds to the scene. Tests
 * start overlapping, interrupted or repeated animations, let time pass and compare the final pose
 * and the completion callbacks.
 */
namespace Nilowise.Tests;

public class TweenTests : EngineTest
{
    private readonly SceneObject _toy = new("toy");

    public TweenTests() => Scenes.Add(_toy);

    [Fact]
    public void A_new_tween_takes_over_only_its_own_part_of_the_pose()
    {
        var completed = new List<string>();
        _toy.TweenScale(5, 1).OnComplete(() => completed.Add("grow"));
        _toy.TweenLocalY(1, 0.5f, Ease.OutBounce).OnComplete(() => completed.Add("lift"));
        Frames(5);
        _toy.TweenScale(0, 0.2f, Ease.InBack);
        _toy.Hide();
        GameLoop.Run(2);
        Assert.Equal((Vector3.Zero, Vector3.UnitY), (_toy.LocalScale, _toy.LocalPosition));
        // The second scale tween replaced the first, so "grow" never completes. The lift changes
        // position, not scale, so it still ends at 1, even though the toy is hidden.
        Assert.Equal(["lift"], completed);
    }

    [Fact]
    public void A_tween_ends_with_its_owner()
    {
        var tween = _toy.TweenScale(2, 1).OnComplete(() => Assert.Fail("Completed."));
        _toy.Destroy();
        GameLoop.Run(2);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Feedbacks_act_on_their_own_copy_and_never_drift_however_fast_they_are_repeated()
    {
        _toy.Add(new SceneObject("spark").Hidden().As(out var spark));
        var copy = _toy.Add(new FeedbackPlayer(Feedback.Squash(_toy), Feedback.Hop(_toy), Feedback.Show(spark).After(0.5f))).Spawn();
        for (int i = 0; i < 10; i++)
        {
            copy.Play();
            // Four frames are too few for a round to finish, so each Play interrupts the last.
            // Taking the current scale as the rest pose would let errors add up.
            Frames(4);
        }
        Assert.NotEqual(Vector3.One, copy.SceneObject.LocalScale);
        GameLoop.Run(1);
        AssertNear(Vector3.One, copy.SceneObject.LocalScale);
        AssertNear(Vector3.Zero, copy.Position);
        Assert.Equal((false, true), (spark.Active, copy.SceneObject.Child("spark")!.Active));
    }
}
