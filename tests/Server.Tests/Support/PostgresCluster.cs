/*
 * Gives each caller of NewDatabase its own schema in one shared PostgreSQL cluster. The first call
 * creates the cluster through Shared: the constructor runs initdb, registers the cleanup and
 * starts the server. Run launches each PostgreSQL tool and throws if it fails.
 */
using System.Diagnostics;
using Npgsql;

namespace Nilowise.Server.Tests;

/// <summary>A throw-away PostgreSQL on a socket in a temporary directory, started on first use and removed when the process ends.</summary>
public sealed class PostgresCluster
{
    private const string DebianVersions = "/usr/lib/postgresql";
    /// <summary>
    /// Lazy runs the constructor once even when parallel tests ask together; if it throws, later
    /// callers get the same exception.
    /// </summary>
    private static readonly Lazy<PostgresCluster> Shared = new(() => new PostgresCluster());

    /// <summary>
    /// The name is cut to 20 characters, the prefix of 12 and 8 hex digits, because the path of a
    /// Unix socket has a small length limit.
    /// </summary>
    private readonly string _directory = Path.Combine(Path.GetTempPath(), $"nilowise-pg-{Guid.NewGuid():N}"[..20]);

    private PostgresCluster()
    {
        Run("initdb", "--auth=trust", "--username=test", "--encoding=UTF8", "--no-locale", "--no-sync");
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            Run("pg_ctl", "stop", "--mode=immediate");
            Directory.Delete(_directory, recursive: true);
        };
        // The empty -h turns TCP off, leaving only the socket. Skipping fsync is acceptable for
        // data that is deleted at exit.
        Run("pg_ctl", "start", $"--log={_directory}/log", $"--options=-h '' -k {_directory} -c max_connections=400 -c fsync=off");
    }

    /// <summary>The connection string of a new, empty schema.</summary>
    public static string NewDatabase()
    {
        string schema = $"test_{Guid.NewGuid():N}";
        string settings = $"Host={Shared.Value._directory};Username=test;Database=postgres;Search Path={schema}";
        // Without pooling, this one-off connection closes at once instead of holding one of the
        // server's slots.
        using var connection = new NpgsqlConnection($"{settings};Pooling=false");
        using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
        connection.Open();
        create.ExecuteNonQuery();
        return settings;
    }

    private void Run(string program, params string[] arguments)
    {
        // Takes the greatest directory name by string comparison, or relies on PATH if the
        // directory is absent.
        string? installed = Directory.Exists(DebianVersions) ? Directory.GetDirectories(DebianVersions).Max() : null;
        var start = new ProcessStartInfo(installed is null ? program : $"{installed}/bin/{program}", [$"--pgdata={_directory}", .. arguments])
        {
            // PostgreSQL refuses to run as root.
            UserName = Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows() ? "nobody" : "",
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {process.StandardError.ReadToEnd()}");
    }
}
