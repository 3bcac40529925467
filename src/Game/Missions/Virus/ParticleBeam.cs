namespace KORVEN.VYK;

/// <summary>Beside a virus's beam: tells of every particle that hits something, once for each.</summary>
public sealed class ParticleBeam : Component, IParticleListener
{
    [Transient] private readonly List<ParticleCollision> _collisionEvents = [];
    private ParticleSystem? _particleBeam;

    /// <summary>With the object hit, once for each particle that hit it.</summary>
    public SceneObjectEvent ParticleCollisonEvent { get; } = new();

    protected override void OnStart() => _particleBeam = Require<ParticleSystem>();

    public void OnParticleCollision(SceneObject other)
    {
        _particleBeam ??= Require<ParticleSystem>();
        int count = _particleBeam.GetCollisionEvents(other, _collisionEvents);
        for (int i = 0; i < count; i++)
            ParticleCollisonEvent.Invoke(other);
    }
}
