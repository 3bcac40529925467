/*
 * Checks how a child rides vehicles on a flat ground: travel, obstacle, rider and borrowed limbs.
 * The constructor builds the child with a navigation agent and a model holding animator and IK
 * mapper; each test adds its vehicles, calls Ride, and ends with StopRide to see what is given
 * back.
 */
namespace Nilowise.Tests;

public class VehicleTests : EngineTest
{
    private readonly VYKCharacterController _child = new();
    private readonly IKMapper _mapper = new();

    public VehicleTests()
    {
        Scenes.Add(new SceneObject("ground", WalkableGround.Rectangle(40, 40)));
        Scenes.Add(new SceneObject("child", new NavAgent(), _child, new SceneObject("model", NewAnimator(), _mapper)));
    }

    private static Animator NewAnimator() => new(new AnimatorGraph().Parameter(Vehicle.SpeedParameter).State(new AnimationClip("idle", 1)));

    [Fact]
    public void TheAmbulanceTravelsWithItsRiderAndBlocksTheWayOnlyWhenParked()
    {
        var ambulance = new Ambulance();
        Scenes.Add(new SceneObject("ambulance", NewAnimator(), ambulance, new NavObstacle { Size = new(2, 2, 4) }).At(4, 0, 0));
        // The parked ambulance's obstacle covers this spot, so no walkable point is found within
        // 0.5.
        Assert.False(Navigation.Sample(new(4, 0, 0), 0.5f, out _));

        _child.Ride("drive", ambulance);
        _child.SetDestination(new(15, 0, 0));
        GameLoop.Run(2);
        Assert.Equal(1, ambulance.SelfAnimator.GetFloat(Vehicle.SpeedParameter), 0.01f);
        var parked = _child.Position;
        AssertNear(parked, ambulance.Position);
        // The same vehicle now stands here with a rider, and the ground beneath it is free.
        Assert.True(Navigation.Sample(parked, 0.1f, out _));

        _child.StopRide(parked - new Vector3(0, 0, 0.8f));
        Frames(30);
        Assert.Null(ambulance.Rider);
        Assert.Equal(0, ambulance.SelfAnimator.GetFloat(Vehicle.SpeedParameter));
        AssertNear(parked, ambulance.Position);
        // The spot asked for, 0.8 away, lies within the obstacle that is back in force, so the
        // child ends up 1.3 away.
        AssertNear(parked - new Vector3(0, 0, 1.3f), _child.Position, 0.02f);
    }

    [Fact]
    public void TheWheelchairBorrowsTheRightFootAndLeavesTheHandsAlone()
    {
        var chair = new WheelChair { _rightFootTarget = new SceneObject("footrest") };
        Scenes.Add(new SceneObject("chair", NewAnimator(), chair, chair._rightFootTarget));
        var foot = new IKMapper.IKMapData { BodyPart = IKGoal.RightFoot, Weight = 0.2f };
        var hand = new IKMapper.IKMapData { BodyPart = IKGoal.LeftHand };
        _mapper.Setup([hand, foot]);

        _child.Ride("wheel_chair", chair);
        // A second Ride during the first is ignored: the chair stays the current vehicle.
        _child.Ride("drive", Place(new Ambulance()));
        Assert.Same(chair, _child.CurrentRidingVehicle);
        // The chair takes over the existing right foot entry instead of adding one: still two
        // entries, with the weight raised from 0.2 to 1.
        Assert.Equal((2, chair._rightFootTarget, 1), (_mapper.MapData.Count, foot.Target, foot.Weight));
        _mapper.OnAnimatorIK(_mapper.Animator);
        // The hand still has no target and is the one entry logged, so the foot's was accepted.
        Assert.Equal("child/model LeftHand ik mapp have no target", Assert.Single(Logged));

        _child.StopRide(default);
        // Getting off drops the foot entry and leaves the hand's.
        Assert.Equal([hand], _mapper.MapData);
        Assert.Equal(0, _child.OnRideStart.ListenerCount + _child.OnRideEnd.ListenerCount);
    }
}
