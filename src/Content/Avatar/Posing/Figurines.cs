using Nilowise.Content.Avatar;

namespace Nilowise.Content;

/// <summary>Icons of a child pulling a face or holding a pose, taken from the real parts and clips.</summary>
public static class Figurines
{
    private static readonly string[] Head = ["head_round_honey", "hair_tuft_brown"];
    private static readonly string[] Body = ["top_tee_red", "bottom_shorts_navy", "shoe_sneakers_yellow", "hand_bare_skin"];

    public static Sprite Face(Facial face) => Icons.Of(() => Sew(Head, face.Eyes(), face.Mouth()), new() { Yaw = 0, Pitch = 0 });

    /// <summary>The animator state, some seconds after it began.</summary>
    public static Sprite Pose(string state, float seconds) => Icons.Of(() =>
    {
        var model = new SceneObject(People.ModelName);
        var bones = Rig.Build(model);
        var animator = PersonAnimator.AddTo(model);
        animator.Rebind();
        animator.Play(state);
        animator.Advance(seconds);

        var rest = Sew([.. Head, .. Body], Facial.BigSmile.Eyes(), Facial.BigSmile.Mouth());
        return new Mesh([.. rest.Vertices.ToArray().Select(vertex => vertex with
        {
            Position = bones[vertex.Bone].PointToWorld(vertex.Position - Rig.RestPosition((Bone)vertex.Bone)),
            Normal = bones[vertex.Bone].DirectionToWorld(vertex.Normal),
            Bone = 0,
        })], [.. rest.Indices]);
    }, new() { Yaw = 0, Pitch = 4 });

    private static Mesh Sew(string[] parts, string eyes, string mouth)
    {
        var skin = Wardrobe.Require(Head[0]).Dye.Main;
        var tailors = parts.Select(Wardrobe.Require)
            .SelectMany(part => Pattern.PiecesOf(part.Slot).Where(piece => piece != Pattern.Tucked), (part, piece) => Cut(part, piece, skin, default))
            .Append(Cut(Wardrobe.First(Slot.Eyes), eyes, skin, Pattern.SkullAtRest))
            .Append(Cut(Wardrobe.First(Slot.Mouth), mouth, skin, Pattern.SkullAtRest));
        var whole = new Kit();
        foreach (var kit in tailors)
        {
            whole.Indices.AddRange(kit.Indices.ConvertAll(index => index + whole.Vertices.Count));
            whole.Vertices.AddRange(kit.Vertices);
        }
        return whole.ToMesh();
    }

    private static Kit Cut(Part part, string piece, Ink skin, Vector3 at)
    {
        var tailor = new Tailor(part.Dye, new(skin, Physique.Child, false), detail: 1.2f);
        using (tailor.Kit.At(at))
            tailor.Bound(Bone.Head, () => Pattern.Draw(tailor, part, piece));
        return tailor.Kit;
    }
}
