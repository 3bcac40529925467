namespace Nilowise.Content.GermBattle;

/// <summary>
/// Plays its particles where a protector's area appears. They run their course on their own, since a hit takes the area away
/// at once.
/// </summary>
internal sealed class Flourish : Component
{
    internal SceneObject _area = null!;

    private ParticleSystem[] _effects = [];
    private bool _wasShown;

    protected override void OnStart() => _effects = [.. SceneObject.GetAllInChildren<ParticleSystem>(includeHidden: true)];

    protected override void OnLateFrame()
    {
        bool isShown = _area.IsShown;
        if (isShown && !_wasShown)
        {
            (SceneObject.Position, SceneObject.Rotation) = (_area.Position, _area.Rotation);
            foreach (var effect in _effects)
                effect.Play();
        }
        _wasShown = isShown;
    }
}
