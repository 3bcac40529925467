/*
 * Queues writes for a single thread that owns the writing connection, while each read opens a
 * connection of its own. Write only enqueues and hands back a task; WriteBatches gathers what is
 * waiting, Commit runs it in one transaction, and the tasks are completed afterwards. Disposal
 * closes the queue first and lets the thread drain it.
 */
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

    private readonly string _connectionString;
    private readonly SqliteConnection _writer;
    private readonly BlockingCollection<PendingWrite> _waiting = [];
    private readonly Task _writing;

    public SqliteDatabase(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        _writer = new SqliteConnection(_connectionString);
        _writer.Open();
        // Write-ahead logging lets readers go on during a write, and FULL syncs the log at each
        // commit. Foreign keys are enforced only on connections that ask for it.
        _writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA temp_store = MEMORY");
        _writing = Task.Factory.StartNew(WriteBatches, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public override Task Write(Func<Sql, Task> work)
    {
        var write = new PendingWrite(work);
        _waiting.Add(write);
        return write.Task;
    }

    public override async ValueTask DisposeAsync()
    {
        // The order matters: closing the queue lets the loop end once the waiting writes are done,
        // and only then may its connection go.
        _waiting.CompleteAdding();
        await _writing;
        _writer.Dispose();
        SqliteConnection.ClearPool(_writer);
    }

    protected override ValueTask<DbConnection> Connect()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        return new(connection);
    }

    private void WriteBatches()
    {
        var batch = new List<PendingWrite>();
        foreach (var first in _waiting.GetConsumingEnumerable())
        {
            batch.Add(first);
            // TryTake does not wait, so a lone write is committed at once, while 300 waiting
            // writes go as 128, 128 and 44.
            while (batch.Count < MaxBatch && _waiting.TryTake(out var next))
                batch.Add(next);

            try
            {
                Commit(batch);
                batch.ForEach(write => write.Answer());
            }
            catch (Exception failure)
            {
                // A failed commit undoes the whole batch, so each write in it fails, even those
                // whose own work succeeded.
                batch.ForEach(write => write.TrySetException(failure));
            }

            batch.Clear();
        }
    }

    private void Commit(List<PendingWrite> batch)
    {
        const string Savepoint = "request";
        using var transaction = _writer.BeginTransaction();
        foreach (var write in batch)
        {
            transaction.Save(Savepoint);
            if (!write.TryRun(new Sql(_writer, transaction)))
                transaction.Rollback(Savepoint);
            // Rolling back to a savepoint leaves it in place, so it is released after a failure
            // too, before the next write reuses the name.
            transaction.Release(Savepoint);
        }

        transaction.Commit();
    }

    /// <summary>
    /// Continuations run elsewhere, so a caller's code cannot hold up the writing thread.
    /// </summary>
    private sealed class PendingWrite(Func<Sql, Task> work) : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        private Exception? _failure;

        /// <summary>
        /// Blocks the writing thread, so work that awaits another Write on this database would
        /// never finish.
        /// </summary>
        public bool TryRun(Sql sql)
        {
            try
            {
                // SQLite's asynchronous calls all finish at once, so this never waits.
                work(sql).GetAwaiter().GetResult();
            }
            catch (Exception e)
            {
                _failure = e;
            }

            return _failure is null;
        }

        public void Answer()
        {
            if (_failure is null)
                SetResult();
            else
                SetException(_failure);
        }
    }
}
