/*
 * Components that settle where an object belongs in the scene tree and how it takes its parent's
 * scale. Some act once, when created or started; AlwaysChild and InvertScaleOfParent check again
 * each frame.
 */
namespace KORVEN.VYK;

public sealed class ChildObjectToBodyPart : Component
{
    public Animator TargetAnimator = null!;
    public BodyBone TargetBodyBone;

    protected override void OnCreate() => SceneObject.SetParent(TargetAnimator.GetBone(TargetBodyBone));
}

public sealed class ChildObjectToTarget : Component
{
    public SceneObject? Target;

    protected override void OnCreate() => SceneObject.SetParent(Target);
}

/// <summary>Goes back under its first parent whenever it is taken away.</summary>
public sealed class AlwaysChild : Component
{
    private SceneObject? _parent;

    /// <summary>
    /// An object that has no parent at this point is left alone by OnFrame.
    /// </summary>
    protected override void OnCreate() => _parent ??= SceneObject.Parent;

    protected override void OnFrame()
    {
        if (_parent.Exists() && SceneObject.Parent != _parent)
            SceneObject.SetParent(_parent);
    }
}

public sealed class DontDestroyObject : Component
{
    protected override void OnStart() => SceneObject.KeepAcrossScenes();
}

/// <summary>Keeps its size however its parent is scaled.</summary>
public sealed class InvertScaleOfParent : Component
{
    protected override void OnFrame()
    {
        // Cancels the direct parent's scale only: a parent at (2, 4, 1) gives (0.5, 0.25, 1).
        if (SceneObject.Parent is { LocalScale: var scale })
            SceneObject.LocalScale = new(Inverse(scale.X), Inverse(scale.Y), Inverse(scale.Z));
    }

    /// <summary>
    /// Zero has no inverse, and dividing by it would give an infinite scale, so 1 is used.
    /// </summary>
    private static float Inverse(float scale) => scale == 0 ? 1 : 1 / scale;
}
