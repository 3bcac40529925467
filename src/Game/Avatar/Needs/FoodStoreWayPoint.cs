namespace KORVEN.VYK;

/// <summary>The markers that lead a hungry child to the food store.</summary>
public sealed class FoodStoreWayPoint : Component
{
    internal SceneObject[] waypoints = [];

    public void SetEnableWaypointCanvas(bool isEnable)
    {
        foreach (var waypoint in waypoints)
            waypoint.SetActiveIfNot(isEnable);
    }
}
