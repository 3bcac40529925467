using Nilowise.Content.Avatar;

namespace Nilowise.Content;

/// <summary>Icons of a child pulling a face or holding a pose, taken from the real parts and clips.</summary>
public static class Figurines
{
    /// <summary>The child of the icons that stand for anyone.</summary>
    private static readonly string[] Anyone = ["head_round_honey", "hair_tuft_brown", "top_tee_red", "bottom_shorts_navy", "shoe_sneakers_yellow", "hand_bare_skin"];

    /// <summary>What shows in a portrait: the rest would only make the head smaller.</summary>
    private static readonly string[] AboveTheNeck = [Slot.Head, Slot.Hair, Slot.Eyes, Slot.Mouth, Slot.Beard, Slot.Hat, Slot.Glasses, Slot.Mask];

    /// <param name="worn">The ids of the parts of the child to show; anyone's when null.</param>
    public static Sprite Face(Facial face, IReadOnlyCollection<string>? worn = null) =>
        Icons.Of(() => Sew(Outfit(worn).Where(part => AboveTheNeck.Contains(part.Slot)), face.Eyes(), face.Mouth()), new() { Yaw = 0, Pitch = 0 });

    /// <summary>The animator state, some seconds after it began.</summary>
    /// <param name="worn">The ids of the parts of the child to show; anyone's when null.</param>
    public static Sprite Pose(string state, float seconds, IReadOnlyCollection<string>? worn = null) => Icons.Of(() =>
    {
        var model = new SceneObject(People.ModelName);
        var bones = Rig.Build(model);
        var animator = PersonAnimator.AddTo(model);
        animator.Rebind();
        animator.Play(state);
        animator.Advance(seconds);

        var rest = Sew(Outfit(worn), Facial.BigSmile.Eyes(), Facial.BigSmile.Mouth());
        return new Mesh([.. rest.Vertices.ToArray().Select(vertex => vertex with
        {
            Position = bones[vertex.Bone].PointToWorld(vertex.Position - Rig.RestPosition((Bone)vertex.Bone)),
            Normal = bones[vertex.Bone].DirectionToWorld(vertex.Normal),
            Bone = 0,
        })], [.. rest.Indices]);
    }, new() { Yaw = 0, Pitch = 4 });

    /// <summary>The parts that were found, with the wardrobe's first part in a slot that must be filled and is not.</summary>
    private static List<Part> Outfit(IReadOnlyCollection<string>? worn)
    {
        var parts = (worn ?? Anyone).Select(Wardrobe.Find).OfType<Part>().ToList();
        foreach (string slot in (string[])[Slot.Head, Slot.Top, Slot.Eyes, Slot.Mouth])
        {
            if (!parts.Exists(part => part.Slot == slot))
                parts.Add(Wardrobe.First(slot));
        }
        return parts;
    }

    private static Mesh Sew(IEnumerable<Part> outfit, string eyes, string mouth)
    {
        var parts = outfit.ToList();
        Part In(string slot) => parts.Find(part => part.Slot == slot) ?? Wardrobe.First(slot);
        var fit = Fitting.Of(In(Slot.Head), In(Slot.Top));
        var face = Fitting.Default with { Skin = fit.Skin };
        var tailors = parts.Where(part => part.Slot is not (Slot.Eyes or Slot.Mouth))
            .SelectMany(part => Pattern.PiecesOf(part.Slot).Where(piece => piece != Pattern.Tucked), (part, piece) => Cut(part, piece, fit.For(part.Slot), default))
            .Append(Cut(In(Slot.Eyes), eyes, face, Pattern.SkullAtRest))
            .Append(Cut(In(Slot.Mouth), mouth, face, Pattern.SkullAtRest));
        var whole = new Kit();
        foreach (var kit in tailors)
        {
            whole.Indices.AddRange(kit.Indices.ConvertAll(index => index + whole.Vertices.Count));
            whole.Vertices.AddRange(kit.Vertices);
        }
        return whole.ToMesh();
    }

    private static Kit Cut(Part part, string piece, Fitting fit, Vector3 at)
    {
        var tailor = new Tailor(part.Dye, fit, detail: 1.2f);
        using (tailor.Kit.At(at))
            tailor.Bound(Bone.Head, () => Pattern.Draw(tailor, part, piece));
        return tailor.Kit;
    }
}
