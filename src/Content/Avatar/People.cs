using Nilowise.Content.Avatar;
using SuperAnim;

namespace Nilowise.Content;

/// <summary>
/// Makes people. The root faces +Z and holds the dressing, the animation driver and the blob shadow; its child "model" holds the
/// animator, the look-at and the bones. A person dresses on their first frame, and can be copied like any other object.
/// </summary>
public static class People
{
    public const string ModelName = "model";

    /// <summary>One of <see cref="Presets.Ids"/>.</summary>
    public static SceneObject Preset(string id)
    {
        _ = Presets.Of(id);
        return Build(id, new() { NPCID = id });
    }

    public static SceneObject Wearing(Outfit outfit, string name = "person") => Build(name, new() { DefaultEquipmentJson = outfit.Json });

    /// <summary>In the child's saved outfit.</summary>
    public static SceneObject Player(string name = "player") => Build(name, new() { IsLoadFromPlayerpref = true });

    /// <summary>Shows nothing until the rules dress it.</summary>
    public static SceneObject Undressed(string name = "person") => Build(name, new());

    private static SceneObject Build(string name, VYKCustomizeCharacter dressing)
    {
        ReadyToWear.Begin();
        var model = new SceneObject(ModelName);
        var bones = Rig.Build(model);
        var face = bones[(int)Bone.Head].Add(Face.Build()).Require<Face>();
        var animator = PersonAnimator.AddTo(model);
        dressing.SuperAnimator = model.Add(new SuperAnimator { Animator = animator });
        model.Add(new Appearance(dressing.SuperAnimator, face, model.Add(new Bearing(animator, bones))));
        var driver = new VYKCharacterAnimationController { _animator = animator, _lookAnimator = model.Get<HeadLookAt>() };
        return new(name, model, dressing, driver, new BlobShadow());
    }
}
