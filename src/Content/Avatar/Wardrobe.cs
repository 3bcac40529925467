/*
 * Flattens the racks of garments and dyes into one array of parts, and answers lookups by id, the
 * default of a slot and the serialized table from that array. Static fields are set in textual
 * order, so ToHead must stand above Racks, Racks above Parts, and Parts above ById. The order of
 * racks, garments and dyes also decides which part First returns and how the rows are sorted.
 */
using static Nilowise.Content.Bone;

namespace Nilowise.Content.Avatar;

/// <summary>Every part there is. The part table is written from it, so the two cannot disagree.</summary>
internal static class Wardrobe
{
    private static readonly Bone[] ToHead = [Hips, Chest, Head];

    public static readonly Rack[] Racks =
    [
        new(Slot.Head, "head", Heads.All, ToHead),
        new(Slot.Hair, "hair", Hairdos.All, ToHead),
        new(Slot.Eyes, "eyes", Eyes.All),
        new(Slot.Mouth, "mouth", Mouths.All),
        new(Slot.Beard, "beard", Beards.All, ToHead),
        new(Slot.Top, "top", Tops.All, Hips, Chest, UpperArmL, ForearmL, UpperArmR, ForearmR),
        new(Slot.Bottom, "bottom", Bottoms.All, Hips, ThighL, ShinL, ThighR, ShinR),
        new(Slot.Hand, "hand", Hands.All, Hips, Chest, UpperArmL, ForearmL, HandL, UpperArmR, ForearmR, HandR),
        new(Slot.Shoe, "shoe", Shoes.All, Hips, ThighL, ShinL, FootL, ThighR, ShinR, FootR),
        new(Slot.Hat, "hat", Hats.All, ToHead),
        new(Slot.Glasses, "glasses", Glasses.All, ToHead),
        new(Slot.Mask, "mask", Masks.All, ToHead),
        new(Slot.Backpack, "back", Backpacks.All, Hips, Chest),
    ];

    /// <summary>
    /// Gives one part for each dye of each garment: two garments with three dyes each add six
    /// parts, and a garment without dyes adds none.
    /// </summary>
    public static readonly Part[] Parts =
        [.. from rack in Racks from garment in rack.Garments from dye in garment.Dyes select new Part(rack, garment, dye)];

    /// <summary>
    /// ToDictionary throws on a repeated id, so two parts that share one stop the class from
    /// loading.
    /// </summary>
    private static readonly Dictionary<string, Part> ById = Parts.ToDictionary(part => part.Id);

    public static Part? Find(string id) => ById.GetValueOrDefault(id);

    public static Part Require(string id) => Find(id) ?? throw new KeyNotFoundException($"The wardrobe has no part '{id}'.");

    /// <summary>
    /// The slot must have at least one part, because Array.Find gives null when nothing matches.
    /// </summary>
    public static Part First(string slot) => Array.Find(Parts, part => part.Slot == slot)!;

    /// <summary>
    /// A part whose id equals its BaseId is itself the base and gets an empty BaseVariant; the
    /// others name their base.
    /// </summary>
    public static string Rows() => Json.Write(Array.ConvertAll(Parts, part => new CustomizeCharacterPart
    {
        PartID = part.Id,
        SlotID = part.Slot,
        PrefabAddressName = part.Id,
        IconAddress = part.IconAddress,
        BaseVariant = part.Id == part.BaseId ? "" : part.BaseId,
        Tags = string.Join(',', Tags(part)),
        UnlockCost = part.Garment.Stars,
        UnlockCostDiamond = part.Garment.Diamonds,
    }));

    /// <summary>
    /// A hat carries exactly one of the two hair tags, after "hidden" if it has that too. Parts of
    /// other slots get "hidden" or nothing, which joins to an empty string.
    /// </summary>
    private static IEnumerable<string> Tags(Part part)
    {
        if (part.Garment.Hidden)
            yield return "hidden";
        if (part.Slot == Slot.Hat)
            yield return part.Garment.HidesHair ? VYKCustomizeCharacter.NoHairTag : VYKCustomizeCharacter.HalfHairTag;
    }
}
