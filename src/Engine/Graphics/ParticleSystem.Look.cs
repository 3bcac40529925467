using System.Runtime.InteropServices;

namespace Nilowise.Engine;

public sealed partial class ParticleSystem
{
    private const float GrowingShare = 0.12f;

    /// <summary>How many degrees a spinning mesh turns from the camera: never so far that a star is seen edge-on.</summary>
    private const float Wobble = 40;

    /// <summary>The width in world units.</summary>
    public Between Size { get; set; } = 0.2f;

    /// <summary>The share of its size that a particle has when it dies.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>What every particle's colour turns into.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The last share of its life, over which a sprite fades and a mesh shrinks away.</summary>
    public float Fade { get; set; } = 0.35f;

    /// <summary>Draws sprites longer by this many seconds of their travel, for jets and sparks.</summary>
    public float Stretch { get; set; }

    /// <summary>Draws this lit mesh, scaled by the size, in place of a sprite. Setting it resets the material.</summary>
    public Mesh? Mesh
    {
        get;
        set => (field, Material) = (value, value is null ? Material.Flat with { Texture = SoftTextures.Disc } : new());
    }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
                bounds = bounds.Including(Bounds.Around(PlaceOf(particle), new(2 * particle.Size * Math.Max(EndSize, 1))));
            return bounds;
        }
    }

    public override void Write(in View view, Geometry geometry)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float progress = particle.Progress;
            float size = particle.Size * float.Lerp(1, EndSize, progress) * float.Lerp(0.4f, 1, Math.Min(progress / GrowingShare, 1));
            float presence = Fade > 0 ? Math.Min((1 - progress) / Fade, 1) : 1;
            float angle = particle.Angle + particle.Spin * particle.Age;
            var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, progress);
            if (Mesh is null)
            {
                var (right, up) = SpriteAxes(view, particle.Velocity, size / 2, angle);
                geometry.AddQuad(PlaceOf(particle), right, up, color.WithAlpha(color.A * presence));
                continue;
            }
            var turn = view.Rotation * Rotations.Euler(0, 180 + Wobble * MathF.Sin(angle * Maths.DegreesToRadians), angle);
            var pose = Matrix4x4.CreateScale(size * presence) * Matrix4x4.CreateFromQuaternion(turn);
            pose.Translation = PlaceOf(particle);
            geometry.AddMesh(Mesh, pose, color);
        }
    }

    private Vector3 PlaceOf(in Particle particle) =>
        Target.Exists() ? Vector3.Lerp(particle.Position, Target.Position, MathF.Pow(particle.Progress, 3)) : particle.Position;

    private (Vector3 Right, Vector3 Up) SpriteAxes(in View view, Vector3 velocity, float radius, float angle)
    {
        var travel = Quaternion.Conjugate(view.Rotation).Rotate(velocity).XY() * Stretch / 2;
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        var up = travel.Length() > Maths.Epsilon ? travel.Normalized() : new(sin, cos);
        return (view.Rotation.Rotate(new Vector3(up.Y, -up.X, 0) * radius), view.Rotation.Rotate(new(up * radius + travel, 0)));
    }
}
