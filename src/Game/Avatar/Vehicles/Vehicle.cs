/*
 * Links a vehicle to its rider and reports mounting and dismounting to the subclass.
 * RideByCharacter stores the rider and subscribes to its ride events, so it must run before
 * OnRideStart fires. The start event then leads to OnMounted, while the end event unsubscribes,
 * clears Rider and calls OnDismounted.
 */
namespace KORVEN.VYK;

/// <summary>Travels with its rider. The animator beside it gets the rider's share of top speed as the float "speed".</summary>
public abstract class Vehicle : Component, IVehicle
{
    public const string SpeedParameter = "speed";

    internal TriggerEvent _triggerEvent = null!;

    public TriggerEvent TriggerEvent => _triggerEvent;

    public Animator SelfAnimator => field ??= Require<Animator>();

    public SceneObject SelfTransform => SceneObject;

    public SceneObject SelfGameObject => SceneObject;

    public ICharacterController? Rider { get; private set; }

    public VYKCharacterAnimationController? RiderAnimationController { get; private set; }

    public void RideByCharacter(ICharacterController character)
    {
        Rider = character;
        character.OnRideStart.AddListener(StartRide);
        character.OnRideEnd.AddListener(EndRide);
        RiderAnimationController = character.SceneObject.GetInChildren<VYKCharacterAnimationController>();
    }

    protected abstract void OnMounted(ICharacterController rider);

    protected abstract void OnDismounted();

    protected override void OnFrame()
    {
        if (Rider.Exists())
            SelfAnimator.SetFloat(SpeedParameter, Rider.NormalizeSpeed);
    }

    private void StartRide(string animation) => OnMounted(Rider!);

    private void EndRide()
    {
        Rider!.OnRideStart.RemoveListener(StartRide);
        Rider.OnRideEnd.RemoveListener(EndRide);
        // Cleared before OnDismounted, so a subclass must keep what it needs from the rider when
        // mounting; RiderAnimationController stays set.
        Rider = null;
        OnDismounted();
    }
}
