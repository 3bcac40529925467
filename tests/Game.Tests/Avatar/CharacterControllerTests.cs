/*
 * Tests how a character controller walks, warps, jumps, sits and is stunned, on flat ground with a
 * bench in the middle of the way. The constructor subscribes to the controller's events and writes
 * them to one list in the order they fire, so tests can check the sequence as well as the
 * position. Durations are in seconds while tests mostly count frames, at 60 to the second.
 */
namespace Nilowise.Tests;

public class CharacterControllerTests : EngineTest
{
    private readonly VYKCharacterController _child = new() { _characterControllerModel = new() { MaxSpeed = 4 } };
    private readonly List<string> _events = [];

    public CharacterControllerTests()
    {
        Scenes.Add(new SceneObject("ground", WalkableGround.Rectangle(30, 30)));
        Scenes.Add(new SceneObject("bench", new NavObstacle { Size = new(2, 1, 2) }).At(0, 0, 3));
        Scenes.Add(new SceneObject("child", new NavAgent(), _child));
        _child.OnJumpStart.AddListener(() => _events.Add("jump"));
        _child.OnJumpLanded.AddListener(() => _events.Add("land"));
        _child.OnJumpEnd.AddListener(() => _events.Add("jump end"));
        _child.OnStunStart.AddListener(_events.Add);
        _child.OnStunEnd.AddListener(ended => _events.Add($"{ended.AnimationName} end"));
        _child.OnSitStart.AddListener(_events.Add);
        _child.OnSitEnd.AddListener(() => _events.Add("rise"));
        Frames(2);
    }

    [Fact]
    public void ItArrivesEvenWhenSentEveryFrameToAPlaceItCannotQuiteReach()
    {
        float fastest = 0;
        RunUntil(() =>
        {
            // The goal lies inside the bench, which covers z from 2 to 4, so the character stops
            // beyond its far edge at 4.3. Repeating the order each frame must neither slow it nor
            // keep it moving for ever.
            _child.SetDestination(new(0, 0, 3.5f));
            fastest = Math.Max(fastest, _child.NormalizeSpeed);
            return !_child.IsMoving;
        });
        AssertNear(new(0, 0, 4.3f), _child.Position, 0.05f);
        Assert.Equal(1, fastest, 0.01f);
    }

    [Fact]
    public void ForbiddingMovementStopsItOnTheSpotButWarpsStillWork()
    {
        _child.SetDestination(new(9, 0, 0));
        Frames(30);
        var spot = _child.Position;
        // Takes effect at once, and the order that follows is ignored. A warp is exempt from the
        // ban.
        _child.IsEnableMove = false;
        _child.SetDestination(new(-9, 0, 0));
        Frames(30);
        Assert.Equal((spot, false), (_child.Position, _child.IsMoving));
        _child.SetDestination(new(5, 0, 5), isWarp: true);
        Assert.Equal(new(5, 0, 5), _child.Position);
    }

    [Fact]
    public void AJumpGlidesOverObstaclesWithinItsWindowAndHeedsNoOrders()
    {
        _child.SceneObject.Turned(90);
        // The jump lasts 1 s but travels in the window from 0 to 0.5 s. After 15 frames, half the
        // window, it is at z = 3, right over the bench; it lands by frame 31 and ends by frame 61.
        _child.Jump(new(0, 0, 6), 1, 0, 0.5f);
        _child.SetDestination(new(9, 0, 0));
        Frames(15);
        AssertNear(new(0, 0, 3), _child.Position);
        AssertNear(Vector3.UnitZ, _child.SceneObject.Forward);
        Frames(16);
        Assert.Equal(["jump", "land"], _events);
        Frames(30);
        Assert.Equal(["jump", "land", "jump end"], _events);
        AssertNear(new(0, 0, 6), _child.Position);
    }

    [Fact]
    public void AStunCancelsAJumpAndASecondStunReplacesTheFirst()
    {
        _child.Jump(new(6, 0, 0), 1, 0, 1);
        Frames(30);
        // The jump is cut off after half a second, halfway at x = 3, and fires neither its landing
        // nor its end.
        _child.Stun("fall", 1);
        Frames(30);
        _child.Stun("cry", 1);
        _child.Jump(default, 1, 0, 1);
        // The first stun would have run out 30 frames after the second began. Still being stunned
        // after 50 shows that its timer was dropped, and the list holds no end for it. The jump
        // ordered meanwhile leaves no event either.
        Frames(50);
        Assert.True(_child.IsStun);
        Frames(20);
        Assert.Equal(["jump", "fall", "cry", "cry end"], _events);
        AssertNear(new(3, 0, 0), _child.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AForcedSeatHoldsItOffTheGroundUntilItWalksAway(bool changesSeats)
    {
        // The seat floats 0.4 above the ground inside the bench, where walking could not bring the
        // character.
        var seat = new SceneObject("seat").At(0, 0.4f, 3).Turned(180);
        _child.Sit("sit", seat, forcePosition: true);
        Frames(30);
        Assert.Equal(seat.Position, _child.Position);
        AssertNear(-Vector3.UnitZ, _child.SceneObject.Forward);
        if (changesSeats)
            _child.Sit("sit", new SceneObject("stool").At(4, 0, 0), forcePosition: false);

        _child.SetDestination(new(-4, 0, 0));
        GameLoop.Run(4);
        AssertNear(new(-4, 0, 0), _child.Position, 0.05f);
        // Rising must also give the agent its steering back, even if a second seat that forced no
        // position came in between.
        Assert.Equal(("rise", ObstacleAvoidance.Steer), (_events[^1], _child.NavAgent.Avoidance));
    }
}
