namespace Nilowise.Content.Synth;

/// <summary>A sign of a score with its place: in steps from <see cref="Score.ReadBar"/>, in beats from <see cref="Score.Read"/>.</summary>
public readonly record struct ScoreNote(char Sign, int Shift, float Start, float Length)
{
    private static ReadOnlySpan<int> MajorScale => [0, 2, 4, 5, 7, 9, 11, 12, 14];

    /// <summary>Semitones above the key note.</summary>
    public int InMajorScale => MajorScale[Sign - '1'] + Shift;
}

/// <summary>
/// Numbered notation, one sign a step: <c>1</c> to <c>9</c> are degrees of the scale, <c>x</c> and <c>o</c> a strong and a soft
/// stroke, <c>-</c> holds and <c>.</c> rests. <c>'</c> or <c>,</c> after a note moves it an octave up or down, <c>#</c> or <c>b</c>
/// before it a semitone. Spaces divide bars, and the steps of a bar share its time evenly: <c>"3-565-3- 1234 5"</c>.
/// </summary>
public static class Score
{
    public static string[] Bars(string score) => score.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads one bar of the given number of beats. A bar whose steps do not fit the beats is a slip of the pen, and throws.</summary>
    public static List<ScoreNote> Read(string bar, int beats)
    {
        var notes = ReadBar(bar, out var steps);
        if (steps % beats != 0 && beats % steps != 0)
            throw new FormatException($"The bar \"{bar}\" has {steps} steps in {beats} beats.");
        var step = (float)beats / steps;
        return notes.ConvertAll(note => note with { Start = note.Start * step, Length = note.Length * step });
    }

    public static List<ScoreNote> ReadBar(string bar, out int steps)
    {
        List<ScoreNote> notes = [];
        var accidental = 0;
        steps = 0;
        foreach (var sign in bar)
        {
            switch (sign)
            {
                case '#' or 'b':
                    accidental = sign == '#' ? 1 : -1;
                    break;
                case '\'' or ',' when notes.Count > 0:
                    notes[^1] = notes[^1] with { Shift = notes[^1].Shift + (sign == ',' ? -12 : 12) };
                    break;
                case '-' when notes.Count > 0:
                    notes[^1] = notes[^1] with { Length = ++steps - notes[^1].Start };
                    break;
                case '.':
                    steps++;
                    break;
                case (>= '1' and <= '9') or 'x' or 'o':
                    notes.Add(new ScoreNote(sign, accidental, steps++, 1));
                    accidental = 0;
                    break;
                default:
                    throw new FormatException($"The bar \"{bar}\" has a stray '{sign}'.");
            }
        }
        return notes;
    }
}
