namespace Nilowise.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private Quaternion _worldRotation;
    private int _poseVersion;
    private bool _isPoseStale = true;

    /// <summary>
    /// The children whose pose has been worked out since this one's last changed: only they can need telling when it changes
    /// again. Hidden faces, a part's unused bones and whatever nobody reads are left alone.
    /// </summary>
    private SceneObject?[]? _freshChildren;
    private int _freshCount;
    private bool _isListedFresh;

    public Vector3 LocalPosition
    {
        get;
        set => ChangePose(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => ChangePose(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => ChangePose(ref field, value);
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless an unevenly scaled ancestor has a rotated child.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            LocalScale = above.X * above.Y * above.Z == 0 ? value : value / above;
        }
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return _poseVersion;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Turns +Z towards the point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, Position) > Maths.Epsilon * Maths.Epsilon)
            Forward = point - Position;
    }

    /// <summary>Turns by pitch, yaw and roll in degrees about the object's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(euler));

    private void ChangePose<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        InvalidatePose();
    }

    // Everything below a stale object is stale too, so the walk can stop there.
    private void InvalidatePose()
    {
        if (_isPoseStale)
            return;
        _isPoseStale = true;
        // An array rather than a list: this runs through every moving bone each frame, and a hop less for each one shows.
        var fresh = _freshChildren;
        for (int i = _freshCount - 1; i >= 0; i--)
        {
            var child = fresh![i]!;
            fresh[i] = null;
            child._isListedFresh = false;
            child.InvalidatePose();
        }
        _freshCount = 0;
    }

    /// <summary>Before it leaves its parent.</summary>
    private void UnlistFresh()
    {
        if (_isListedFresh)
            Parent!.Unlist(this);
        _isListedFresh = false;
    }

    private void Unlist(SceneObject child)
    {
        var fresh = _freshChildren!;
        int at = Array.IndexOf(fresh, child, 0, _freshCount);
        fresh[at] = fresh[--_freshCount];
        fresh[_freshCount] = null;
    }

    private void ListFresh(SceneObject child)
    {
        if (_freshChildren is null)
            _freshChildren = new SceneObject?[4];
        else if (_freshCount == _freshChildren.Length)
            Array.Resize(ref _freshChildren, _freshCount * 2);
        _freshChildren[_freshCount++] = child;
    }

    private void RefreshPose()
    {
        if (!_isPoseStale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            local = Matrix4x4.CreateScale(LocalScale) * local;
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _worldRotation = Parent is null ? LocalRotation : Parent._worldRotation * LocalRotation;
        _poseVersion++;
        _isPoseStale = false;
        if (Parent is { } parent && !_isListedFresh)
        {
            parent.ListFresh(this);
            _isListedFresh = true;
        }
    }
}
