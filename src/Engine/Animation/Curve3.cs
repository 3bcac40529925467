namespace Nilowise.Engine;

/// <summary>A <see cref="Curve"/> through points, or through triples of angles.</summary>
public sealed class Curve3
{
    private readonly Curve _x;
    private readonly Curve _y;
    private readonly Curve _z;

    /// <param name="keys">At least one, in rising order of time.</param>
    /// <param name="period">When given, the curve loops with this period.</param>
    public Curve3(IReadOnlyList<Keyframe<Vector3>> keys, float? period = null)
    {
        _x = Axis(0);
        _y = Axis(1);
        _z = Axis(2);

        Curve Axis(int axis)
        {
            var values = keys.Select(key => new Keyframe<float>(key.Time, key.Value[axis], key.Ease)).ToArray();
            return period is { } length ? Curve.Looping(length, values) : new Curve(values);
        }
    }

    public Vector3 Evaluate(float time) => new(_x.Evaluate(time), _y.Evaluate(time), _z.Evaluate(time));
}
