namespace Nilowise.Engine;

/// <summary>A value at a time. The way to it is smooth unless <paramref name="Ease"/> says how to arrive.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// An unchanging smooth line through keys. It never overshoots a key: it comes to rest at the ends and wherever it turns round,
/// and flows through the others.
/// </summary>
public sealed class Curve
{
    private readonly Keyframe<float>[] _keys;
    private readonly float[] _slopes;

    /// <param name="keys">At least one, in rising order of time.</param>
    public Curve(params Keyframe<float>[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
        _slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length; i++)
            ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(keys[i].Time, keys[i - 1].Time);

        for (var i = 1; i < keys.Length - 1; i++)
            _slopes[i] = Flow(Gradient(i - 1), Gradient(i));
    }

    /// <summary>The time of the last key.</summary>
    public float End => _keys[^1].Time;

    /// <summary>A curve that comes back to its first value at <paramref name="period"/> and flows through the join.</summary>
    public static Curve Looping(float period, params Keyframe<float>[] keys)
    {
        var curve = new Curve(keys[^1].Time < period ? [.. keys, keys[0] with { Time = period }] : keys);
        if (curve._keys.Length > 2)
            curve._slopes[0] = curve._slopes[^1] = Flow(curve.Gradient(curve._keys.Length - 2), curve.Gradient(0));

        return curve;
    }

    /// <summary>Holds the first value before the first key and the last after the last.</summary>
    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time || time >= End)
            return time >= End ? _keys[^1].Value : _keys[0].Value;

        var next = 1;
        while (_keys[next].Time <= time)
            next++;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease.Apply(t));

        var bend = span * t * (1 - t) * (_slopes[next - 1] * (1 - t) - _slopes[next] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private float Gradient(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);

    // The harmonic mean is never above twice the gentler gradient, which is what rules out overshoot.
    private static float Flow(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
