using SuperAnim;

namespace KORVEN.VYK;

/// <summary>Moves from a part's bone to the character's bone of the same name, and goes when the part goes.</summary>
public sealed class FakeChild : Component
{
    /// <summary>The part's bone under which the object was made.</summary>
    public SceneObject Parent = null!;

    protected override void OnCreate()
    {
        var skeleton = SceneObject.GetInParents<SuperAnimator>()?.SceneObject.Children[0];
        if ((skeleton?.Name == Parent.Name ? skeleton : skeleton?.Find(Parent.Name)) is not { } bone)
            return;
        var position = Parent.PointToLocal(Position);
        var rotation = Quaternion.Conjugate(Parent.Rotation) * SceneObject.Rotation;
        SceneObject.SetParent(bone);
        (SceneObject.LocalPosition, SceneObject.LocalRotation) = (position, rotation);
    }

    protected override void OnFrame()
    {
        if (!Parent.Exists())
            SceneObject.Destroy();
    }
}
