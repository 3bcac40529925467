namespace Nilowise.Content.Synth;

/// <summary>
/// One accompanying player. The bars of <paramref name="Pattern"/> repeat; digits in it are notes of the current chord and
/// strokes strum it whole. <paramref name="Lowest"/> is the bottom of the octave in which the chord or its root is placed.
/// </summary>
public sealed record Backing(Instrument Instrument, string Pattern, int Lowest, float Gain, float Pan = 0);

/// <summary>One drum's repeating pattern of strokes, and what it plays instead in a section's last bar.</summary>
public sealed record Beat(Func<Wave> Drum, string Pattern, float Gain, float Pan = 0, string? Fill = null);

/// <summary>An accompaniment that fits any chords.</summary>
public sealed record Groove(Backing[] Players, Beat[] Beats);

/// <summary>A melody over as many bars of chords (two in a bar are joined by <c>-</c>).</summary>
public sealed record Theme(string Chords, string Melody)
{
    /// <summary>The theme as played by <paramref name="lead"/>, with <paramref name="second"/> in harmony below it.</summary>
    public Section On(Instrument lead, Groove groove, Instrument? second = null) => new(this, lead, groove, second);
}

public sealed record Section(Theme Theme, Instrument Lead, Groove Groove, Instrument? Second)
{
    public int Bars => Score.Bars(Theme.Chords).Length;
}

/// <summary>A looping piece. <paramref name="Key"/> is the note that the melody's 1 stands for, with middle C at 60.</summary>
public sealed record Song(int Key, int Tempo, Section[] Form)
{
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How late the off-beats fall, in beats: 0 is straight, 0.16 a full shuffle.</summary>
    public float Swing { get; init; }

    public float Seconds => Form.Sum(section => section.Bars) * BeatsPerBar * 60f / Tempo;

    public Pcm Perform() => new Performance(this).Record();
}
