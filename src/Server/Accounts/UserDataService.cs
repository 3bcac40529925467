/*
 * Stores a player's texts and returns them all at once. Update checks the whole request before it
 * touches the database, then locks the player, drops an upload that is not the newest, and stores
 * each key. The order of uploads is kept per token, in the token's own row.
 */
namespace Nilowise.Server;

/// <summary>Each player's own texts by key; the game keeps its player record here.</summary>
internal sealed class UserDataService(Database database)
{
    public const int MaxKeys = 16;
    private const int MaxKeyLength = 64;

    public async Task<Dictionary<string, string>> Get(Caller caller)
    {
        var rows = await database.Read(sql => sql.All<(string, string)>("SELECT name, value FROM user_data WHERE player = @Player", caller));
        return rows.ToDictionary();
    }

    public Task Update(Caller caller, UserDataUpdate update)
    {
        Require.Between(update.Data.Count, "The number of keys", 1, MaxKeys);
        Require.That(update.Sequence > 0, "The sequence number must be positive.");
        foreach (var (name, value) in update.Data)
        {
            Require.Text(name, "A key", 1, MaxKeyLength);
            Require.Text(value, "A value", 0, BackendHost.MaxBodyBytes);
        }

        return database.Write(async sql =>
        {
            // Taken before the checks below. Without it, two uploads could both count 15 keys and
            // each add another.
            await sql.LockPlayer(caller.Player);
            if (!await IsNewest(sql, caller, update.Sequence))
                return;
            foreach (var (name, value) in update.Data)
                await Store(sql, caller.Player, name, value);
        });
    }

    /// <summary>
    /// Compares and records the number in one statement. After upload 7, a late 5 or a repeated 7
    /// changes no row and is dropped without an error.
    /// </summary>
    private static async Task<bool> IsNewest(Sql sql, Caller caller, long sequence) => 1 == await sql.Run(
        "UPDATE tokens SET last_upload = @sequence WHERE hash = @TokenHash AND last_upload < @sequence",
        new { sequence, caller.TokenHash });

    private static async Task Store(Sql sql, string player, string name, string value)
    {
        var row = new { player, name, value };
        // Updating first lets a player with all 16 keys still change them; only a new key faces
        // the limit. With 10 keys stored, an upload of 7 new ones fails at the seventh.
        if (await sql.Run("UPDATE user_data SET value = @value WHERE player = @player AND name = @name", row) == 1)
            return;

        int keys = await sql.First<int>("SELECT COUNT(*) FROM user_data WHERE player = @player", row);
        Require.That(keys < MaxKeys, $"A player can keep at most {MaxKeys} keys.");
        await sql.Run("INSERT INTO user_data (player, name, value) VALUES (@player, @name, @value)", row);
    }
}
