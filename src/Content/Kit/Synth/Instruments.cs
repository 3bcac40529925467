/*
 * Turns a pitch and a held time into a wave, mostly by summing partials with their own gains and
 * decays and then shaping the whole. Tape.Note calls an instrument with a frequency from Hertz,
 * levels the wave in place and keeps it by instrument, note and millisecond. An instrument must
 * therefore return a new wave at each call, and its overall volume does not matter, only the
 * balance inside it. Contours passed to Tone and Shape take progress through the wave, not
 * seconds.
 */
using static Nilowise.Content.Synth.Wave;

namespace Nilowise.Content.Synth;

/// <summary>Makes one note held for the given time. The wave may ring on for longer.</summary>
public delegate Wave Instrument(float hz, float seconds);

public static class Instruments
{
    /// <summary>The frequency of a note numbered in semitones, middle C being 60.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static Wave Marimba(float hz, float seconds)
    {
        // Low bars ring longer: 0.4 s up to 325 Hz, about 0.3 s at 440 and 0.13 s from 1000 Hz.
        // The held time plays no part.
        var decay = Math.Clamp(130 / hz, 0.13f, 0.4f);
        return new Wave(4 * decay).Ring(hz, 1, decay).Ring(hz * 4, 0.4f, decay / 4).Ring(hz * 9.9f, 0.08f, 0.012f).Fade(0.002f, decay);
    }

    public static Wave MusicBox(float hz, float seconds) => new Wave(1.5f)
        .Ring(hz, 1, 0.45f).Ring(hz * 1.003f, 0.3f, 0.55f).Ring(hz * 2, 0.14f, 0.3f).Ring(hz * 6.27f, 0.14f, 0.05f).Fade(0.001f, 0.5f);

    /// <summary>The Thai xylophone: hard wooden bars played in octaves, with long notes rolled.</summary>
    public static Wave Ranat(float hz, float seconds)
    {
        const float Roll = 0.072f;
        const float ShortestRolled = 0.62f;
        var (high, low) = (Bar(hz), Bar(hz / 2));
        var note = new Wave(seconds + 0.45f).Add(high).Add(low, 0.004f, 0.55f);
        // Strokes 0 and 1 are the opening pair, so the roll starts at 2, with the high bar on even
        // strokes. A note of 1 s gets strokes 2 to 12, their gain sinking from about 0.34 to 0.23.
        // The last starts more than one roll step before the held time ends, so its 0.45 s bar
        // fits in the wave.
        for (var stroke = 2; seconds > ShortestRolled && (stroke + 1) * Roll < seconds; stroke++)
            note.Add(stroke % 2 == 0 ? high : low, stroke * Roll, 0.36f - 0.15f * stroke * Roll / seconds);
        return note;

        static Wave Bar(float hz) => new Wave(0.45f)
            .Ring(hz, 1, 0.11f).Ring(hz * 3, 0.35f, 0.04f).Ring(hz * 5.4f, 0.2f, 0.014f).Ring(1250, 0.2f, 0.005f).Fade(0.001f, 0.15f);
    }

    public static Wave Ukulele(float hz, float seconds)
    {
        const float PluckPoint = 0.22f;
        var note = new Wave(Math.Min(seconds + 0.09f, 1.2f));
        // The sine weakens partials that have a node near the pluck point: the ninth almost
        // vanishes, as 9 * 0.22 = 1.98 is nearly whole. Higher partials also die sooner, from 0.34
        // for the first to 0.06 for the eleventh.
        for (var n = 1; n <= 11; n++)
            note.Ring(hz * n, MathF.Sin(MathF.PI * n * PluckPoint) / n, 0.36f / (1 + 0.045f * n * n));
        return note.Ring(270, 0.12f, 0.02f).Fade(0.002f, 0.09f);
    }

    public static Wave Piano(float hz, float seconds)
    {
        var note = new Wave(Math.Min(seconds + 0.2f, 2.5f));
        for (var n = 1; n <= 7; n++)
        {
            // Partials are stretched a little above whole multiples, the seventh to about 7.07
            // times the pitch.
            var partial = hz * n * (1 + 0.0002f * n * n);
            var gain = 1 / MathF.Pow(n, 1.35f);
            // The quieter, slightly sharp twin beats slowly against the first ring and outlasts
            // it, giving a quick drop and then a long tail.
            note.Ring(partial, gain, 0.4f / MathF.Sqrt(n)).Ring(partial * 1.0012f, gain * 0.45f, 1.3f / MathF.Sqrt(n));
        }
        return note.Fade(0.004f, 0.2f);
    }

    public static Wave Flute(float hz, float seconds) => new Wave(seconds + 0.04f)
        .Tone(Vibrato(hz, seconds, 0.006f), 1, 0.3f, 0.13f, 0.04f, 0.015f).Noise(Steady(hz * 2), 4, 0.22f)
        .Shape(Through(0.7f, 0.62f, 0.6f, 0.48f)).Fade(0.03f, 0.07f);

    /// <summary>A mellow toy trumpet.</summary>
    public static Wave Brass(float hz, float seconds) => new Wave(seconds * 0.9f + 0.03f)
        .Tone(Vibrato(hz, seconds, 0.004f), 1, 0.7f, 0.5f, 0.3f, 0.17f, 0.09f, 0.04f).LowPass(2600)
        .Shape(Through(1, 0.7f, 0.65f, 0.55f)).Fade(0.02f, 0.06f);

    /// <summary>
    /// The odd harmonics far outweigh the even ones. Notes longer than 0.3 s stop short of their
    /// held time, which parts them from the next.
    /// </summary>
    public static Wave Clarinet(float hz, float seconds) => new Wave(seconds * 0.9f + 0.03f)
        .Tone(Vibrato(hz, seconds, 0.003f), 1, 0.05f, 0.42f, 0.06f, 0.18f, 0.02f, 0.06f)
        .Shape(Through(1, 0.8f, 0.65f)).Fade(0.022f, 0.06f);

    /// <summary>Round, with enough overtones to be heard on a laptop's speakers.</summary>
    public static Wave Bass(float hz, float seconds) => new Wave(seconds + 0.03f)
        .Ring(hz, 1, 0.7f).Ring(hz * 2, 0.6f, 0.35f).Ring(hz * 3, 0.3f, 0.2f).Ring(hz * 4, 0.14f, 0.1f).Ring(hz * 5, 0.06f, 0.06f)
        .Fade(0.005f, 0.06f);

    public static Wave Pad(float hz, float seconds)
    {
        // A decay this much longer than a usual note keeps the rings nearly level, leaving the
        // rise and fall to Fade.
        const float Held = 30;
        var note = new Wave(seconds + 0.3f);
        for (var n = 1; n <= 4; n++)
            note.Ring(hz * n * 0.998f, 1f / (n * n), Held).Ring(hz * n * 1.002f, 0.5f / (n * n), Held);
        return note.Fade(0.25f, 0.4f);
    }

    // A player lets a note settle before the vibrato comes in.
    private static Contour Vibrato(float hz, float seconds, float depth) =>
        t => hz * (1 + depth * Math.Min(1, t * seconds * 2.5f) * MathF.Sin(MathF.Tau * 5.2f * t * seconds));
}
