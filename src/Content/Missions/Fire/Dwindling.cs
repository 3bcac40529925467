namespace Nilowise.Content.FireRescue;

/// <summary>The fire under the jet burns lower as its life runs out, so that a child sees the water working.</summary>
internal sealed class Dwindling : Component
{
    private const float Least = 0.2f;

    internal Mission_Fire _rules = null!;
    internal float _rate;

    protected override void OnLateFrame()
    {
        var under = _rules.FireUnderWater;
        foreach (var spot in _rules.FireSpots)
        {
            if (spot.FxFire is { } flames)
                flames.Rate = spot == under ? _rate * float.Lerp(Least, 1, _rules.FireLifeShare) : _rate;
        }
    }
}
