/*
 * Shows and hides waypoint markers on request and remembers which are lit, so that
 * DeactiveWaypoints can put them all out at once. Bins, compost and craft tables go through Light;
 * markers over people go through their own set, which shows one at a time. An unknown id or a
 * missing marker lights nothing.
 */
namespace KORVEN.VYK;

/// <summary>Markers that show a child carrying something where it can go. Bins stand in full sets, so the nearest set will do.</summary>
public sealed class CityWaypointManager : SceneService<CityWaypointManager>
{
    internal List<SceneObject> trashBinWaypoints = [];
    internal SceneObject? compostBinWaypoint;
    internal Dictionary<string, SceneObject> craftTableWaypoints = [];

    /// <summary>By person: a marker for each thing they may wish for.</summary>
    internal Dictionary<string, CityWaypointsWithId> npcRequesterWaypoints = [];

    private readonly List<SceneObject> currentActivedWaypoints = [];
    private readonly List<CityWaypointsWithId> currentActivedWaypointsWithId = [];

    public void ActiveNearestTrashBinWaypoint(Vector3 from)
    {
        if (trashBinWaypoints.Count == 0)
        {
            Log.Warning("Position list is empty or null.");
            return;
        }
        // Squared distances give the same order as real ones, without the square roots.
        Light(trashBinWaypoints.MinBy(waypoint => Vector3.DistanceSquared(waypoint.Position, from)));
    }

    public void ActiveCompostBinWaypoint() => Light(compostBinWaypoint);

    public void ActiveCraftlTableWaypoint(string craftTableId) => Light(craftTableWaypoints.GetValueOrDefault(craftTableId));

    public void ActiveNPCQuestRequesterWaypoint(string npcId, string itemId)
    {
        if (!npcRequesterWaypoints.TryGetValue(npcId, out var set))
            return;
        set.ActiveWaypoint(itemId);
        // This can be called every frame for a waiting wish, so the check keeps the list from
        // growing.
        if (!currentActivedWaypointsWithId.Contains(set))
            currentActivedWaypointsWithId.Add(set);
    }

    public void DeactiveNPCQuestRequesterWaypoint(string npcId)
    {
        if (!npcRequesterWaypoints.TryGetValue(npcId, out var set))
            return;
        set.DeactivveWaypoint();
        currentActivedWaypointsWithId.Remove(set);
    }

    /// <summary>
    /// Also puts out markers lit for long-waiting wishes, not only those for a carried item; the
    /// wish view lights its own again on its next frame.
    /// </summary>
    public void DeactiveWaypoints()
    {
        currentActivedWaypoints.ForEach(waypoint => waypoint.Hide());
        currentActivedWaypoints.Clear();
        currentActivedWaypointsWithId.ForEach(set => set.DeactivveWaypoint());
        currentActivedWaypointsWithId.Clear();
    }

    private void Light(SceneObject? waypoint)
    {
        if (waypoint is null)
            return;
        waypoint.Show();
        currentActivedWaypoints.Add(waypoint);
    }
}

/// <summary>The markers over one person, one for each thing they may wish for.</summary>
public sealed class CityWaypointsWithId
{
    internal Dictionary<string, SceneObject> waypoints = [];

    /// <summary>
    /// The last marker shown. It is still remembered after being hidden.
    /// </summary>
    private SceneObject? currentWaypoint;

    /// <summary>
    /// Another item's marker is hidden first, so a person has one lit at most. An id without a
    /// marker therefore only hides the old one.
    /// </summary>
    public void ActiveWaypoint(string id)
    {
        var waypoint = waypoints.GetValueOrDefault(id);
        if (currentWaypoint is not null && currentWaypoint != waypoint)
            currentWaypoint.Hide();
        if (waypoint is null || waypoint.Active)
            return;
        waypoint.Show();
        currentWaypoint = waypoint;
    }

    public void DeactivveWaypoint() => currentWaypoint?.Hide();
}
