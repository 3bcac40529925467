/*
 * Attaches a vehicle to the character and releases it again, holding at most one at a time. Ride
 * does nothing while a vehicle is held, and StopRide does nothing while none is. Listeners learn
 * of each change through its event.
 */
namespace KORVEN.VYK;

public sealed partial class VYKCharacterController
{
    public IVehicle? CurrentRidingVehicle { get; private set; }

    public StringEvent OnRideStart { get; } = new();

    public Signal OnRideEnd { get; } = new();

    public void Ride(string animation, IVehicle vehicle)
    {
        if (CurrentRidingVehicle is not null)
            return;
        vehicle.RideByCharacter(this);
        CurrentRidingVehicle = vehicle;
        // The vehicle becomes the child of the character, not the other way round, so it follows
        // wherever the character goes.
        vehicle.SelfTransform.SetParent(SceneObject);
        vehicle.SelfTransform.LocalPosition = Vector3.Zero;
        vehicle.SelfTransform.LocalRotation = Quaternion.Identity;
        OnRideStart.Invoke(animation);
    }

    public void StopRide(Vector3 exitPos)
    {
        if (CurrentRidingVehicle is null)
            return;
        CurrentRidingVehicle.SelfTransform.SetParent(null);
        CurrentRidingVehicle = null;
        OnRideEnd.Invoke();
        SetDestination(exitPos, isWarp: true);
    }
}
