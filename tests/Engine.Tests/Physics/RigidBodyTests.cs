/*
 * Runs rigid bodies through the game loop and compares their positions, velocities and reported
 * contacts with values worked out from simple mechanics. The tolerances leave room for the
 * simulation's steps. Contacts are read from a Witness added to the ball, and RunUntil waits where
 * the moment of an event isn't known beforehand.
 */
namespace Nilowise.Tests;

public class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void ABallBouncesReportsTheContactAndComesToRest()
    {
        Floor();
        var ball = Ball(new(20, 3.25f, 7), new RigidBody { Bounciness = 0.7f });
        var witness = ball.SceneObject.Add(new Witness());
        RunUntil(() => witness.Heard.Count > 0);
        AssertNear(Vector3.UnitY, witness.Last.Normal, 0.02f);
        AssertNear(new(20, 0, 7), witness.Last.Point, 0.1f);
        RunUntil(() => ball.Velocity.Y > 0);
        RunUntil(() => ball.Velocity.Y < 0);
        // The ball fell 3 units and leaves with 0.7 of its speed, so it rises to about 0.49 * 3 =
        // 1.47. The two waits above end just past the top of that first bounce.
        Assert.InRange(ball.Position.Y - 0.25f, 1.2f, 1.7f);
        Assert.Equal(["hit floor", "left floor"], witness.Heard);
        RunUntil(() => ball.Velocity == Vector3.Zero, 20);
        AssertNear(new(20, 0.25f, 7), ball.Position, 0.05f);
    }

    [Fact]
    public void MotionIsEvenBetweenSteps()
    {
        var ball = Ball(default, new RigidBody { UsesGravity = false, Velocity = new(6, 0, 0) });
        Frames(5);
        for (int i = 0; i < 30; i++)
        {
            var before = ball.Position;
            Frames();
            // At 6 units a second and 60 frames a second each frame has to move the ball by 0.1,
            // with no standstill or double step.
            AssertNear(new(0.1f, 0, 0), ball.Position - before);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkerPushesASleepingBallUnlessThePairIsIgnored(bool ignored)
    {
        Floor();
        var walker = Walker();
        var ball = Ball(new(0, 0.25f, 1));
        var witness = ball.SceneObject.Add(new Witness());
        Physics.IgnoreCollision(walker.Require<Collider>(), ball.Require<Collider>(), ignored);
        // Gives the ball time to fall asleep, so that the walker has to wake it.
        GameLoop.Run(3);
        for (int i = 0; i < 40; i++)
        {
            walker.Position += new Vector3(0, 0, 0.05f);
            Frames();
        }
        // The walker covers 40 * 0.05 = 2 and its front ends at 2.3, so a pushed ball lies beyond
        // that, while an ignored one stays at 1.
        Assert.Equal(!ignored, ball.Position.Z > 2.3f);
        Assert.Equal(!ignored, witness.Heard.Contains("hit walker"));
    }

    [Fact]
    public void ACopyOfAFallingBoxFallsByItselfAndLandsOnItsOffsetCollider()
    {
        Floor();
        // The collider sits half a unit above the body, so its underside is at the body's origin
        // and a landed box has height 0.
        var box = Scenes.Add(new SceneObject("box", new RigidBody { IsKinematic = true },
            new SceneObject("shape", new BoxCollider()).At(0, 0.5f, 0)).At(0, 3, 0));
        GameLoop.Run(0.5f);
        Assert.Equal(3, box.Position.Y);
        box.Require<RigidBody>().IsKinematic = false;
        GameLoop.Run(0.3f);
        var copy = box.Spawn(new(4, 2, 0), Rotations.Yaw(30));
        GameLoop.Run(3);
        AssertNear(default, box.Position, 0.05f);
        AssertNear(new(4, 0, 0), copy.Position, 0.05f);

        // Placing a resting body in the air has to set it falling again.
        box.Position = new(-4, 1, 0);
        GameLoop.Run(2);
        AssertNear(new(-4, 0, 0), box.Position, 0.05f);
    }

    [Fact]
    public void AVelocitySetWhileHiddenIsKeptAndConstraintsHold()
    {
        var ball = Ball(default, new RigidBody { Constraints = BodyConstraints.PositionX, Mass = 2 });
        ball.SceneObject.Hide();
        ball.Velocity = -Physics.Gravity;
        ball.SceneObject.Show();
        ball.AddForce(new(4, 0, 4), ForceMode.Impulse);
        GameLoop.Run(1);
        // The upward speed of 9.81 less the fall of 4.905 leaves 4.9 after a second. The impulse
        // of 4 on a mass of 2 gives 2 along z, and the constraint holds x at 0.
        AssertNear(new(0, 4.9f, 2), ball.Position, 0.15f);
    }

    [Fact]
    public void AFastBallDoesNotTunnelAndAnExplosionThrowsItUpAndAway()
    {
        Scenes.Add(new SceneObject("wall", new BoxCollider { Size = new(0.1f, 50, 50) }).At(5, 0, 0));
        var ball = Ball(default);
        ball.AddExplosionForce(80, new(-1, 0, 0), 4, lift: 0.5f, ForceMode.VelocityChange);
        // The strength fades with the distance to the ball's surface, here 1 - 0.25 = 0.75 of the
        // radius 4, so 80 * (1 - 0.75 / 4) = 65.
        Assert.Equal(65, ball.Velocity.Length(), 0.01f);
        GameLoop.Run(0.3f);
        // At this speed the ball covers about one unit a frame, far more than the wall's 0.1, and
        // could pass it between two steps.
        Assert.InRange(ball.Position.X, 3, 5);
        Assert.True(ball.Position.Y > 1);
    }

    [Fact]
    public void AMovingParentCarriesARestingBody()
    {
        var road = Scenes.Add(new SceneObject("road", new BoxCollider { Size = new(10, 1, 10), Center = new(0, -0.5f, 0) },
            new SceneObject("cone", new BoxCollider(), new RigidBody()).At(1, 1, 0).As(out var cone)));
        for (int i = 0; i < 180; i++)
        {
            road.Position += new Vector3(0.4f, 0, 0);
            Frames();
        }
        // The road travels 72 units, yet the cone's place relative to it has to stay the same. The
        // cone started half a unit above the surface and has dropped to 0.5.
        AssertNear(new(1, 0.5f, 0), cone.LocalPosition, 0.1f);
    }

    [Fact]
    public void AHangingLoadLagsBehindItsHookAndSettles()
    {
        var crane = Scenes.Add(new SceneObject("crane",
            new SceneObject("rope", new RigidBody { Drag = 1.5f }, new SwingJoint(), new SphereCollider { Center = new(0, -2, 0) }).As(out var rope)));
        Frames(5);
        for (int i = 0; i < 15; i++)
        {
            crane.Position += new Vector3(0.05f, 0, 0);
            Frames();
        }
        // The load hangs 2 below the hook and trails behind, which tips the rope's up direction
        // towards the movement, while its upper end stays on the crane.
        Assert.InRange(rope.Up.X, 0.1f, 0.6f);
        Assert.Equal(crane.Position, rope.Position);
        // The drag lets the swinging die down until the rope hangs straight.
        GameLoop.Run(10);
        AssertNear(Vector3.UnitY, rope.Up, 0.03f);
    }
}
