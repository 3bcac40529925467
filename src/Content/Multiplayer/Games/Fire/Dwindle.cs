namespace Nilowise.Content.Multiplayer;

/// <summary>A fire burns lower as the water uses up its life, so that the children see it working.</summary>
internal sealed class Dwindle : Component
{
    private const float Least = 0.2f;

    internal NetworkedFireGameManager _game = null!;
    internal NetworkedFireBox _fire = null!;
    internal ParticleSystem _flames = null!;

    [Transient] private float _rate;

    protected override void OnCreate() => _rate = _flames.Rate;

    protected override void OnLateFrame()
    {
        if (_game.FireLife > 0 && _fire.IsBurning)
            _flames.Rate = _rate * float.Lerp(Least, 1, Math.Clamp(_game.FireLifeLeft(_fire) / _game.FireLife, 0, 1));
    }
}
