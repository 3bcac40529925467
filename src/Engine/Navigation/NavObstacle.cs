namespace Nilowise.Engine;

/// <summary>
/// Cuts its footprint out of the walkable ground while it is shown and stands still. Give the true size: agents keep
/// <see cref="Navigation.Clearance"/> from it by themselves.
/// </summary>
public sealed class NavObstacle : Component
{
    private const float SettlingTime = 0.5f;
    private const float SmallestMove = 0.05f;

    [Transient] private int _poseVersion;
    [Transient] private (Vector3 First, Vector3 Second) _restingCorners;
    [Transient] private float? _settlesAt;

    public Vector3 Center { get; init; }

    /// <summary>Only the width and the depth count.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>Above zero, the footprint is round and <see cref="Size"/> is ignored.</summary>
    public float Radius { get; init; }

    /// <summary>None while the obstacle moves.</summary>
    [field: Transient]
    internal Vector2[]? Footprint { get; private set; }

    private (Vector3, Vector3) Corners => (SceneObject.PointToWorld(Center - Size.Flat() / 2), SceneObject.PointToWorld(Center + Size.Flat() / 2));

    protected override void OnEnable()
    {
        _settlesAt = null;
        WalkableWorld.Obstacles.Add(this);
    }

    protected override void OnDisable()
    {
        WalkableWorld.Obstacles.Remove(this);
        Carve(null);
    }

    internal void Watch()
    {
        if (_settlesAt is not null && _poseVersion != SceneObject.PoseVersion)
            NoticeMove();
        if (Footprint is not null || Time.Now < _settlesAt)
            return;
        (_restingCorners, _settlesAt) = (Corners, 0);
        Carve(FootprintHere());
    }

    /// <summary>What it would cut out where it stands now, also before it is in a scene.</summary>
    internal Vector2[] FootprintHere()
    {
        var (first, second) = Corners;
        var outline = Radius > 0 ? Outlines.Circle(Center, Radius) : Outlines.Rectangle(Center, Size.X, Size.Z);
        return first == second ? [] : Outlines.OnPlan(outline, SceneObject);
    }

    private void NoticeMove()
    {
        _poseVersion = SceneObject.PoseVersion;
        var (first, second) = Corners;
        if ((first - _restingCorners.First).XZ().Length() + (second - _restingCorners.Second).XZ().Length() < SmallestMove)
            return;
        (_restingCorners, _settlesAt) = ((first, second), Time.Now + SettlingTime);
        Carve(null);
    }

    private void Carve(Vector2[]? footprint)
    {
        if (Footprint != footprint)
            WalkableWorld.Invalidate();
        Footprint = footprint;
    }
}
