/*
 * Handles getting on and off vehicles. Reaching one offers the Ride action, RideNearVehicle swaps
 * it for StopRide, and StopRide takes that away again. The pet and pose screens read the StopRide
 * action in the bar as the sign that the avatar is riding, so it must stay in step with the ride.
 */
namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    public const string RideAction = "Ride";
    public const string StopRideAction = "StopRide";

    private const string RideState = "Base Layer.wheel_chair";
    private const float DismountRange = 0.5f;

    private static readonly Vector3 DismountStep = new(0, 0, -0.8f);

    private IVehicle? _nearVehicle;

    /// <summary>Does no harm when the avatar is on foot.</summary>
    public void StopRide()
    {
        UIPlayerActionBar.RemoveAction(StopRideAction);
        // The step follows the world's axes, not the vehicle's: from (2, 0, 5) the exit is (2, 0,
        // 4.2). If the navigation check finds nothing within 0.5 of it, the avatar gets off where
        // it is.
        var exit = _playerGameObject.Position + DismountStep;
        PlayerCharacterControler.StopRide(Navigation.Sample(exit, DismountRange, out _) ? exit : _playerGameObject.Position);
    }

    private void HookVehicles()
    {
        foreach (var vehicle in FindInterfaces.Find<IVehicle>())
        {
            vehicle.TriggerEvent.OnTriggerEnterCustom.AddListener(other => OnVehicleReached(vehicle, other), this);
            vehicle.TriggerEvent.OnTriggerExitCustom.AddListener(OnVehicleLeft);
        }
    }

    private void OnVehicleReached(IVehicle vehicle, Collider other)
    {
        // A rider passing another vehicle gets no offer.
        if (!IsPlayer(other) || PlayerCharacterControler.CurrentRidingVehicle is not null || _isPlayingMission || IsFixingObject)
            return;
        _nearVehicle = vehicle;
        UIPlayerActionBar.AddAction(RideAction);
    }

    private void OnVehicleLeft(Collider other)
    {
        if (!IsPlayer(other))
            return;
        _nearVehicle = null;
        UIPlayerActionBar.RemoveAction(RideAction);
    }

    private void RideNearVehicle()
    {
        if (_isPlayingMission || IsFixingObject || !_nearVehicle.Exists())
            return;
        PlayerCharacterControler.Ride(RideState, _nearVehicle);
        UIPlayerActionBar.RemoveAction(RideAction);
        UIPlayerActionBar.AddAction(StopRideAction);
    }
}
