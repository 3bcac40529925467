namespace Nilowise.Content.Synth;

/// <summary>A value that changes along a wave; its argument runs from 0 at the start to 1 at the end.</summary>
public delegate float Contour(float progress);

/// <summary>A short mono sound, built by adding tones and noise to silence and then shaping the sum. Every step works in place.</summary>
public sealed partial class Wave(float seconds)
{
    public const int Rate = AudioClip.SampleRate;

    private const float HighestPartial = Rate * 0.42f;
    private const int ContourStep = 16;

    public float[] Samples { get; } = new float[Math.Max(1, (int)(seconds * Rate))];

    public static Contour Steady(float value) => _ => value;

    /// <summary>A curve through evenly spaced points.</summary>
    public static Contour Through(params float[] points) => progress =>
    {
        var at = progress * (points.Length - 1);
        var index = Math.Min((int)at, points.Length - 2);
        return float.Lerp(points[index], points[index + 1], at - index);
    };

    /// <summary>Adds a sine that falls to a third in <paramref name="decay"/> seconds: one mode of a struck or plucked thing.</summary>
    public Wave Ring(float hz, float gain, float decay)
    {
        if (hz > HighestPartial)
            return this;
        var angle = Math.Tau * hz / Rate;
        var damping = Math.Exp(-1.0 / (decay * Rate));
        var (a, b) = (2 * damping * Math.Cos(angle), damping * damping);
        var (now, next) = (0.0, gain * damping * Math.Sin(angle));
        var audible = (int)Math.Min(Samples.Length, 9 * decay * Rate);
        foreach (ref var sample in Samples.AsSpan(0, audible))
        {
            sample += (float)now;
            (now, next) = (next, a * next - b * now);
        }
        return this;
    }

    /// <summary>Adds a held tone with the given strength for each harmonic (a plain sine when none is given).</summary>
    public Wave Tone(Contour hz, params ReadOnlySpan<float> harmonics)
    {
        harmonics = harmonics.IsEmpty ? [1] : harmonics;
        var (phase, step, count) = (0f, 0f, 0);
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ContourStep == 0)
            {
                var frequency = hz(Progress(i));
                step = MathF.Tau * frequency / Rate;
                count = Math.Min(harmonics.Length, (int)(HighestPartial / frequency));
            }

            // Each harmonic follows from the two below it, which saves a sine apiece.
            var (sine, cosine) = MathF.SinCos(phase);
            var (below, sum) = (0f, 0f);
            foreach (var strength in harmonics[..count])
            {
                sum += strength * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }
            Samples[i] += sum;
            phase += phase > MathF.PI ? step - MathF.Tau : step;
        }
        return this;
    }

    /// <summary>Adds noise in a band round <paramref name="hz"/>; a higher <paramref name="focus"/> narrows the band.</summary>
    public Wave Noise(Contour hz, float focus = 1, float gain = 1)
    {
        var random = new Random(Samples.Length + (int)hz(0));
        var noise = new Wave(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return Add(noise.BandPass(hz, focus).LowPass(hz(0.5f) * 2), 0, gain);
    }

    public Wave Add(Wave other, float at = 0, float gain = 1)
    {
        var start = (int)(at * Rate);
        var count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    private float Progress(int sample) => (float)sample / Samples.Length;
}
