/*
 * Turns the server's command line into an immutable record and derives from it the settings of the
 * two things it starts. Parse folds the arguments into the defaults one option at a time and
 * throws StartupException on the first bad one. ForRelay and ForBackend then each read the
 * finished record, so the relay follows the host of the first URL while keeping its own port.
 */
using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Nilowise.Server;

/// <summary>The command line of <c>./serve</c>.</summary>
internal sealed record ServeOptions
{
    public const string Usage = """
        Usage: ./serve [options]

          --data DIR               the operator's JSON files and the SQLite database (default: ./server-data)
          --urls URL[;URL]         where to listen (default: http://127.0.0.1:5080)
          --certificate FILE       a PKCS #12 file for https; its password is read from NILOWISE_CERTIFICATE_PASSWORD
          --database CONNECTION    a PostgreSQL connection string, in place of SQLite; PGPASSWORD can give its password
          --relay-port N           the UDP port of the relay for online worlds, on the address of the first URL (default: 5081)
          --help                   this text

        GET /health answers 200 when the server is ready. See docs/backend.md.
        """;

    public string Data { get; private init; } = "server-data";
    public string Urls { get; private init; } = "http://127.0.0.1:5080";
    public string? Certificate { get; private init; }
    public string? Database { get; private init; }

    public int RelayPort { get; private init; } = 5081;

    public static ServeOptions Parse(string[] args)
    {
        var options = new ServeOptions();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out string? option))
        {
            // Takes the following argument whatever it looks like, so "--urls --data" makes
            // "--data" the URL; only the end of the line counts as a missing value.
            string Value() => rest.TryDequeue(out string? value) ? value : throw new StartupException($"{option} needs a value.");
            // Each arm copies the record with one property changed, so a repeated option keeps its
            // last value. The error for an unknown option stops at "=", which keeps a value such
            // as a connection string out of the message.
            options = option switch
            {
                "--data" => options with { Data = Value() },
                "--urls" => options with { Urls = Value() },
                "--certificate" => options with { Certificate = Value() },
                "--database" => options with { Database = Value() },
                "--relay-port" => options with { RelayPort = Port(Value()) },
                _ => throw new StartupException($"Unknown option {option.Split('=')[0]}. Try --help."),
            };
        }

        return options;
    }

    /// <summary>The relay listens where the backend's first address does: a wildcard host means every interface.</summary>
    public RelayOptions ForRelay()
    {
        string host = Urls.Split(';')[0].Replace("://*", "://0.0.0.0", StringComparison.Ordinal).Replace("://+", "://0.0.0.0", StringComparison.Ordinal);
        var address = Uri.TryCreate(host, UriKind.Absolute, out var url) ? url.Host : "";
        return new RelayOptions
        {
            Port = RelayPort,
            Address = address == "localhost" ? IPAddress.Loopback : IPAddress.TryParse(address, out var ip) ? ip : IPAddress.Any,
        };
    }

    /// <summary>
    /// Port 0 passes and lets the relay take a free one; 65536 and -1 are refused.
    /// </summary>
    private static int Port(string text) =>
        int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out int port) && port is >= 0 and <= 65535
            ? port
            : throw new StartupException($"--relay-port needs a port number, not '{text}'.");

    /// <summary>
    /// Reads the certificate file and the environment at each call, so a certificate that cannot be
    /// loaded fails here and not in Parse.
    /// </summary>
    public BackendOptions ForBackend() => new(Data)
    {
        Urls = Urls,
        Certificate = Certificate is null
            ? null
            : X509CertificateLoader.LoadPkcs12FromFile(Certificate, Environment.GetEnvironmentVariable("NILOWISE_CERTIFICATE_PASSWORD")),
        PostgresConnection = Database,
        Providers = ProviderSettings.FromEnvironment(),
    };
}
