using System.Data.Common;
using Dapper;

namespace Nilowise.Server;

/// <summary>An open connection and its transaction. Values only ever travel as parameters.</summary>
internal readonly struct Sql(DbConnection connection, DbTransaction? transaction)
{
    /// <summary>Answers the number of rows changed.</summary>
    public Task<int> Run(string statement, object? values = null) => connection.ExecuteAsync(statement, values, transaction);

    /// <summary>The first row, or the default when there is none.</summary>
    public Task<T?> First<T>(string query, object? values = null) => connection.QueryFirstOrDefaultAsync<T>(query, values, transaction);

    public Task<IEnumerable<T>> All<T>(string query, object? values = null) => connection.QueryAsync<T>(query, values, transaction);

    /// <summary>Holds back every other transaction that locks this player until this one ends.</summary>
    public Task LockPlayer(string player) => Run("UPDATE players SET language = language WHERE id = @player", new { player });
}
