namespace Nilowise.Content.Synth;

/// <summary>
/// A stereo recording that waves are laid on. On a looping tape whatever runs off the end, reverb included,
/// comes back at the start, so the loop has no seam.
/// </summary>
public sealed class Tape(float seconds, bool loops)
{
    private const int Rate = AudioClip.SampleRate;
    private const int RunUp = 2 * Rate;
    private const float RumbleEasing = MathF.Tau * 25 / Rate;
    private const float HighestPeak = 0.7f;

    private readonly Vector2[] _frames = new Vector2[(int)MathF.Round(seconds * Rate)];
    private readonly Dictionary<(Instrument, int Note, int Milliseconds), Wave> _notes = [];

    public float Seconds => seconds;

    /// <summary>Chance that is the same at every rendering.</summary>
    public Random Random { get; } = new(7);

    /// <summary>Lays a wave down, levelled first, so that <paramref name="gain"/> alone says how loud it is beside the others.</summary>
    public Tape Add(Wave wave, float at = 0, float gain = 1, float pan = 0) => Lay(wave.Levelled(), at, gain, pan);

    /// <summary>Lays the same wave down at each of the times.</summary>
    public Tape Repeat(Wave wave, params ReadOnlySpan<float> times)
    {
        foreach (var at in times)
            Add(wave, at);
        return this;
    }

    /// <summary>Plays one note, numbered in semitones with middle C at 60.</summary>
    public Tape Note(Instrument instrument, int note, float at = 0, float held = 0.2f, float gain = 1, float pan = 0)
    {
        var key = (instrument, note, (int)MathF.Round(held * 1000));
        if (!_notes.TryGetValue(key, out var wave))
            _notes[key] = wave = instrument(Instruments.Hertz(note), held).Levelled();
        return Lay(wave, at, gain, pan);
    }

    /// <summary>Plays a <see cref="Score"/> at <paramref name="step"/> seconds a sign, in the major key of the note <paramref name="key"/>.</summary>
    public Tape Tune(Instrument instrument, int key, string score, float step, float at = 0, float gain = 1)
    {
        foreach (var note in Score.ReadBar(score, out _))
            Note(instrument, key + note.InMajorScale, at + note.Start * step, note.Length * step, gain);
        return this;
    }

    /// <summary>Strews waves over the whole tape at chance times and strengths: drops, crackles, claps.</summary>
    public Tape Scatter(int count, float gain, Func<float, Wave> fromChance)
    {
        for (var i = 0; i < count; i++)
        {
            var at = Random.NextSingle() * seconds * (loops ? 1 : 0.7f);
            Add(fromChance(Random.NextSingle()), at, gain * (0.3f + 0.7f * Random.NextSingle()), Random.NextSingle() - 0.5f);
        }
        return this;
    }

    /// <summary>
    /// Adds the reverb and sets the level. <paramref name="loudness"/> is a root mean square: of the whole for a loop,
    /// of the loudest tenth of a second otherwise. The tape is used up.
    /// </summary>
    public Pcm Finish(float loudness, float reverb)
    {
        AddRoom(reverb);
        var gain = loudness / Loudest(loops ? _frames.Length : Math.Min(_frames.Length, Rate / 10));
        gain = Math.Min(gain, HighestPeak / _frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))));

        var samples = new short[_frames.Length * 2];
        var fadeOut = _frames.Length / 5f;
        for (var i = 0; i < _frames.Length; i++)
        {
            var frame = _frames[i] * gain * short.MaxValue * (loops ? 1 : Math.Min(1, (_frames.Length - 1 - i) / fadeOut));
            (samples[2 * i], samples[2 * i + 1]) = ((short)frame.X, (short)frame.Y);
        }
        return new Pcm(samples, Channels: 2);
    }

    /// <summary>Lays down a wave that is already levelled.</summary>
    internal Tape Lay(Wave wave, float at, float gain, float pan)
    {
        var sides = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * gain;
        var index = (int)(at * Rate);
        foreach (var sample in wave.Samples)
        {
            if (index >= _frames.Length && !loops)
                break;
            if (index >= _frames.Length)
                index %= _frames.Length;
            _frames[index++] += sides * sample;
        }
        return this;
    }

    private void AddRoom(float amount)
    {
        const float BassEasing = MathF.Tau * 250 / Rate;
        var reverb = new Reverb();
        var (rumble, bass) = (Vector2.Zero, 0f);
        for (var i = loops ? RunUp : 0; i > 0; i--)
            Next(_frames[^(1 + (i - 1) % _frames.Length)]);
        foreach (ref var frame in _frames.AsSpan())
            frame = Next(frame);

        // The bass stays out of the reverb, where it would only be mud.
        Vector2 Next(Vector2 dry)
        {
            rumble += (dry - rumble) * RumbleEasing;
            bass += (dry.X + dry.Y - bass) * BassEasing;
            return dry - rumble + reverb.Next(dry.X + dry.Y - bass) * amount;
        }
    }

    private float Loudest(int window)
    {
        var (energy, loudest) = (0.0, 1e-12);
        for (var i = 0; i < _frames.Length; i++)
        {
            energy += _frames[i].LengthSquared() - (i >= window ? _frames[i - window].LengthSquared() : 0);
            loudest = Math.Max(loudest, energy);
        }
        return (float)Math.Sqrt(loudest / (2 * window));
    }
}
