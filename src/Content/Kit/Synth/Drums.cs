/*
 * Builds percussion sounds by layering pitched tones, decaying rings and bands of noise under an
 * envelope that ends in silence. The methods without parameters fit a Beat's drum, which
 * Performance calls once, levels and reuses for every stroke. Gains here therefore balance the
 * layers within one sound, not one drum against another.
 */
using static Nilowise.Content.Synth.Wave;

namespace Nilowise.Content.Synth;

/// <summary>Unpitched sounds for the rhythm section.</summary>
public static class Drums
{
    /// <summary>
    /// The pitch falls from 164 Hz towards 54 and is already near 91 a tenth of the way through.
    /// </summary>
    public static Wave Kick() => new Wave(0.24f).Tone(t => 54 + 110 * MathF.Exp(-11 * t), 1, 0.15f).Struck();

    public static Wave Snare() => new Wave(0.2f).Noise(Steady(2800), 0.6f, 1.6f).Ring(196, 0.5f, 0.04f).Ring(330, 0.25f, 0.03f).Struck();

    public static Wave Clap()
    {
        // One 30 ms burst lands at 0 and again at 9 ms, overlapping the longer burst at 18 ms.
        var hand = new Wave(0.03f).Noise(Steady(1300), 1.5f).Struck();
        return new Wave(0.2f).Add(hand).Add(hand, 0.009f).Add(new Wave(0.17f).Noise(Steady(1500), 1.2f).Struck(), 0.018f);
    }

    public static Wave Shaker() => new Wave(0.085f).Noise(Steady(6500), 1.6f).Fade(0.014f, 0.07f);

    public static Wave HiHat() => new Wave(0.09f).Noise(Steady(8500), 1.8f).Struck();

    public static Wave Cymbal() => new Wave(1.5f).Noise(Through(6500, 5000), 1).Struck();

    public static Wave WoodBlock() => Knock(920);

    public static Wave Knock(float hz) =>
        new Wave(0.12f).Ring(hz, 1, 0.018f).Ring(hz * 1.58f, 0.45f, 0.011f).Ring(hz * 2.9f, 0.2f, 0.006f).Fade(0.001f, 0.03f);

    public static Wave HighDrum() => HandDrum(290);

    public static Wave LowDrum() => HandDrum(165);

    /// <summary>The small Thai cymbals, left to ring.</summary>
    public static Wave Ching() => new Wave(0.9f).Ring(3140, 1, 0.25f).Ring(3153, 0.5f, 0.3f).Ring(7350, 0.35f, 0.1f).Fade(0.001f, 0.3f);

    /// <summary>The same cymbals, clapped shut.</summary>
    public static Wave Chap() => new Wave(0.07f).Ring(3140, 0.6f, 0.015f).Noise(Steady(5200), 2).Struck();

    /// <summary>
    /// The pitch starts 22% sharp and settles, so the low drum falls from about 201 Hz to 165.
    /// </summary>
    private static Wave HandDrum(float hz) =>
        new Wave(0.26f).Tone(t => hz * (1 + 0.22f * MathF.Exp(-12 * t))).Ring(hz * 2.3f, 0.35f, 0.02f).Struck();
}
