namespace Nilowise.Content;

public static partial class Rig
{
    /// <summary>Adds the bones, at rest, below the model and answers them in the order of <see cref="Bone"/>.</summary>
    public static SceneObject[] Build(SceneObject model, IReadOnlyList<Bone>? bones = null)
    {
        var built = new SceneObject[BoneCount];
        foreach (var bone in bones ?? Bones)
            built[(int)bone] = (Parent(bone) is { } parent ? built[(int)parent] : model).Add(new SceneObject(Name(bone)).At(Offset(bone)));
        return [.. built.OfType<SceneObject>()];
    }

    /// <summary>A person's bone, from the person's object or its model: the place to hang what they hold.</summary>
    public static SceneObject Find(SceneObject person, Bone bone) =>
        person.Find(Name(Bone.Hips))?.Find(Name(bone)) ?? throw new InvalidOperationException($"'{person}' is no person.");
}
