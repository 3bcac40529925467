namespace Nilowise.Content.FireRescue;

/// <summary>Lays a hose start its reel along the ground to the child's heels and up into the nozzle.</summary>
internal sealed class HoseTrail(SceneObject grip, SceneObject reel, SceneObject ground, LineRenderer line) : Component
{
    private readonly Vector3[] _points = new Vector3[6];

    protected override void OnLateFrame()
    {
        var start = reel.Position;
        float floor = ground.Position.Y;
        var hands = grip.Position;
        var heel = hands with { Y = floor + 0.05f, Z = hands.Z - 0.55f };
        _points[0] = start;
        _points[1] = start with { Y = floor + 0.3f, Z = start.Z + 0.4f };
        _points[2] = Vector3.Lerp(start, heel, 0.35f) with { Y = floor + 0.05f };
        _points[3] = heel;
        _points[4] = Vector3.Lerp(heel, hands, 0.5f) + V(0.05, -0.1, -0.05);
        _points[5] = hands;
        line.Points = _points;
    }
}
