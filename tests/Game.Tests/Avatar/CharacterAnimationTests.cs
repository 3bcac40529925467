/*
 * Checks which body animation and which mouth a character shows as its controller sits, jumps,
 * rides, is stunned or walks. The constructor shares one controller between the agent, the
 * animation driver and the expression controller, then runs three frames on walkable ground so
 * that they have started. Tests give orders to the controller or the driver, let game time pass,
 * and read the animator's state and the mouth's emotion.
 */
namespace Nilowise.Tests;

public class CharacterAnimationTests : GameTest
{
    private readonly VYKCharacterController _controller = new() { _characterControllerModel = new() { MaxSpeed = 4 } };
    private readonly VYKCharacterAnimationController _driver;
    private readonly VYKCharacterExpressionController _expressions;

    public CharacterAnimationTests()
    {
        var person = People.Preset("Boy").With(new NavAgent(), _controller);
        _driver = person.Require<VYKCharacterAnimationController>();
        _expressions = person.Add(new VYKCharacterExpressionController { AnimationController = _driver, CharacterController = _controller });
        Scenes.Add(new SceneObject("ground", WalkableGround.Rectangle(30, 30)));
        Scenes.Add(person);
        Frames(3);
    }

    private string State => _driver.Animator.GetState().State.Name;

    private string Mouth => _driver.SceneObject.GetInChildren<MouthAnimationController>()!.Emotion;

    /// <summary>
    /// The last value is how long the emote lasts. It is checked 0.05 s before and after that time,
    /// so for Angry the state is still angry at 1.15 s and idle at 1.25 s.
    /// </summary>
    [Theory]
    [InlineData(CharacterExpression.Angry, "angry", "sad", 1.2f)]
    [InlineData(CharacterExpression.Fail, "fail", "sad", 1.5f)]
    [InlineData(CharacterExpression.Shock, "shock", "shock", 1.5f)]
    [InlineData(CharacterExpression.Clap, "clap", "big_smile", 0.8f)]
    [InlineData(CharacterExpression.Like, "dance_pose_archer_right", "big_smile", 1.5f)]
    public void AnEmoteEndsSittingAndGivesWayToTheIdleAndItsFace(CharacterExpression emote, string state, string mouth, float seconds)
    {
        _controller.Sit("Base Layer.sit_idle", _controller.SceneObject, forcePosition: false);
        Assert.Equal("sit_idle", State);
        _expressions.PlayExpression(emote);
        GameLoop.Run(seconds - 0.05f);
        Assert.Equal((state, $"LOD1_mounth_{mouth}"), (State, Mouth));
        GameLoop.Run(0.1f);
        Assert.Equal(("idle", "LOD1_mounth_idle"), (State, Mouth));
    }

    [Fact]
    public void TheRidingPoseStandsInForTheIdleUntilTheRideEnds()
    {
        // The ride is announced through the controller's event alone, with no vehicle. After the
        // jump of 0.5 s the character must fall back to the riding pose rather than to the idle.
        _controller.OnRideStart.Invoke("Base Layer.wheel_chair");
        _controller.Jump(new(1, 0, 0), 0.5f, 0, 1);
        Assert.Equal("jump", State);
        GameLoop.Run(0.6f);
        Assert.Equal("wheel_chair", State);
        _controller.OnRideEnd.Invoke();
        Assert.Equal("idle", State);
    }

    [Fact]
    public void AStunThatBeginsAsAJumpEndsKeepsItsAnimation()
    {
        // The stun starts inside the jump's own end event, so whatever the driver does to finish
        // the jump must not overwrite it. At 0.7 s the stun has 0.8 s left.
        _controller.OnJumpEnd.Bind(() => _controller.Stun("fall_on_butt", 1));
        _controller.Jump(new(1, 0, 0), 0.5f, 0, 1);
        GameLoop.Run(0.7f);
        Assert.Equal("fall_on_butt", State);
    }

    [Fact]
    public void WalkingFeedsTheBlendAndStillsTheHeadUnlessOverridden()
    {
        Assert.Equal(1, _driver.LookAtAnimator!.Amount);
        _controller.SetDestination(new(12, 0, 0));
        GameLoop.Run(1);
        // The destination is 12 away at a speed of 4, so after one second the character is still
        // at full speed, which the blend receives as 1.
        Assert.Equal(1, _driver.Animator.GetFloat("move_speed"), 0.01f);
        Assert.Equal(0, _driver.LookAtAnimator.Amount);

        // The walk goes on during these frames, so without the override the controller's speed
        // would replace the 0 set here.
        _driver.IsOverrideSpeed = _driver.IsOverrideLookat = true;
        _driver.SetMoveSpeed(0);
        Frames(2);
        Assert.Equal((0, 0), (_driver.Animator.GetFloat("move_speed"), _driver.LookAtAnimator.Amount));
    }

    [Fact]
    public void ALaterFaceResetReplacesAnEarlierOne()
    {
        _driver.FacialPlayCry();
        // The second call replaces the first, as the mouth still cries at 0.9 s. The call with 0
        // neither resets the face at once nor cancels the pending reset, which comes by 1.1 s.
        _driver.ResumeFacialToIdle(0.5f);
        _driver.ResumeFacialToIdle(1);
        _driver.ResumeFacialToIdle(0);
        GameLoop.Run(0.9f);
        Assert.Equal("LOD1_mounth_cry", Mouth);
        GameLoop.Run(0.2f);
        Assert.Equal("LOD1_mounth_idle", Mouth);
    }
}
