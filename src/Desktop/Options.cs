namespace Nilowise.Desktop;

/// <summary>The command line.</summary>
internal sealed record Options
{
    public const string Usage = """
        Usage: ./play [options]
          --profile DIR      keep the saved game, the settings and the log in DIR
          --backend URL      use that server for accounts instead of the built-in one
          --relay HOST:PORT  use that relay for online worlds instead of the built-in one
          --dev              turn on the developer keys, scenes and logging
          --scene NAME       start in that scene (needs --dev)
          --help             show this text
        """;

    public string? Profile { get; init; }

    public Uri? Backend { get; init; }

    public (string Host, int Port)? Relay { get; init; }

    public bool IsDeveloper { get; init; }

    public string? Scene { get; init; }

    public bool WantsHelp { get; init; }

    /// <exception cref="FormatException">With a sentence for the user.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out string? word))
        {
            options = word switch
            {
                "--profile" => options with { Profile = ValueOf(word, words) },
                "--backend" => options with { Backend = WebAddress(ValueOf(word, words)) },
                "--relay" => options with { Relay = HostAndPort(ValueOf(word, words)) },
                "--dev" => options with { IsDeveloper = true },
                "--scene" => options with { Scene = ValueOf(word, words) },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new FormatException($"There is no option '{word}'."),
            };
        }
        return options is { Scene: not null, IsDeveloper: false } ? throw new FormatException("--scene needs --dev.") : options;
    }

    /// <summary>Takes the word that follows an option.</summary>
    public static string ValueOf(string option, Queue<string> words) =>
        words.TryDequeue(out string? value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new FormatException($"{option} needs a value.");

    private static Uri WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new FormatException($"'{text}' is not an http or https address.");

    private static (string, int) HostAndPort(string text) =>
        Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var address) && address is { Port: > 0, PathAndQuery: "/" }
            ? (address.IdnHost, address.Port)
            : throw new FormatException($"'{text}' is not of the form HOST:PORT.");
}
