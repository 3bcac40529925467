namespace KORVEN.VYK;

/// <summary>The button shoots the particles beside it; each hit on something with a body is written to the log.</summary>
public sealed class TestVirusParticle : Component, IParticleListener
{
    internal Button _shootButton = null!;

    [Transient] private ParticleSystem part = null!;
    [Transient] private List<ParticleCollision> collisionEvents = null!;

    public void OnParticleCollision(SceneObject other)
    {
        int hits = part.GetCollisionEvents(other, collisionEvents);
        if (other.Get<RigidBody>() is null)
            return;
        for (int i = 0; i < hits; i++)
            Log.Info("Particle is collision with capsule ");
    }

    protected override void OnStart()
    {
        part = Require<ParticleSystem>();
        collisionEvents = [];
        _shootButton.Clicked.AddListener(part.Play);
    }
}
