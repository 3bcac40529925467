namespace KORVEN.VYK;

/// <summary>Markers that show a child carrying something where it can go. Bins stand in full sets, so the nearest set will do.</summary>
public sealed class CityWaypointManager : SceneService<CityWaypointManager>
{
    internal List<SceneObject> trashBinWaypoints = [];
    internal SceneObject? compostBinWaypoint;

    public void ActiveNearestTrashBinWaypoint(Vector3 from) =>
        trashBinWaypoints.MinBy(waypoint => Vector3.DistanceSquared(waypoint.Position, from))?.Show();

    public void ActiveCompostBinWaypoint() => compostBinWaypoint?.Show();

    public void DeactiveWaypoints()
    {
        trashBinWaypoints.ForEach(waypoint => waypoint.Hide());
        compostBinWaypoint?.Hide();
    }
}
