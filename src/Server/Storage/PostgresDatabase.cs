/*
 * Runs the backend's storage on PostgreSQL, with each write in a transaction on its own pooled
 * connection, so writes may run side by side.
 */
using System.Data.Common;
using Npgsql;

namespace Nilowise.Server;

internal sealed class PostgresDatabase : Database
{
    /// <summary>PostgreSQL admits 100 connections unless told otherwise, and several servers may share them.</summary>
    private const int DefaultPoolSize = 20;

    private readonly NpgsqlDataSource _source;

    public PostgresDatabase(string connection)
    {
        var settings = new NpgsqlConnectionStringBuilder(connection);
        // A pool size given in the connection string wins over the default.
        if (!settings.ShouldSerialize("Maximum Pool Size"))
            settings.MaxPoolSize = DefaultPoolSize;
        _source = NpgsqlDataSource.Create(settings);
    }

    public override async Task Write(Func<Sql, Task> work)
    {
        await using var connection = await Connect();
        await using var transaction = await connection.BeginTransactionAsync();
        // If the work throws, the commit is skipped and disposing the transaction rolls it back.
        await work(new Sql(connection, transaction));
        await transaction.CommitAsync();
    }

    public override ValueTask DisposeAsync() => _source.DisposeAsync();

    protected override async ValueTask<DbConnection> Connect() => await _source.OpenConnectionAsync();

    /// <summary>
    /// Held until the transaction ends, so a second server counts the steps only after the first
    /// has committed them.
    /// </summary>
    protected override Task LockSchema(Sql sql) => sql.Run("SELECT pg_advisory_xact_lock(hashtext('nilowise schema'))");
}
