/*
 * Carries a mixed pose from numbered slots onto scene objects. Bind finds the object for each slot
 * and keeps its rest value, and Apply then writes the pose to those objects. Position, rotation
 * and scale are relative to the rest, while shown and number values are written outright. Targets,
 * rests and pose values share the layout's slot index, and the arrays are sized from the layout as
 * it stands at construction.
 */
namespace Nilowise.Engine;

/// <summary>The objects that a layout's slots mean in one tree, with the rest poses they had when they were first found.</summary>
internal sealed class PoseBinding(PoseLayout layout)
{
    private readonly SceneObject?[] _targets = new SceneObject?[layout.Slots.Length];
    private readonly Vector4[] _rest = new Vector4[layout.Slots.Length];

    /// <summary>
    /// Binding again keeps the rest of an object already held, since reading it then could take an
    /// animated pose for the rest.
    /// </summary>
    public void Bind(SceneObject root)
    {
        for (int i = 0; i < _targets.Length; i++)
        {
            var (path, channel, _) = layout.Slots[i];
            var target = path == "" ? root : root.Child(path) ?? root.Find(path);
            if (target is null)
                Log.Missing("animated object", $"{root}/{path}");
            else if (target != _targets[i])
                _rest[i] = Read(target, channel);
            // Null is stored too, so Apply passes over the slot, and an object found again later
            // has its rest read afresh.
            _targets[i] = target;
        }
    }

    public void SetRest(SceneObject target, Quaternion rotation)
    {
        for (int i = 0; i < _targets.Length; i++)
        {
            if (_targets[i] == target && layout.Slots[i].Channel == Channel.Rotation)
                _rest[i] = rotation.AsVector4();
        }
    }

    /// <param name="pose">One value for each slot.</param>
    /// <param name="within">When not empty, only these objects and those below them move.</param>
    public void Apply(ReadOnlySpan<Vector4> pose, ReadOnlySpan<SceneObject> within = default)
    {
        for (int i = 0; i < pose.Length; i++)
        {
            if (_targets[i] is { IsDestroyed: false } target && (within.IsEmpty || IsWithinAny(target, within)))
                Write(target, layout.Slots[i], _rest[i], pose[i]);
        }
    }

    private static bool IsWithinAny(SceneObject target, ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (target.IsWithin(root))
                return true;
        }
        return false;
    }

    private static Vector4 Read(SceneObject target, Channel channel) => channel switch
    {
        Channel.Position => new(target.LocalPosition, 0),
        Channel.Rotation => target.LocalRotation.AsVector4(),
        // Something that was shrunk away to hide it is still meant to grow to its full size.
        Channel.Scale => new(target.LocalScale == Vector3.Zero ? Vector3.One : target.LocalScale, 0),
        _ => default,
    };

    private static void Write(SceneObject target, in Slot slot, Vector4 rest, Vector4 value)
    {
        switch (slot.Channel)
        {
            case Channel.Position:
                target.LocalPosition = (rest + value).AsVector3();
                break;
            case Channel.Rotation:
                // A weighted mix of quaternions loses its unit length, hence the normalising.
                target.LocalRotation = rest.AsQuaternion() * Vector4.Normalize(value).AsQuaternion();
                break;
            case Channel.Scale:
                target.LocalScale = (rest * value).AsVector3();
                break;
            // X has to pass half the weight held in W: with W at 1, an X of 0.6 shows the object.
            case Channel.Shown when value.W > 0:
                target.Active = value.X > value.W / 2;
                break;
            // Dividing undoes the weighting: a value of 4 from a clip at weight 0.5 arrives as X 2
            // and W 0.5, and is set as 4.
            case Channel.Number when value.W > 0:
                slot.Set!(target, value.X / value.W);
                break;
        }
    }
}
