using System.Collections.Concurrent;
using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Nilowise.Server;

/// <summary>
/// SQLite admits one writer, and a durable commit waits for the disk. So one thread takes all the writes that are waiting, runs
/// each under its own savepoint and commits them together; none is answered before that commit.
/// </summary>
internal sealed class SqliteDatabase : Database
{
    private const int MaxBatch = 128;

    private readonly string connectionString;
    private readonly SqliteConnection writer;
    private readonly BlockingCollection<PendingWrite> waiting = [];
    private readonly Task writing;

    public SqliteDatabase(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        writer = new SqliteConnection(connectionString);
        writer.Open();
        writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA temp_store = MEMORY");
        writing = Task.Factory.StartNew(WriteBatches, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public override Task Write(Func<Sql, Task> work)
    {
        var write = new PendingWrite(work);
        waiting.Add(write);
        return write.Task;
    }

    public override async ValueTask DisposeAsync()
    {
        waiting.CompleteAdding();
        await writing;
        writer.Dispose();
        SqliteConnection.ClearPool(writer);
    }

    protected override ValueTask<DbConnection> Connect()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return new(connection);
    }

    private void WriteBatches()
    {
        var batch = new List<PendingWrite>();
        foreach (var first in waiting.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < MaxBatch && waiting.TryTake(out var next))
                batch.Add(next);

            try
            {
                Commit(batch);
                batch.ForEach(write => write.Answer());
            }
            catch (Exception failure)
            {
                batch.ForEach(write => write.TrySetException(failure));
            }

            batch.Clear();
        }
    }

    private void Commit(List<PendingWrite> batch)
    {
        const string Savepoint = "request";
        using var transaction = writer.BeginTransaction();
        foreach (var write in batch)
        {
            transaction.Save(Savepoint);
            if (!write.TryRun(new Sql(writer, transaction)))
                transaction.Rollback(Savepoint);
            transaction.Release(Savepoint);
        }

        transaction.Commit();
    }

    private sealed class PendingWrite(Func<Sql, Task> work) : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        private Exception? failure;

        public bool TryRun(Sql sql)
        {
            try
            {
                // SQLite's asynchronous calls all finish at once, so this never waits.
                work(sql).GetAwaiter().GetResult();
            }
            catch (Exception e)
            {
                failure = e;
            }

            return failure is null;
        }

        public void Answer()
        {
            if (failure is null)
                SetResult();
            else
                SetException(failure);
        }
    }
}
