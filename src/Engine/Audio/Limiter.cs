/*
 * Tracks the recent peak across both channels, eases one shared gain towards Knee over that peak,
 * then bends what still exceeds Knee. Peak and gain carry over between calls, so buffers must come
 * in playing order.
 */
namespace Nilowise.Engine;

/// <summary>Turns loud passages down, and rounds off the peaks that come too fast for that.</summary>
public sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;
    private const float Attack = 1 / (0.001f * AudioClip.SampleRate);
    private const float Release = 1 - 1 / (0.15f * AudioClip.SampleRate);

    private float _peak = Knee;
    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            // The floor at Knee keeps the target gain at or below 1, so quiet sound is not
            // boosted.
            _peak = Math.Max(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)), Math.Max(Knee, _peak * Release));
            _gain += (Knee / _peak - _gain) * Attack;
            frame = new Vector2(RoundOff(frame.X * _gain), RoundOff(frame.Y * _gain));
        }
    }

    private static float RoundOff(float value)
    {
        const float Room = Ceiling - Knee;
        var excess = Math.Abs(value) - Knee;
        return excess <= 0 ? value : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), value);
    }
}
