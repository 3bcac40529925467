using System.Globalization;
using Nilowise.Desktop;

namespace Nilowise.Playthroughs;

/// <summary>What to play, and how. The director hands it to each run's process as a command line.</summary>
internal sealed record Assignment(Playthrough Script)
{
    public string Language { get; init; } = DBLocalizeText.English;

    public string? Shots { get; init; }

    /// <summary>Of the window that the shots are taken in; the interface's reference size unless given.</summary>
    public (int Width, int Height) Size { get; init; } = (Screen.ReferenceWidth, Screen.ReferenceHeight);

    public bool PrintsLog { get; init; }

    /// <summary>Set in the process that plays one run.</summary>
    public int? RunIndex { get; init; }

    /// <summary>Holds the profiles and notes of all runs.</summary>
    public string Folder { get; init; } = "";

    /// <summary>The port on loopback of the relay that runs played together share.</summary>
    public int? RelayPort { get; init; }

    public static Assignment Parse(string name, string[] arguments)
    {
        var assignment = new Assignment(
            Array.Find(Playthrough.All, script => script.Name == name) ?? throw new FormatException($"There is no playthrough '{name}'."));
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out string? word))
        {
            assignment = word switch
            {
                "--lang" when Options.ValueOf(word, words) is ("EN" or "TH") and var language => assignment with { Language = language },
                "--shots" => assignment with { Shots = Path.GetFullPath(Options.ValueOf(word, words)) },
                "--size" when Options.ValueOf(word, words).Split('x') is [var width, var height] => assignment with
                {
                    Size = (int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture)),
                },
                "--log" => assignment with { PrintsLog = true },
                "--run" => assignment with { RunIndex = int.Parse(Options.ValueOf(word, words), CultureInfo.InvariantCulture) },
                "--in" => assignment with { Folder = Options.ValueOf(word, words) },
                "--relay-port" => assignment with { RelayPort = int.Parse(Options.ValueOf(word, words), CultureInfo.InvariantCulture) },
                _ => throw new FormatException($"The option '{word}' is unknown or has a bad value."),
            };
        }
        return assignment;
    }

    public List<string> ToArguments()
    {
        List<string> words = [Script.Name, "--lang", Language, "--run", $"{RunIndex}", "--in", Folder];
        if (Shots is not null)
            words.AddRange(["--shots", Shots, "--size", $"{Size.Width}x{Size.Height}"]);
        if (PrintsLog)
            words.Add("--log");
        if (RelayPort is { } port)
            words.AddRange(["--relay-port", $"{port}"]);
        return words;
    }
}
