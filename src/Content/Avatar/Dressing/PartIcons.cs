/*
 * Builds the mesh and camera angle for a part's icon. Eyes and mouths go to Swatch, which paints
 * them on a patch of skin. Other parts are drawn at close detail into one kit, after the parts
 * that Company picks to go with them, and Arrange then poses each vertex.
 */
namespace Nilowise.Content.Avatar;

/// <summary>What a part's icon shows: clothes on their own, and whatever is worn on the face on a head.</summary>
internal static class PartIcons
{
    private const float ArmSpread = 38;

    public static IconTexture Of(Part part) => Icons.Of(() => Subject(part), Style(part.Slot));

    private static IconStyle Style(string slot) => slot switch
    {
        Slot.Backpack => new() { Yaw = 160 },
        Slot.Shoe => new() { Yaw = 38, Pitch = 22 },
        Slot.Hat => new() { Yaw = 22, Pitch = 24 },
        Slot.Eyes => new() { Yaw = 0, Pitch = 0 },
        Slot.Mouth => new() { Yaw = 0, Pitch = -26 },
        _ => new() { Yaw = 14, Pitch = 6 },
    };

    private static Mesh Subject(Part part)
    {
        if (part.Slot is Slot.Eyes or Slot.Mouth)
            return Swatch(part);
        var picture = new Kit();
        foreach (var shown in Company(part).Append(part))
        {
            var tailor = new Tailor(shown.Dye, Fitting.Default, Cut.CloseDetail) { IsWorn = false };
            bool isPainted = shown.Slot is Slot.Eyes or Slot.Mouth;
            Pattern.Draw(tailor, shown, isPainted ? "idle" : Pattern.Whole);
            // Loose hair is added only when the hair itself is the subject, not when it keeps
            // another part company.
            if (shown == part && part.Slot == Slot.Hair)
                Pattern.Draw(tailor, shown, Pattern.Loose);
            // Eyes and mouths are drawn about the middle of the skull, so they are moved up to it.
            // Other parts are already in the model's space.
            using (picture.At(isPainted ? Pattern.SkullAtRest : default)) picture.Add(tailor.Kit);
        }
        return new([.. picture.Vertices.Select(vertex => Arrange(vertex, part.Slot))], [.. picture.Indices]);
    }

    /// <summary>A feature alone, filling a patch of skin.</summary>
    private static Mesh Swatch(Part part)
    {
        var tailor = new Tailor(part.Dye, Fitting.Default, Cut.CloseDetail);
        Pattern.Draw(tailor, part, "idle");
        // The patch is centred on the feature, so a mouth's lies 0.18 below the middle of the
        // skull.
        var (y, width, height) = part.Slot == Slot.Eyes ? (0.0, 0.32, 0.2) : (-0.18, 0.125, 0.085);
        tailor.Paint(0, y, Outline.Oval(width, height, 40), -1, Fitting.Default.Skin.Unlit);
        return tailor.Kit.ToMesh();
    }

    private static IEnumerable<Part> Company(Part part)
    {
        // These lists may name the part's own slot. It is filtered out below, because Subject adds
        // the part itself at the end.
        string[] slots = part.Slot switch
        {
            Slot.Head or Slot.Hair or Slot.Beard or Slot.Mask => [Slot.Head, Slot.Hair, Slot.Eyes, Slot.Mouth],
            Slot.Hat when part.Garment.HidesHair => [Slot.Head, Slot.Eyes, Slot.Mouth],
            _ => [],
        };
        return slots.Where(slot => slot != part.Slot).Select(Wardrobe.First);
    }

    /// <summary>Spreads the sleeves, and brings a pair of hands together.</summary>
    private static Vertex Arrange(Vertex vertex, string slot)
    {
        var bone = (Bone)vertex.Bone;
        // The ranges rely on Bone listing each arm's bones together, from upper arm to hand.
        int side = bone is >= Bone.UpperArmL and <= Bone.HandL ? -1 : bone is >= Bone.UpperArmR and <= Bone.HandR ? 1 : 0;
        var pivot = Rig.RestPosition(side < 0 ? Bone.UpperArmL : Bone.UpperArmR);
        var turn = Rotations.Euler(0, 0, side * (slot == Slot.Hand ? 165 : ArmSpread));
        if (slot == Slot.Hand)
            pivot = Rig.RestPosition(bone);
        // Sleeves turn about the shoulder and go back to it. Hands turn about their own bone and
        // are set 0.09 either side of the centre, which drops the wide gap between them at rest.
        var position = turn.Rotate(vertex.Position - pivot) + (slot == Slot.Hand ? V(side * 0.09, 0, 0) : pivot);
        return vertex with { Position = position, Normal = turn.Rotate(vertex.Normal), Bone = 0 };
    }
}
