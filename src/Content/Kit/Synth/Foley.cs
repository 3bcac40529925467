using static Nilowise.Content.Synth.Wave;

namespace Nilowise.Content.Synth;

/// <summary>The raw stuff of sound effects. A list of frequencies is a path that the sound slides along.</summary>
public static class Foley
{
    public static Wave Blip(float seconds, params float[] hz) => new Wave(seconds).Tone(Path(hz), 1, 0.12f).Struck();

    public static Wave Whistle(float seconds, params float[] hz) => new Wave(seconds).Tone(Path(hz), 1, 0.15f, 0.05f).Fade(0.012f, 0.04f);

    public static Wave Buzz(float seconds, params float[] hz) =>
        new Wave(seconds).Tone(Path(hz), 1, 0.8f, 0.6f, 0.4f, 0.3f, 0.18f, 0.1f, 0.05f).Fade(0.015f, 0.04f);

    public static Wave Tap(float seconds, params float[] hz) => new Wave(seconds).Noise(Path(hz), 1.2f).Struck();

    public static Wave Air(float seconds, params float[] hz) => new Wave(seconds).Noise(Path(hz), 1.8f).Swell();

    public static Wave Thud(float seconds, float hz) => new Wave(seconds).Tone(t => hz * (1 + MathF.Exp(-9 * t)), 1, 0.3f, 0.1f).Struck();

    public static Wave Bubble(float size) => Blip(0.06f, 1100 - 700 * size, 2300 - 1400 * size);

    public static Wave Metal(float hz, float decay) => new Wave(5 * decay)
        .Ring(hz, 1, decay).Ring(hz * 2.02f, 0.4f, decay * 0.7f).Ring(hz * 2.76f, 0.35f, decay / 2).Ring(hz * 5.4f, 0.12f, decay / 4)
        .Fade(0.001f, decay);

    public static Wave Spring(float seconds, float hz) =>
        new Wave(seconds).Tone(t => hz * (1 + 0.8f * t + 0.25f * (1 - t) * MathF.Sin(MathF.Tau * 16 * seconds * t)), 1, 0.4f, 0.15f).Struck();

    /// <summary>Fills a looping tape with an even band of noise.</summary>
    public static Tape Hiss(this Tape tape, float hz, float focus, float gain = 1)
    {
        const float Overlap = 0.3f;
        var length = tape.Seconds + Overlap;
        var noise = new Wave(length).Noise(Steady(hz), focus).Shape(t => MathF.Sqrt(Math.Min(1, Math.Min(t, 1 - t) * length / Overlap)));
        return tape.Add(noise, 0, gain);
    }

    /// <summary>Fills a looping tape with a hum. <paramref name="hz"/> must go into the tape's length a whole number of times.</summary>
    public static Tape Hum(this Tape tape, float hz, float throb, float gain = 1)
    {
        const float Overlap = 0.1f;
        var hum = new Wave(tape.Seconds + Overlap).Tone(Steady(hz), 1, 0.9f, 0.6f, 0.5f, 0.3f, 0.2f, 0.1f).Tremolo(throb, 0.45f);
        return tape.Add(hum.Fade(Overlap, Overlap), 0, gain);
    }

    internal static Contour Path(float[] hz) => hz.Length == 1 ? Steady(hz[0]) : Through(hz);
}
