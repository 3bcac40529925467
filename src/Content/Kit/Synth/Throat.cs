using static Nilowise.Content.Synth.Wave;

namespace Nilowise.Content.Synth;

/// <summary>Voices of people and animals: a buzz shaped by a mouth that moves through vowels.</summary>
public static class Throat
{
    private const string Vowels = "aeioum";

    private static readonly Vector2[] Resonances = [new(900, 1500), new(560, 2200), new(360, 2750), new(560, 980), new(380, 850), new(270, 600)];
    private static readonly float[] Folds = [.. Enumerable.Range(1, 24).Select(n => 1 / MathF.Pow(n, 1.1f))];

    /// <summary>Slides through <paramref name="vowels"/> (a, e, i, o, u, and m for a closed mouth) and the pitches.</summary>
    public static Wave Say(string vowels, float seconds, params float[] hz)
    {
        var mouth = vowels.Select(vowel => Resonances[Vowels.IndexOf(vowel)]).ToArray();
        var pitch = Foley.Path(hz);
        var source = new Wave(seconds).Tone(t => pitch(t) * (1 + 0.012f * MathF.Sin(45 * t * seconds)), Folds).Noise(Steady(1800), 0.5f, 0.15f);
        return new Wave(seconds).Add(source, 0, 0.06f).Add(Resonate(v => v.X, 3.5f)).Add(Resonate(v => v.Y, 6), 0, 0.9f)
            .Fade(Math.Min(0.02f, seconds / 4), seconds * 0.45f);

        Wave Resonate(Func<Vector2, float> which, float focus) => new Wave(seconds).Add(source).BandPass(Foley.Path([.. mouth.Select(which)]), focus);
    }

    /// <summary>Fills the tape with friendly nonsense; each <paramref name="sentence"/> number is a different one.</summary>
    public static Tape Babble(this Tape tape, float hz, int sentence)
    {
        string[] syllables = ["ma", "mi", "ua", "ie", "mo", "a", "ia", "mu", "e", "oi"];
        float[] lilt = [1, 1.12f, 1.26f, 0.9f, 1.12f];
        var random = new Random(sentence);
        for (var at = 0f; at < tape.Seconds - 0.25f;)
        {
            var length = 0.085f + 0.07f * random.NextSingle();
            var pitch = hz * lilt[random.Next(lilt.Length)];
            tape.Add(Say(syllables[random.Next(syllables.Length)], length, pitch, pitch * (0.92f + 0.2f * random.NextSingle())), at);
            at += length + (random.Next(4) == 0 ? 0.06f : 0.005f);
        }
        return tape;
    }
}
