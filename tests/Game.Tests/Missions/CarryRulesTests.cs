/*
 * Plays the stretcher round by moving the child and checks the morale rules, the bump, the rescuer
 * who follows, and what is restored on leaving. WarpTo puts the child straight into a trigger,
 * while WalkInto makes a real walk that a toy can interrupt. Passive morale growth is off, so the
 * exact sums in the tests come from hearts, grandpa, the tent and bumps.
 */
using Nilowise.Content.CarryRescue;
using static Nilowise.Content.Kit;

namespace Nilowise.Tests;

/// <summary>The stretcher round on its own, with the morale left to the rules alone.</summary>
public sealed class CarryRulesTests : RoundTest<Mission_Carry>
{
    private readonly ICharacterController _child;

    public CarryRulesTests()
        : base("try-carry-round")
    {
        _child = Scenes.Find<VYKCharacterController>()!;
        Morale.IncreasePerSec = 0;
    }

    private MoraleBarModel Morale => _mission.MissionModel.MoraleBarModel;

    private SceneObject Rescuer => _mission._rescuerAnimationController.SceneObject;

    [Fact]
    public void GrandpaCountsOnceAndOnlyThenTheTentEndsTheRound()
    {
        var tent = _mission._triggerEnd.SceneObject.Position;
        // Reaching the tent without grandpa must not end the round; the same warp does so at the
        // end of the test.
        WarpTo(tent);
        Assert.True(_mission.MissionModel.IsPlaying);

        var heart = _mission._heartGroup.Children[0].Position;
        // From 5 the sum runs 5 + 10 for the heart, + 30 for grandpa, + 50 for the tent = 95,
        // which stays below a full bar.
        Morale.ValuePercent = 5;
        Frames();
        foreach (var _ in Enumerable.Range(0, 2))
        {
            WarpTo(heart);
            // Three units away is outside the trigger, so the second round of the loop is a new
            // entry, and it must add nothing.
            WarpTo(heart + V(3, 0, 0));
        }
        Assert.Equal(15, Morale.ValuePercent);

        var pickUp = _mission._triggerGetGrandPa.SceneObject.Position;
        WarpTo(pickUp);
        WarpTo(pickUp + V(-3, 0, 0));
        WarpTo(pickUp);
        Assert.Equal(45, Morale.ValuePercent);
        Assert.True(_mission._grandpa.SceneObject.IsWithin(_mission._stretcher));
        Assert.False(_mission.WaypointGroup1.IsShown);

        WarpTo(tent);
        Assert.Equal(95, Morale.ValuePercent);
        Assert.False(_mission.MissionModel.IsPlaying);
        Assert.False(_child.IsEnableMove);
    }

    [Fact]
    public void ABumpKnocksBothCarriersOverOnceAndTheStretcherComesBackToTheHands()
    {
        var toy = _mission._obstracleGroup.Children[0];
        float before = Morale.ValuePercent;
        WalkInto(toy);
        Assert.Equal(before - 10, Morale.ValuePercent);
        Assert.True(_child.IsStun);
        // During the fall the stretcher is left to physics. It is kinematic again once the stun is
        // over and the hands hold it.
        Assert.False(_mission._stretcher.Require<RigidBody>().IsKinematic);
        Frames(3);
        Assert.True(Rescuer.GetInChildren<Animator>()!.GetState().IsName("fall_on_butt"));

        RunUntil(() => !_child.IsStun, seconds: 2);
        Frames(2);
        Assert.True(_mission._stretcher.Require<RigidBody>().IsKinematic);
        AssertNear(_mission._st_frontLeft.Position, Hand(IKGoal.LeftHand), 0.5f);

        // The same toy again: the total stays at one loss of 10.
        WalkInto(toy);
        Assert.Equal(before - 10, Morale.ValuePercent);
    }

    [Fact]
    public void TheRescuerWaitsBehindTheChildAndFollowsOnlyWhileTheyWalk()
    {
        var child = _child.SelfGameObject;
        var behind = child.Position - child.Forward * 2 * (Stretcher.HalfLength + Stretcher.Reach);
        AssertNear(behind, Rescuer.Position, 0.05f);

        _child.SetDestination(child.Position + V(0, 0, 2));
        RunUntil(() => !_child.IsMoving);
        Frames(2);
        var stood = Rescuer.Position;
        // Worked out afresh from the child's present position and forward, because the walk has
        // changed them.
        AssertNear(child.Position - child.Forward * 2 * (Stretcher.HalfLength + Stretcher.Reach), stood, 0.05f);
        Frames(30);
        // Compared without tolerance, since the rescuer must not creep at all while the child
        // stands.
        Assert.Equal(stood, Rescuer.Position);
    }

    [Fact]
    public void LeavingGivesBackTheTurningAndLeavesTheChildsStunsAlone()
    {
        // The mission slows the child's turning to 500 while carrying; after Deactive the 900 must
        // be back.
        Assert.Equal(500, _child.CharacterControllerModel.AngularSpeed);
        _mission.Deactive();
        Frames();
        Assert.Equal(900, _child.CharacterControllerModel.AngularSpeed);
        Assert.Null(_child.SelfGameObject.GetInChildren<IKMapper>());

        // Shown again so that its animator can be read. A stun of the child must no longer be
        // copied to the rescuer.
        Rescuer.Show();
        _child.Stun("Base Layer.dizzy", 0.5f);
        Frames(3);
        Assert.False(Rescuer.GetInChildren<Animator>()!.GetState().IsName("dizzy"));
        Assert.True(_child.IsEnableMove);
    }

    private void WarpTo(Vector3 place)
    {
        _child.SetDestination(place, isWarp: true);
        Frames(3);
    }

    private void WalkInto(SceneObject toy)
    {
        WarpTo(toy.Position - V(1.5, 0, 0));
        _child.SetDestination(toy.Position + V(1.5, 0, 0));
        // Ends on a stun or when the child stops, so it also serves a toy that no longer knocks
        // anyone over.
        RunUntil(() => _child.IsStun || !_child.IsMoving, seconds: 3);
    }

    private Vector3 Hand(IKGoal hand) => _child.SelfGameObject.GetInChildren<Animator>()!.GetBone(hand == IKGoal.LeftHand ? BodyBone.LeftHand : BodyBone.RightHand)!.Position;
}
