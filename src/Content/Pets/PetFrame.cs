namespace Nilowise.Content.Pets;

/// <summary>
/// A pet's shape, one piece for each bone. The pet stands on the origin facing +Z with its left on -X; the body bone is its hips,
/// and every other place is in the space of the bone that holds it. Each kind of animal fills in the same bones, so that one set
/// of clips moves them all.
/// </summary>
internal sealed class PetFrame
{
    /// <summary>Where accessories are made to sit: a hat on a head this wide, glasses on eyes this far apart, a pack on this back.</summary>
    public const float HatWidth = 0.22f, EyeSpacing = 0.11f, BackWidth = 0.155f;

    public required float Height { get; init; }
    public required Action<Kit> Torso { get; init; }
    public required Vector3 Neck { get; init; }
    public required Action<Kit> Head { get; init; }
    public required Vector3 TailRoot { get; init; }
    public required Action<Kit> Tail { get; init; }

    /// <summary>The left legs' hips; the right ones mirror them.</summary>
    public required Vector3 FrontHip { get; init; }
    public required Vector3 BackHip { get; init; }

    /// <summary>The left legs; drawn mirrored for the right.</summary>
    public required Action<Kit> FrontLeg { get; init; }
    public required Action<Kit> BackLeg { get; init; }

    /// <summary>In the head's space: the crown, the bridge between the eyes, and the mouth.</summary>
    public required (Vector3 At, float Width) Crown { get; init; }
    public required (Vector3 At, float Spacing) Brow { get; init; }
    public required Vector3 Mouth { get; init; }

    /// <summary>In the body's space: the middle of the back.</summary>
    public required (Vector3 At, float Width) Saddle { get; init; }

    /// <summary>Makes the whole pet larger, for the small ones.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The pet at rest in one mesh, for its picture.</summary>
    public void Whole(Kit k)
    {
        using var _ = k.At(default, scale: Scale);
        using var body = k.At(V(0, Height, 0));
        Torso(k);
        using (k.At(Neck))
            Head(k);
        using (k.At(TailRoot))
            Tail(k);
        foreach (int side in BothSides)
        {
            using (k.At(FrontHip with { X = FrontHip.X * side }))
            using (k.Stretch(side, 1, 1))
                FrontLeg(k);
            using (k.At(BackHip with { X = BackHip.X * side }))
            using (k.Stretch(side, 1, 1))
                BackLeg(k);
        }
    }
}
