/*
 * Keeps parameters of every kind as floats, at the places the graph gave their names. Setters
 * change a value at once; Advance calls SmoothParameters before the layers move, so that a second
 * copy trails it for blends.
 */
namespace Nilowise.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// The gap at which a trailing value jumps to its target instead of creeping ever closer.
    /// </summary>
    private const float Settled = 1e-3f;

    private readonly float[] _values;
    private readonly float[] _smoothed;

    public bool HasParameter(string name) => Graph.PlaceOf(name) >= 0;

    public float GetFloat(string name) => Locate(name) is var place and >= 0 ? _values[place] : 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>A value that is not a finite number counts as 0.</summary>
    public void SetFloat(string name, float value)
    {
        if (Locate(name) is var place and >= 0)
            _values[place] = float.IsFinite(value) ? value : 0;
    }

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>
    /// Needs a declared name: an unknown one has place -1, which throws here instead of being
    /// logged.
    /// </summary>
    internal float Smoothed(string name) => _smoothed[Graph.PlaceOf(name)];

    private int Locate(string name)
    {
        int place = Graph.PlaceOf(name);
        if (place < 0)
            Log.Missing("animator parameter", name);
        return place;
    }

    private void SmoothParameters(float seconds)
    {
        for (int i = 0; i < _values.Length; i++)
        {
            float lag = Graph.Parameters[i].Lag;
            bool isTrailing = lag > 0 && MathF.Abs(_values[i] - _smoothed[i]) > Settled;
            // With no lag the value is copied, which also avoids dividing by 0. A lag of 0.25
            // gives a rate of 4.
            _smoothed[i] = isTrailing ? float.Lerp(_smoothed[i], _values[i], Maths.Approach(1 / lag, seconds)) : _values[i];
        }
    }
}
