/*
 * Checks how many particles live, when a system ends and what its particles hit. Systems are
 * placed in a scene and stepped through game time, and the counts follow from rate, burst and
 * lifetime. A nested listener records collisions together with the number of events behind them.
 */
namespace Nilowise.Tests;

public class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 11)]
    public void ARoundEmitsTheSameAtAnyFrameRate(float frame)
    {
        var system = Place(new ParticleSystem { Burst = 5, Rate = 20.5f, Lifetime = 10 });

        while (Time.Now < 2)
            GameLoop.Step(frame);

        // Burst 5 plus the 20 whole particles that a rate of 20.5 gives in a one-second round. The
        // lifetime of 10 keeps them alive, so the count is the total emitted.
        Assert.Equal(25, system.Count);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void StoppingReachesChildrenAndLetsParticlesRunOut()
    {
        var smoke = new ParticleSystem { Loops = true, Rate = 30 };
        var fire = new ParticleSystem { Loops = true, Rate = 30, DestroysWhenDone = true };
        Scenes.Add(new("fire", fire, new SceneObject("smoke", smoke)));
        GameLoop.Run(2);

        fire.Stop();
        GameLoop.Run(0.5f);
        // Only fire was stopped, yet smoke has dropped to about half of its 30 particles, so the
        // stop reached the child and the rest live on.
        Assert.InRange(smoke.Count, 10, 20);

        GameLoop.Run(0.6f);
        Assert.False(fire.Exists());
    }

    [Fact]
    public void ParticlesEndAtTheirTarget()
    {
        var target = Scenes.Add(new("counter") { LocalPosition = new(10, 0, 0) });
        var system = Place(new ParticleSystem { Burst = 3, Target = target, Spread = 180 });

        GameLoop.Run(1);

        AssertNear(target.Position, system.Bounds.Center, 0.7f);
    }

    [Fact]
    public void FastParticlesPassTriggersAndDieOnAThinWallWithOneEventEach()
    {
        var listener = new Listener();
        // At 60 frames a second, speed 200 means over 3 units a frame, so a check of end positions
        // alone would miss a wall 0.05 thick.
        var system = new ParticleSystem { Burst = 4, Speed = 200, Spread = 0, CollisionMask = ~0 };
        Scenes.Add(new("mist", new BoxCollider { IsTrigger = true }) { LocalPosition = new(0, 2, 0) });
        Scenes.Add(new("wall", new BoxCollider { Size = new(2, 0.05f, 2) }) { LocalPosition = new(0, 5, 0) });
        Scenes.Add(new("beam", system, listener));

        Frames(5);

        // Four hits on one object arrive as a single call with a count of 4, and the trigger
        // leaves no entry.
        Assert.Equal([("wall", 4)], listener.Hits);
        Assert.Equal(0, system.Count);
    }

    private sealed class Listener : Component, IParticleListener
    {
        public List<(string, int)> Hits { get; } = [];

        public void OnParticleCollision(SceneObject other) => Hits.Add((other.Name, Require<ParticleSystem>().GetCollisionEvents(other, [])));
    }
}
