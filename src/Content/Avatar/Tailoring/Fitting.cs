namespace Nilowise.Content.Avatar;

/// <summary>What a part needs to know about its wearer and the rest of the outfit.</summary>
/// <param name="HipsCovered">A dress or a long coat is worn, so a skirt under it is left out.</param>
internal readonly record struct Fitting(Ink Skin, Physique Physique, bool HipsCovered)
{
    public static readonly Fitting Default = new(Heads.Tones[0].Main, Physique.Child, false);

    public static Fitting Of(Part head, Part top) => new(head.Dye.Main, head.Garment.Physique, top.Garment.CoversHips);

    /// <summary>Forgets whatever cannot show in the slot, so that more people share one mesh.</summary>
    public Fitting For(string slot) => slot switch
    {
        Slot.Bottom => this,
        Slot.Top => this with { HipsCovered = false },
        Slot.Hand or Slot.Shoe => Default with { Skin = Skin },
        Slot.Backpack => Default with { Physique = Physique },
        _ => Default,
    };
}
