namespace Nilowise.Content.Synth;

/// <summary>A chord of the key, its root in semitones above the key note.</summary>
public readonly record struct Chord(int Root, bool IsMinor, bool HasSeventh)
{
    private static readonly string[] Numerals = ["I", "bII", "II", "bIII", "III", "IV", "bV", "V", "bVI", "VI", "bVII", "VII"];

    /// <summary>Reads a Roman numeral: capitals for major, small letters for minor, as in <c>I</c>, <c>vi</c>, <c>V7</c>, <c>bVII</c>.</summary>
    public static Chord Parse(string text)
    {
        var numeral = text.TrimEnd('7');
        var root = Array.FindIndex(Numerals, known => known.Equals(numeral, StringComparison.OrdinalIgnoreCase));
        if (root < 0)
            throw new FormatException($"\"{text}\" is no chord.");
        return new Chord(root, char.IsLower(numeral[^1]), text.EndsWith('7'));
    }

    /// <summary>Semitones from the root to the chord's 1, 3, 5, 7 or 8.</summary>
    public int Interval(char degree) => degree switch
    {
        '1' => 0,
        '3' => IsMinor ? 3 : 4,
        '5' => 7,
        '7' => HasSeventh || IsMinor ? 10 : 9,
        '8' => 12,
        _ => throw new FormatException($"A chord has no '{degree}'."),
    };

    /// <summary>Whether a note, in semitones from the key note, belongs to the chord in any octave.</summary>
    public bool Contains(int semitones)
    {
        var interval = ((semitones - Root) % 12 + 12) % 12;
        return interval is 0 or 7 || interval == Interval('3') || (HasSeventh && interval == 10);
    }
}
