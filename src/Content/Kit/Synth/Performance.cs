/*
 * Renders a song by walking its sections bar by bar and laying melody, backing and drums on one
 * looping tape. Record sets the chords of the current bar before anything plays, because the
 * harmony voice and the backing look them up through ChordAt. Positions inside a bar are in beats;
 * TimeOf adds the bar's start, applies the swing and converts to seconds. The bar start only grows
 * and the tape is finished at the end, so an instance records once.
 */
namespace Nilowise.Content.Synth;

/// <summary>Plays a song onto a tape, bar by bar.</summary>
internal sealed class Performance(Song song)
{
    private const float Loudness = 0.068f;
    private const float Room = 0.2f;
    private const float StrumGap = 0.009f;
    private const float SoftStroke = 0.55f;
    private const float SecondVoiceGain = 0.42f;

    /// <summary>
    /// Matched by delegate equality, so a lambda that merely wraps one of these is not recognised.
    /// </summary>
    private static readonly Instrument[] Lasting = [Instruments.Flute, Instruments.Brass, Instruments.Clarinet, Instruments.MusicBox];

    private readonly Tape _tape = new(song.Seconds, loops: true);
    private readonly Dictionary<Func<Wave>, Wave> _drums = [];
    private Chord[] _chords = [];
    private int _barStart;

    public Pcm Record()
    {
        foreach (var section in song.Form)
        {
            var (chords, melody) = (Score.Bars(section.Theme.Chords), Score.Bars(section.Theme.Melody));
            // The tape's length is counted from the chords alone, so a melody of another length
            // would not match it.
            if (chords.Length != melody.Length)
                throw new FormatException($"\"{section.Theme.Melody}\" has {melody.Length} bars over {chords.Length} of chords.");

            for (var bar = 0; bar < chords.Length; bar++, _barStart += song.BeatsPerBar)
            {
                _chords = Array.ConvertAll(chords[bar].Split('-'), Chord.Parse);
                PlayMelody(section, melody[bar]);
                foreach (var player in section.Groove.Players)
                    Accompany(player, bar);
                foreach (var beat in section.Groove.Beats)
                    Drum(beat, bar == chords.Length - 1 ? beat.Fill ?? beat.Pattern : beat.Pattern, bar);
            }
        }
        return _tape.Finish(Loudness, Room);
    }

    private void PlayMelody(Section section, string bar)
    {
        foreach (var note in Score.Read(bar, song.BeatsPerBar))
        {
            Play(section.Lead, song.Key + note.InMajorScale, note, Restraint(section.Lead), pan: -0.08f);
            if (section.Second is null || (note.Start % 1 != 0 && note.Length < 1))
                continue;
            // The search sinks from three semitones below to the nearest chord note: over I, a 5
            // gets the 3 at 4 semitones, while a 1 goes from -3 down to -5. It must end, since the
            // chord's root recurs in every octave.
            var below = note.InMajorScale - 3;
            while (!ChordAt(note).Contains(below))
                below--;
            Play(section.Second, song.Key + below, note, SecondVoiceGain * Restraint(section.Second), pan: 0.35f);
        }
    }

    private void Accompany(Backing player, int bar)
    {
        foreach (var note in Pattern(player.Pattern, bar))
        {
            var chord = ChordAt(note);
            if (char.IsDigit(note.Sign))
            {
                // Adding 120, a multiple of 12, keeps the remainder from going negative when the
                // root lies below Lowest. With key 60, chord V and Lowest 48, this gives 48 + 139
                // % 12 = 55.
                var root = player.Lowest + (song.Key + chord.Root - player.Lowest + 120) % 12;
                Play(player.Instrument, root + chord.Interval(note.Sign) + note.Shift, note, player.Gain, player.Pan);
                continue;
            }

            // Keeping every chord inside one octave moves each voice by the smallest step.
            var strings = 0;
            for (var pitch = player.Lowest; pitch < player.Lowest + 12; pitch++)
            {
                if (chord.Contains(pitch - song.Key))
                    Play(player.Instrument, pitch, note, player.Gain, player.Pan, StrumGap * strings++);
            }
        }
    }

    private void Drum(Beat beat, string pattern, int bar)
    {
        // Lay does not level, so the wave is levelled here, once, before it is kept.
        if (!_drums.TryGetValue(beat.Drum, out var wave))
            _drums[beat.Drum] = wave = beat.Drum().Levelled();
        foreach (var note in Pattern(pattern, bar))
            _tape.Lay(wave, TimeOf(note.Start), beat.Gain * Touch(note), beat.Pan);
    }

    private void Play(Instrument instrument, int pitch, ScoreNote note, float gain, float pan, float late = 0)
    {
        // Both ends are swung before subtracting, so a note still stops where the next one starts.
        var held = (Swung(note.Start + note.Length) - Swung(note.Start)) * 60 / song.Tempo;
        _tape.Note(instrument, pitch, TimeOf(note.Start) + late, held, gain * Touch(note), pan);
    }

    private List<ScoreNote> Pattern(string pattern, int bar)
    {
        // The bar number counts from the section's start, so patterns begin afresh with each
        // section.
        var bars = Score.Bars(pattern);
        return Score.Read(bars[bar % bars.Length], song.BeatsPerBar);
    }

    /// <summary>
    /// The chords share the bar evenly: with two chords in four beats, beat 2 gives index 2 * 2 / 4
    /// = 1.
    /// </summary>
    private Chord ChordAt(ScoreNote note) => _chords[(int)(note.Start * _chords.Length / song.BeatsPerBar)];

    /// <summary>
    /// Each call draws from the tape's seeded chance, so changing the order of notes changes the
    /// strength of later ones.
    /// </summary>
    private float Touch(ScoreNote note) =>
        (note.Sign == 'o' ? SoftStroke : 1) * (note.Start % 1 == 0 ? 1 : 0.86f) * (0.9f + 0.1f * _tape.Random.NextSingle());

    private float TimeOf(float beat) => (_barStart + Swung(beat)) * 60 / song.Tempo;

    /// <summary>
    /// The delay is zero on the beat and greatest halfway: with a swing of 0.16, 0.5 moves to 0.66
    /// and 0.25 to 0.33.
    /// </summary>
    private float Swung(float beat) => beat + song.Swing * (1 - Math.Abs(2 * (beat % 1) - 1));

    // Notes that last carry further than short ones of the same strength.
    private static float Restraint(Instrument instrument) => Lasting.Contains(instrument) ? 0.68f : 1;
}
