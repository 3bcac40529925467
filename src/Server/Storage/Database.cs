using System.Data.Common;

namespace Nilowise.Server;

/// <summary>Where all of the backend's state lives. The same SQL runs on SQLite and on PostgreSQL.</summary>
internal abstract class Database : IAsyncDisposable
{
    public static async Task<Database> Open(BackendOptions options)
    {
        Database database = options.PostgresConnection is { } connection
            ? new PostgresDatabase(connection)
            : new SqliteDatabase(Path.Combine(options.DataDirectory, "backend.db"));
        try
        {
            await database.Write(async sql =>
            {
                await database.LockSchema(sql);
                await Schema.Upgrade(sql);
            });
            return database;
        }
        catch
        {
            await database.DisposeAsync();
            throw;
        }
    }

    public async Task<T> Read<T>(Func<Sql, Task<T>> query)
    {
        await using var connection = await Connect();
        return await query(new Sql(connection, null));
    }

    /// <summary>Runs the work as one transaction, which is on disk when the task ends. If the work throws, none of it happened.</summary>
    public abstract Task Write(Func<Sql, Task> work);

    /// <inheritdoc cref="Write(Func{Sql, Task})"/>
    public async Task<T> Write<T>(Func<Sql, Task<T>> work)
    {
        T result = default!;
        await Write(async sql => { result = await work(sql); });
        return result;
    }

    public abstract ValueTask DisposeAsync();

    protected abstract ValueTask<DbConnection> Connect();

    /// <summary>Makes servers that start together upgrade the schema one after another.</summary>
    protected virtual Task LockSchema(Sql sql) => Task.CompletedTask;
}
