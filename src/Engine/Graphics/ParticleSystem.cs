using System.Runtime.InteropServices;

namespace Nilowise.Engine;

/// <summary>A number that each particle draws for itself. A plain number converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>Sprays soft sprites or little meshes. Particles live in the world: they stay behind when the emitter moves.</summary>
public sealed partial class ParticleSystem : GeneratedRenderer
{
    [Transient] private readonly List<Particle> _particles = [];
    [Transient] private Random? _random;
    [Transient] private bool _hasPlayed;
    private float _clock;
    private float _owed;
    private bool _isBurstDue;

    public ParticleSystem() => Material.Texture = SoftTextures.Disc;

    public bool PlaysOnEnable { get; set; } = true;

    public bool Loops { get; set; }

    /// <summary>How long one round emits for.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    public int MostParticles { get; set; } = 400;

    /// <summary>Destroys the object once it has played and its last particle is gone.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>The size of the box, in the object's space, in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>In the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees off <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; set; } = 25;

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; } = 2;

    /// <summary>Downwards, in units a second squared; smoke has a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Particles curve towards this object and reach it as they die.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Still emitting; its particles may outlast that.</summary>
    [field: Transient]
    public bool IsPlaying { get; private set; }

    public int Count => _particles.Count;

    private Random Random => _random ??= new(Time.Frame * 31 + Position.X.GetHashCode() + Position.Z.GetHashCode() / 7);

    /// <summary>Starts a round here and in the systems below, unless a loop is running already.</summary>
    public void Play()
    {
        foreach (var system in SceneObject.GetAllInChildren<ParticleSystem>())
            system.Begin();
    }

    /// <summary>Stops emitting here and in the systems below. Living particles run their course unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in SceneObject.GetAllInChildren<ParticleSystem>())
            system.Halt(clear);
    }

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Spawn(age: 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Halt(clear: true);
    }

    protected override void OnLateFrame()
    {
        Advance(Time.Delta);
        if (IsPlaying)
            EmitFor(Time.Delta);
        else if (DestroysWhenDone && _hasPlayed && Count == 0)
            SceneObject.Destroy();
    }

    private void Begin()
    {
        if (!(IsPlaying && Loops))
            (IsPlaying, _hasPlayed, _isBurstDue, _clock, _owed) = (true, true, true, 0, 0);
    }

    private void Halt(bool clear)
    {
        IsPlaying = false;
        if (clear)
            _particles.Clear();
    }

    private void EmitFor(float seconds)
    {
        if (_isBurstDue)
            Emit(Burst);
        // Each is born as old as it would be by now, so that a jet stays even at a low frame rate.
        for (_owed += Rate * (Loops ? seconds : Math.Min(seconds, Duration - _clock)); _owed >= 1; _owed--)
            Spawn(age: (_owed - 1) / Rate);
        _clock += seconds;
        _isBurstDue = _clock >= Duration;
        if (_isBurstDue)
            (IsPlaying, _clock) = (Loops, _clock - Duration);
    }

    private void Spawn(float age)
    {
        if (Count >= MostParticles)
            return;
        var random = Random;
        float along = float.Lerp(1, MathF.Cos(Spread * Maths.DegreesToRadians), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var heading = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(Math.Max(1 - along * along, 0)), along);
        var offset = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        var velocity = SceneObject.DirectionToWorld(Rotations.FromTo(Vector3.UnitZ, Direction).Rotate(heading)) * Speed.Draw(random);
        float spin = Spin.Draw(random);
        _particles.Add(new()
        {
            Position = SceneObject.PointToWorld(offset * Area) + velocity * age,
            Velocity = velocity,
            Age = age,
            Lifetime = Lifetime.Draw(random),
            Size = Size.Draw(random),
            Spin = spin,
            Angle = spin == 0 ? 0 : 360 * random.NextSingle(),
            Color = Colors[random.Next(Colors.Length)],
        });
    }

    private void Advance(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        _collisions.Clear();
        float kept = MathF.Exp(-Drag * seconds);
        int living = 0;
        foreach (ref var particle in particles)
        {
            var from = particle.Position;
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime && !Hits(from, particle))
                particles[living++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, living);
        ReportCollisions();
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Age, Lifetime, Size, Angle, Spin;

        public readonly float Progress => Age / Lifetime;
    }
}
