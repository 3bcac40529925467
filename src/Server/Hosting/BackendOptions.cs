using System.Security.Cryptography.X509Certificates;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Nilowise.Server;

/// <summary>The defaults are those of the backend inside the game: SQLite, on a free loopback port.</summary>
/// <param name="DataDirectory">Holds the SQLite database and any operator files that replace the built-in ones.</param>
public sealed record BackendOptions(string DataDirectory)
{
    /// <summary>Addresses to listen on, separated by semicolons.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Needed for an https address.</summary>
    public X509Certificate2? Certificate { get; init; }

    /// <summary>When set, PostgreSQL takes the place of SQLite.</summary>
    public string? PostgresConnection { get; init; }

    public IReadOnlyDictionary<IdentityKind, ProviderSettings> Providers { get; init; } = new Dictionary<IdentityKind, ProviderSettings>();

    public ILoggerFactory Logging { get; init; } = NullLoggerFactory.Instance;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public override string ToString() => $"Backend in {DataDirectory} on {Urls}";
}
