/*
 * Decides what the ambulance's collisions do and plays out a crash. OnBump kicks loose bodies away
 * and turns a hit on a traffic car into Crash, which the road's holes also call. Crash sets
 * IsCarCrash, which shuts out further crashes until the Recover routine puts the ambulance back on
 * the start line.
 */
namespace KORVEN.VYK;

public sealed partial class Mission_Ambulance
{
    private const float HoleSeconds = 0.8f;
    private const float CarSeconds = 2;
    private const float SkidSpeed = 7;
    private const float ConeKick = 60;

    private static readonly (float Force, float Radius, float Lift) Blast = (30, 3, 2);

    internal float _moraleRemoveWhenCash = 5;
    internal CollisionEvent _playerCollisionEvent = null!;

    public Signal OnCarCash { get; } = new();

    /// <summary>The ambulance is back on the start line after a crash.</summary>
    public Signal OnCarRecovered { get; } = new();

    public bool IsCarCrash { get; private set; }

    private void OnBump(Collision collision)
    {
        if (IsCarCrash || collision.Body is not { } body)
            return;
        if (_cars.Find(car => car.SelfRigid == body) is { } traffic)
        {
            // A car that was already hit cannot cause a second crash until it is spawned again.
            if (!traffic.IsCash)
                Crash(traffic, CarSeconds);
        }
        else if (!body.IsKinematic)
        {
            // For an ambulance facing +X this is (-60, 120, 0): up and back past it.
            body.AddForce((2 * Vector3.UnitY - _playerCar.Forward) * ConeKick, ForceMode.VelocityChange);
        }
    }

    private void Crash(ObstracleCar? car, float seconds)
    {
        if (IsCarCrash)
            return;
        OnCarCash.Invoke();
        Morale -= _moraleRemoveWhenCash;
        IsCarCrash = true;
        // A kinematic body ignores forces, so this must come before the push.
        _playerCarRigid.IsKinematic = false;
        // A hole passes no car, and the push then goes towards +Z.
        bool skidsLeft = car is null || car.SelfGameObject.Position.Z > _playerCar.Position.Z;
        _playerCarRigid.AddForce(Vector3.UnitZ * (skidsLeft ? SkidSpeed : -SkidSpeed), ForceMode.VelocityChange);
        car?.IsCash = true;
        car?.SelfRigid.AddExplosionForce(
            Blast.Force, car.SelfGameObject.Position + Vector3.UnitY, Blast.Radius, Blast.Lift, ForceMode.VelocityChange);
        StartRoutine(Recover(seconds));
    }

    private Steps Recover(float seconds)
    {
        yield return Wait.Seconds(seconds);
        BackToStartLine();
        OnCarRecovered.Invoke();
    }

    private void BackToStartLine()
    {
        IsCarCrash = false;
        // Kinematic again, so what is left of the skid cannot carry the ambulance off the start
        // line.
        _playerCarRigid.IsKinematic = _playerCarRigid.UsesGravity = true;
        CopyPose(_playerStartPosition, _playerCar);
    }
}
