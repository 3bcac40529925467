/*
 * Brings a database up to the current tables by running the steps it has not yet recorded. The
 * number of rows in schema_steps is the index of the next step to run. Upgrade relies on its
 * caller for a transaction and for the schema lock: Database.Open supplies both, so a failing step
 * leaves neither tables nor record behind.
 */
namespace Nilowise.Server;

/// <summary>The tables, as a list of steps. Add a step to change them; never edit one that has shipped. Times are Unix seconds.</summary>
internal static class Schema
{
    /// <summary>
    /// A step's place in this array is its identity, so new ones go at the end. The deferred
    /// reference in identities is checked at commit, which lets an identity be inserted before its
    /// player in the same transaction.
    /// </summary>
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            id TEXT PRIMARY KEY,
            display_name TEXT NOT NULL DEFAULT '',
            language TEXT NOT NULL DEFAULT '');

        CREATE TABLE identities (
            kind TEXT NOT NULL,
            subject_hash TEXT NOT NULL,
            player TEXT NOT NULL REFERENCES players DEFERRABLE INITIALLY DEFERRED,
            PRIMARY KEY (kind, subject_hash));
        CREATE UNIQUE INDEX one_identity_of_a_kind ON identities (player, kind);

        CREATE TABLE tokens (
            hash TEXT PRIMARY KEY,
            player TEXT NOT NULL REFERENCES players,
            expires BIGINT NOT NULL,
            last_upload BIGINT NOT NULL DEFAULT 0);
        CREATE INDEX tokens_by_expiry ON tokens (expires);

        CREATE TABLE user_data (
            player TEXT NOT NULL REFERENCES players,
            name TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (player, name));

        CREATE TABLE inventory (
            player TEXT NOT NULL REFERENCES players,
            item TEXT NOT NULL,
            stack TEXT NOT NULL,
            amount BIGINT NOT NULL CHECK (amount BETWEEN 0 AND 2147483647),
            PRIMARY KEY (player, item, stack));

        CREATE TABLE receipts (
            player TEXT NOT NULL REFERENCES players,
            id TEXT NOT NULL,
            action TEXT NOT NULL,
            item TEXT NOT NULL,
            stack TEXT NOT NULL,
            amount BIGINT NOT NULL,
            PRIMARY KEY (player, id));

        CREATE TABLE redemptions (
            player TEXT NOT NULL REFERENCES players,
            code TEXT NOT NULL,
            PRIMARY KEY (player, code));

        CREATE TABLE guesses (
            guesser TEXT NOT NULL,
            period BIGINT NOT NULL,
            count BIGINT NOT NULL,
            PRIMARY KEY (guesser, period));
        """,
    ];

    public static async Task Upgrade(Sql sql)
    {
        await sql.Run("CREATE TABLE IF NOT EXISTS schema_steps (step INTEGER PRIMARY KEY)");
        // Steps are recorded from 0 without gaps, so the count is also the next index: a new
        // database gives 0 and runs Steps[0], and the next start gives 1 and runs nothing.
        int done = await sql.First<int>("SELECT COUNT(*) FROM schema_steps");
        if (done > Steps.Length)
            throw new StartupException("The database was written by a newer version of Nilowise.");

        for (int step = done; step < Steps.Length; step++)
        {
            await sql.Run(Steps[step]);
            // Recorded in the same transaction as the step itself, so the count cannot run ahead
            // of the tables.
            await sql.Run("INSERT INTO schema_steps (step) VALUES (@step)", new { step });
        }
    }
}
