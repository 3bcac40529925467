/*
 * Checks the wardrobe as geometry and as data. The geometry tests cut pieces directly with Tailor
 * and Cut and inspect their vertices, with Outside measuring hair against a hat. The others read
 * the part, preset, text and costume tables, and one dresses every preset in the scene to count
 * its triangles. Most collect or loop over whole tables, so a newly added part is covered without
 * a change here.
 */
using Nilowise.Content.Avatar;

namespace Nilowise.Tests;

public class WardrobeTests : GameTest
{
    private const int TownTriangles = 3200;

    /// <summary>
    /// Leaves out parts that name another part as their base.
    /// </summary>
    private static IEnumerable<Part> BaseParts => Wardrobe.Parts.Where(part => part.Id == part.BaseId);

    [Fact]
    public void EveryPieceIsSoundAtEveryDetailAndUsesOnlyItsOwnBones()
    {
        // Pairs each base part with its pieces and three levels of detail. Eyes add the blink to
        // their looks, and slots other than eyes and mouth ask Pattern for their pieces.
        var pieces =
            from part in BaseParts
            from piece in part.Slot switch
            {
                Slot.Eyes => [.. Eyes.Looks, Eyes.Blink],
                Slot.Mouth => Mouths.Looks,
                _ => Pattern.PiecesOf(part.Slot),
            }
            from detail in new[] { Cut.FarDetail, Cut.MiddleDetail, Cut.CloseDetail }
            select (part, piece, detail);

        Assert.All(pieces, it =>
        {
            var tailor = new Tailor(it.part.Dye, Fitting.Default, it.detail);
            Pattern.Draw(tailor, it.part, it.piece);
            var vertices = tailor.Kit.Vertices;
            // Loose is the one piece that may come out empty.
            Assert.True(vertices.Count > 0 || it.piece == Pattern.Loose, $"{it.part.Id} is empty.");
            // A NaN coordinate or normal fails too, since its comparison with 4 is false.
            Assert.True(vertices.TrueForAll(vertex => (vertex.Position + vertex.Normal).Length() < 4), $"{it.part.Id} has stray points.");
            // A rack with an empty bone list is not restricted.
            Assert.True(it.part.Rack.Bones is [] || vertices.TrueForAll(vertex => it.part.Rack.Bones.Contains((Bone)vertex.Bone)),
                it.part.Id);
        });
    }

    [Fact]
    public void NoHairPokesThroughAnyHat()
    {
        var hairdos = BaseParts.Where(part => part.Slot == Slot.Hair).ToArray();
        // Hats that hide the hair are skipped. Hats are worked through in parallel, so the order
        // of names in the message can vary; a hair vertex may stand out by up to 0.015.
        var pokes =
            from hat in BaseParts.AsParallel()
            where hat.Slot == Slot.Hat && !hat.Garment.HidesHair
            let shell = Cut.Of(hat, Pattern.Whole, Fitting.Default).At(20)
            from hair in hairdos
            let depth = Cut.Of(hair, Pattern.Tucked, Fitting.Default).At(20).Vertices.ToArray().Max(vertex => Outside(shell, vertex.Position))
            where depth > 0.015f
            select $"{hair.Garment.Name}/{hat.Garment.Name} by {depth:F3}";

        string found = string.Join(", ", pokes);
        Assert.True(found.Length == 0, found);
    }

    [Fact]
    public void EveryPresetDressesFullyAndStaysCheapInTown()
    {
        var people = DBNPC.Instance.NPCs.ConvertAll(preset => Scenes.Add(People.Preset(preset.CharacterID)));
        Frames();

        Assert.All(people, person =>
        {
            var dressing = person.Require<VYKCustomizeCharacter>();
            // Hair is exempt, so a preset showing none still passes.
            Assert.All(CustomizeCharacterModel.Default.CurrentEquipment.Keys.Where(slot => slot != Slot.Hair),
                slot => Assert.True(dressing.SuperAnimator.GetPrefabIndex(dressing.SlotIDToIndex(slot)) >= 0, $"{person} has no {slot}."));
            int triangles = person.GetAllInChildren<MeshRenderer>().Sum(piece => piece.MeshAt(38)!.TriangleCount);
            Assert.True(triangles < TownTriangles, $"{person} has {triangles} triangles.");
        });
    }

    [Fact]
    public void ANewChildOwnsWhatTheyWearAndHasAFreeChoiceInEverySlot()
    {
        var table = DBCustomizeCharacterPart.Instance;
        var saved = Json.ReadPreference<CustomizeCharacterModel>(VYKConstant.PrefPlayerEquipmentJson)!;
        // The property pattern also fails on a part missing from the table, as null does not match
        // it.
        Assert.All(saved.CurrentEquipment.Concat(CustomizeCharacterModel.Default.CurrentEquipment),
            worn => Assert.True(table.GetPart(worn.Value) is { IsFree: true } part && part.SlotID == worn.Key, worn.Value));
        // Two is the least that leaves a choice; hidden parts do not count towards it.
        Assert.All(Wardrobe.Racks, rack => Assert.True(
            table.GetPartsBySlotID(rack.Slot).Count(part => part.IsFree && !part.Tags.Contains("hidden")) >= 2, rack.Slot));
    }

    [Fact]
    public void EveryPartForSaleHasAName()
    {
        var texts = DBLocalizeText.Instance;
        // A text equal to its own key counts as missing.
        Assert.All(DBCustomizeCharacterPart.Instance.CustomizeParts.Where(part => !part.IsFree),
            part => Assert.NotEqual(CustomizeCharacterController.NameOf(part), texts.GetText(CustomizeCharacterController.NameOf(part))));
    }

    [Fact]
    public void CostumesLeaveTheChildsOwnFaceAlone() => Assert.All(Costumes.All, costume =>
        Assert.Empty(Json.Read<Dictionary<string, string>>(costume.CostumeJson).Keys
            .Intersect([Slot.Head, Slot.Hair, Slot.Eyes, Slot.Mouth])));

    /// <summary>How far a point stands beyond the outermost cloth on its line from the middle of the skull, if any clears the scalp.</summary>
    private static float Outside(Mesh hat, Vector3 point)
    {
        var line = point - Pattern.SkullAtRest;
        var direction = Vector3.Normalize(line);
        Vector3 Corner(int i) => hat.Vertices[hat.Indices[i]].Position - Pattern.SkullAtRest;
        // Stays 0 when the line meets no cloth, which the scalp test below turns into a result of
        // 0.
        float outermost = 0;
        for (int i = 0; i < hat.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // Tells on which side of the plane through the skull's middle and one edge the
            // direction lies.
            bool LeavesBy(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), direction) > 0;
            var normal = Vector3.Cross(b - a, c - a);
            // Three positive signs mean the line passes through the triangle. The quotient is the
            // distance to its plane, and the normal's length cancels out. A triangle hit behind
            // the middle gives a negative distance, which Max drops.
            if (LeavesBy(a, b) && LeavesBy(b, c) && LeavesBy(c, a))
                outermost = MathF.Max(outermost, Vector3.Dot(a, normal) / Vector3.Dot(direction, normal));
        }
        // Dividing by the radii turns the skull into a unit sphere, so one length limit fits all
        // directions. Beyond it, a point 0.15 out under cloth at 0.12 gives 0.03, and a point
        // inside the hat gives a negative number.
        bool isInScalp = (direction * outermost / Rig.SkullRadii).Length() < Tailor.CapLift;
        return isInScalp ? 0 : line.Length() - outermost;
    }
}
