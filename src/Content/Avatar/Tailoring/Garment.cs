namespace Nilowise.Content.Avatar;

/// <summary>One shape in the wardrobe. Each of its dyes is a part: the first is the base part, the others are its variants.</summary>
internal record Garment(string Name, Action<Tailor> Draw, params Dye[] Dyes)
{
    public int Stars { get; init; }
    public int Diamonds { get; init; }

    /// <summary>Worn by the cast but not offered in the dressing room.</summary>
    public bool Hidden { get; init; }

    /// <summary>A hood that leaves no hair showing. Every other hat tucks the hair in.</summary>
    public bool HidesHair { get; init; }

    /// <summary>A top that reaches over the hips.</summary>
    public bool CoversHips { get; init; }

    /// <summary>The build that a head brings with it.</summary>
    public Physique Physique { get; init; } = Physique.Child;
}

/// <summary>Hair comes in pieces: <see cref="Garment.Draw"/> always shows, and is pressed flat where a hat sits.</summary>
/// <param name="Loose">Buns, spikes and whatever else stands in a hat's way.</param>
/// <param name="UnderHat">What takes the place of the loose piece under a hat.</param>
internal sealed record Hairdo(string Name, Action<Tailor> Draw, Action<Tailor>? Loose, Action<Tailor>? UnderHat, params Dye[] Dyes)
    : Garment(Name, Draw, Dyes);

/// <summary>Everything that one slot can hold.</summary>
/// <param name="Prefix">Begins the ids of its parts.</param>
/// <param name="Bones">The only bones that its parts carry, since each is posed every frame.</param>
internal sealed record Rack(string Slot, string Prefix, Garment[] Garments, params Bone[] Bones);

/// <summary>A garment in one dye: a row of the part table.</summary>
internal sealed class Part(Rack rack, Garment garment, Dye dye) : IShared
{
    public Rack Rack => rack;
    public Garment Garment => garment;
    public Dye Dye => dye;
    public string Slot => rack.Slot;
    public string Id { get; } = $"{rack.Prefix}_{garment.Name}_{dye.Name}";
    public string BaseId => $"{rack.Prefix}_{garment.Name}_{garment.Dyes[0].Name}";
    public string IconAddress => $"icon_{Id}";
}
