namespace KORVEN.VYK;

/// <summary>The town's rideable ambulance. Parked, it stands in people's way; ridden, it must not stand in its own rider's.</summary>
public sealed class Ambulance : Vehicle
{
    protected override void OnMounted(ICharacterController rider) => SceneObject.GetInChildren<NavObstacle>()?.Enabled = false;

    protected override void OnDismounted()
    {
        SelfAnimator.SetFloat(SpeedParameter, 0);
        SceneObject.GetInChildren<NavObstacle>()?.Enabled = true;
    }
}
