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
          --help                   this text

        GET /health answers 200 when the server is ready. See docs/backend.md.
        """;

    public string Data { get; private init; } = "server-data";
    public string Urls { get; private init; } = "http://127.0.0.1:5080";
    public string? Certificate { get; private init; }
    public string? Database { get; private init; }

    public static ServeOptions Parse(string[] args)
    {
        var options = new ServeOptions();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out string? option))
        {
            string Value() => rest.TryDequeue(out string? value) ? value : throw new StartupException($"{option} needs a value.");
            options = option switch
            {
                "--data" => options with { Data = Value() },
                "--urls" => options with { Urls = Value() },
                "--certificate" => options with { Certificate = Value() },
                "--database" => options with { Database = Value() },
                _ => throw new StartupException($"Unknown option {option.Split('=')[0]}. Try --help."),
            };
        }

        return options;
    }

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
