namespace Nilowise.Content;

/// <summary>Turns a vehicle's wheels by the ground that they cover, so that they never skid, and sounds them while they turn.</summary>
internal sealed class Wheels(AudioSource sound) : Component
{
    private const float Loudest = 0.5f;

    private readonly List<SceneObject> _wheels = [];
    private Vector3 _lastPosition;
    private float _pace;

    public AudioSource Sound => sound;

    /// <summary>A left and a right wheel. The hub's height is their radius.</summary>
    public SceneObject[] Pair(Model wheel, Vector3 hub)
    {
        var pair = Array.ConvertAll(BothSides, side => wheel.Show("wheel").At(hub * V(side, 1, 1)));
        _wheels.AddRange(pair);
        return pair;
    }

    protected override void OnEnable() => _lastPosition = Position;

    protected override void OnLateFrame()
    {
        float rolled = Vector3.Dot(Position - _lastPosition, SceneObject.Forward);
        _lastPosition = Position;
        if (rolled == 0 && _pace == 0)
            return;
        foreach (var wheel in _wheels)
            wheel.Rotate(V(rolled / wheel.LocalPosition.Y / Deg, 0, 0));

        float step = 4 * Time.Delta;
        _pace = Math.Clamp(_pace + (rolled == 0 ? -step : step), 0, 1);
        (sound.Volume, sound.Pitch) = (Loudest * _pace, 0.7f + 0.3f * _pace);
        if (_pace == 0)
            sound.Stop();
        else if (!sound.IsPlaying)
            sound.Play();
    }
}
