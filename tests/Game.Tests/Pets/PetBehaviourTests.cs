/*
 * Checks how a pet keeps up with its child, how long its actions last and when its animation
 * changes. The constructor sets up the ground, the child and the pet, and gives the pet its target
 * last; the tests then warp it or ask for actions and step the loop. The animation test builds its
 * own animator and leaves that pet alone.
 */
using KORVEN.VYK.Pet;

namespace Nilowise.Tests;

public sealed class PetBehaviourTests : EngineTest
{
    /// <summary>Two behind the child facing +Z, and one to its right.</summary>
    private static readonly Vector3 Heel = new(1, 0, -2);

    private readonly SceneObject _child = Scenes.Add(new SceneObject("child").At(0, 0, 0));
    private readonly PetAIControl _pet;

    public PetBehaviourTests()
    {
        Scenes.Add(new SceneObject("ground", WalkableGround.Rectangle(40, 40)));
        _pet = Scenes.Add(new SceneObject("pet", new NavAgent(), new PetAIControl())).Require<PetAIControl>();
        Frames();
        _pet.target = _child;
    }

    [Theory]
    [InlineData(10.01f, true)]
    [InlineData(10, false)]
    public void APetLeftTooFarBehindIsPutBackBehindTheChild(float distance, bool isWarped)
    {
        // The limit is more than 10 metres from the child, not from Heel: (10, 0, 0) is only about
        // 9.2 from Heel.
        _pet.Warp(new(distance, 0, 0));
        Frames();
        Assert.Equal(isWarped, Vector3.Distance(_pet.Position, Heel) < 0.01f);
    }

    [Fact]
    public void AnActionEndsAtTheTimeOfTheLastOneAsked()
    {
        _pet.PlayAction(PET_ACTION.HAPPY, 2);
        GameLoop.Run(1);
        // EAT starts at second 1 and ends at 3. At 2.5 it still runs, although HAPPY would have
        // ended at 2, and at 3.1 the pet is idle.
        _pet.PlayAction(PET_ACTION.EAT, 2);
        GameLoop.Run(1.5f);
        Assert.Equal(PET_ACTION.EAT, _pet.currentAction);
        GameLoop.Run(0.6f);
        Assert.Equal(PET_ACTION.IDLE, _pet.currentAction);

        // A duration of 0 sets no end, so the action is still there five seconds later.
        _pet.PlayAction(PET_ACTION.SAD, 0);
        GameLoop.Run(5);
        Assert.Equal(PET_ACTION.SAD, _pet.currentAction);
    }

    [Fact]
    public void APetThatMayNotMoveStaysPutButIsStillFetchedFromAfar()
    {
        _pet.Warp(new(5, 0, 0));
        _pet.DisableMove();
        GameLoop.Run(1);
        AssertNear(new(5, 0, 0), _pet.Position);

        _pet.Warp(new(15, 0, 0));
        Frames();
        AssertNear(Heel, _pet.Position);
    }

    [Fact]
    public void AStateThatIsShowingIsNotDrawnAgainAndOneWithNoClipsChangesNothing()
    {
        var animator = new Animator(new AnimatorGraph().Parameter(PetAnimationControl.AnimationParameter).State(new AnimationClip("idle", 1)));
        var clips = new PetAnimationControl { moveAnimationIndex = [4], idleAnimationIndex = [7] };
        Scenes.Add(new SceneObject("model", animator, clips));
        Frames();

        // The control already counts as idle, so no clip is drawn and the parameter keeps its
        // starting 0 instead of becoming 7.
        clips.PlayIdleState();
        Assert.Equal(0, animator.GetInteger(PetAnimationControl.AnimationParameter));
        clips.PlayMoveState();
        // No happy clips were given, so both the parameter and the state stay as the move left
        // them.
        clips.PlayHappyState();
        Assert.Equal((4, PetAnimationControl.PET_ANIMATION_STATE.MOVE), (animator.GetInteger(PetAnimationControl.AnimationParameter), clips.animationState));
        clips.PlayIdleState();
        Assert.Equal(7, animator.GetInteger(PetAnimationControl.AnimationParameter));
    }
}
