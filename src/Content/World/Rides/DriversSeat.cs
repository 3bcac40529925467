namespace Nilowise.Content;

/// <summary>The rules know one riding state. Beside a vehicle, this makes it a driver's for as long as the ride lasts.</summary>
internal sealed class DriversSeat : Component
{
    private Vehicle _vehicle = null!;
    private bool _isTaken;

    protected override void OnStart() => _vehicle = Require<Vehicle>();

    protected override void OnFrame()
    {
        if (_isTaken == _vehicle.Rider is not null)
            return;
        _isTaken = !_isTaken;
        _vehicle.RiderAnimationController?.Animator.SetFloat(PersonAnimator.Driving, _isTaken ? 1 : 0);
        (_isTaken ? Sfx.Horn : Sfx.Door).Play();
    }
}
