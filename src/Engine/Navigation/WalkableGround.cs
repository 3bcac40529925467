namespace Nilowise.Engine;

/// <summary>
/// A flat or evenly sloping piece of ground that agents can walk on while it is shown. Pieces that touch or overlap join up,
/// across scenes too, and the highest gives the height. It is read when shown and does not follow its object afterwards.
/// </summary>
public sealed class WalkableGround : Component
{
    /// <summary>The corners in the object's own space, in either direction.</summary>
    public required Vector3[] Outline { get; init; }

    public Vector3[][] Holes { get; init; } = [];

    [field: Transient]
    internal GroundPatch? Patch { get; private set; }

    /// <summary>A rectangle around the object's origin.</summary>
    public static WalkableGround Rectangle(float width, float depth) => new() { Outline = Outlines.Rectangle(Vector3.Zero, width, depth) };

    public static WalkableGround Disc(float radius) => new() { Outline = Outlines.Circle(Vector3.Zero, radius, corners: 24) };

    protected override void OnEnable() => WalkableWorld.Add(this);

    protected override void OnDisable()
    {
        Patch = null;
        WalkableWorld.Remove(this);
    }

    internal GroundPatch Survey() => Patch ??= Measure();

    /// <summary>The patch where the object stands now, also before it is in a scene.</summary>
    internal GroundPatch Measure() =>
        new(Array.ConvertAll(Outline, SceneObject.PointToWorld), Array.ConvertAll(Holes, hole => Outlines.OnPlan(hole, SceneObject)));
}
