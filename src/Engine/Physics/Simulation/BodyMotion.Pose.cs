namespace Nilowise.Engine;

internal sealed partial class BodyMotion
{
    private Pose _before;
    private Pose _after;
    private Pose _shown;
    private (SceneObject? Parent, Vector3 Position, Quaternion Rotation) _shownLocal;

    /// <summary>The body was put somewhere else, so it crossed nothing on the way.</summary>
    public bool HasJumped { get; set; }

    private (SceneObject?, Vector3, Quaternion) Local => (SceneObject.Parent, SceneObject.LocalPosition, SceneObject.LocalRotation);

    /// <summary>Shows the object between the last two steps, so that it moves smoothly at any frame rate.</summary>
    public void Blend(float share)
    {
        if (owner.IsKinematic || IsKinematic || _settings.Mass == 0)
            return;
        AdoptOutsideMoves();
        Show(_before == _after ? _after : new Pose(
            Vector3.Lerp(_before.Position, _after.Position, share), Rotations.Slerp(_before.Rotation, _after.Rotation, share)));
    }

    private void Show(Pose pose)
    {
        // What hangs from a hook is drawn at the hook, which moves every frame and not only at steps.
        if (_hook is null && pose.Position != _shown.Position)
            SceneObject.Position = pose.Position;
        if (pose.Rotation != _shown.Rotation)
            SceneObject.Rotation = pose.Rotation;
        (_shown, _shownLocal) = (Pose.Of(SceneObject), Local);
    }

    private void AdoptOutsideMoves()
    {
        var now = Pose.Of(SceneObject);
        if (Local != _shownLocal)
        {
            Restart();
            HasJumped = true;
        }
        else if (now != _shown && _hook is null)
        {
            (_before, _after, _shown) = (_before.Carried(_shown, now), _after.Carried(_shown, now), now);
            PlaceBody();
        }
    }

    private void Restart()
    {
        Unhook();
        _before = _after = _shown = Pose.Of(SceneObject);
        _shownLocal = Local;
        PlaceBody();
    }

    private void PlaceBody() => (_body.Position, _body.Orientation) = (_after.PointAt(_centerOfMass), _after.Rotation);

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Of(SceneObject it) => new(it.Position, it.Rotation);

        public Vector3 PointAt(Vector3 local) => Position + Rotation.Rotate(local);

        public Pose Carried(Pose from, Pose to) =>
            new(Position + to.Position - from.Position, Quaternion.Normalize(to.Rotation * Quaternion.Conjugate(from.Rotation) * Rotation));
    }
}
