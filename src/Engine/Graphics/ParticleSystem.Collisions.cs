namespace Nilowise.Engine;

/// <summary>One particle meeting one collider.</summary>
public readonly record struct ParticleCollision(SceneObject Other, Vector3 Point, Vector3 Normal, Vector3 Velocity);

/// <summary>For a component beside a <see cref="ParticleSystem"/>.</summary>
public interface IParticleListener
{
    /// <summary>Once a frame for each object hit; <see cref="ParticleSystem.GetCollisionEvents"/> has the single hits.</summary>
    void OnParticleCollision(SceneObject other);
}

public sealed partial class ParticleSystem
{
    [Transient] private readonly List<ParticleCollision> _collisions = [];

    /// <summary>The layers whose solid colliders stop particles; none by default. A particle dies where it hits.</summary>
    public int CollisionMask { get; set; }

    /// <summary>Replaces the list's contents with this frame's hits on the object, and answers their number.</summary>
    public int GetCollisionEvents(SceneObject other, List<ParticleCollision> results)
    {
        results.Clear();
        foreach (var collision in _collisions)
        {
            if (collision.Other == other)
                results.Add(collision);
        }
        return results.Count;
    }

    private bool Hits(Vector3 from, in Particle particle)
    {
        var travel = particle.Position - from;
        if (CollisionMask == 0 || travel == default
            || !Physics.Raycast(new(from, travel), out var hit, travel.Length(), CollisionMask, hitsTriggers: false))
            return false;
        _collisions.Add(new(hit.Collider.SceneObject, hit.Point, hit.Normal, particle.Velocity));
        return true;
    }

    private void ReportCollisions()
    {
        if (_collisions.Count == 0 || Get<IParticleListener>() is not { } listener)
            return;
        foreach (var other in _collisions.Select(static collision => collision.Other).Distinct())
            listener.OnParticleCollision(other);
    }
}
