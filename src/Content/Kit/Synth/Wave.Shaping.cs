namespace Nilowise.Content.Synth;

public sealed partial class Wave
{
    private const int LoudnessWindow = Rate / 12;

    public Wave Shape(Contour gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain(Progress(i));
        return this;
    }

    /// <summary>Eases in from silence and out to silence over the given seconds.</summary>
    public Wave Fade(float attack, float release)
    {
        var (rising, falling) = (attack * Rate, release * Rate);
        for (var i = 0; i < Math.Min(rising, Samples.Length); i++)
            Samples[i] *= Ease(i / rising);
        for (var i = 0; i < Math.Min(falling, Samples.Length); i++)
            Samples[^(i + 1)] *= Ease(i / falling);
        return this;

        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>A quick attack, then a steady dying away to silence at the end.</summary>
    public Wave Struck() => Shape(t => MathF.Exp(-4 * t) * (1 - t)).Fade(0.002f, 0);

    /// <summary>Rises from silence to the middle and falls back.</summary>
    public Wave Swell() => Fade(seconds / 2, seconds / 2);

    public Wave Tremolo(float hz, float depth) => Shape(t => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hz * seconds * t)));

    public Wave LowPass(float hz)
    {
        var (easing, level) = (1 - MathF.Exp(-MathF.Tau * hz / Rate), 0f);
        foreach (ref var sample in Samples.AsSpan())
            sample = level += (sample - level) * easing;
        return this;
    }

    public Wave BandPass(Contour hz, float focus)
    {
        var (band, low, g) = (0f, 0f, 0f);
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ContourStep == 0)
                g = MathF.Tan(MathF.PI * Math.Min(hz(Progress(i)), HighestPartial) / Rate);
            var output = (band + g * (Samples[i] - low)) / (1 + g * (g + 1 / focus));
            low += 2 * g * output;
            band = 2 * output - band;
            Samples[i] = output / focus;
        }
        return this;
    }

    /// <summary>Scales the loudest moment to a root mean square of 1, so that gains mean the same for every sound.</summary>
    public Wave Levelled()
    {
        var (energy, loudest) = (0.0, 1e-12);
        for (var i = 0; i < Samples.Length; i++)
        {
            var leaving = i >= LoudnessWindow ? Samples[i - LoudnessWindow] : 0;
            energy += Samples[i] * Samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }
        var gain = (float)Math.Sqrt(LoudnessWindow / loudest);
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }
}
