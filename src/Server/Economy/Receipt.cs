namespace Nilowise.Server;

/// <summary>What was done under one idempotency id. It is written in the same transaction as the change itself.</summary>
internal sealed record Receipt(string Action, string Item, string Stack, long Amount)
{
    public const string Added = "add";
    public const string Subtracted = "subtract";
    public const string Purchased = "purchase";
    private const int MaxIdLength = 128;

    /// <summary>Stands in for a subtraction that was called off, so that a late copy of it is refused.</summary>
    public static readonly Receipt Refunded = new("refund", "", "", 0);

    /// <summary>Locks the player first, so the answer holds for the rest of the transaction.</summary>
    public static async Task<Receipt?> Find(Sql sql, string player, string id)
    {
        Require.Text(id, "The idempotency id", 1, MaxIdLength);
        await sql.LockPlayer(player);
        return await sql.First<Receipt>(
            "SELECT action, item, stack, amount FROM receipts WHERE player = @player AND id = @id",
            new { player, id });
    }

    public Task Store(Sql sql, string player, string id) => sql.Run(
        """
        INSERT INTO receipts (player, id, action, item, stack, amount) VALUES (@player, @id, @Action, @Item, @Stack, @Amount)
        ON CONFLICT (player, id) DO UPDATE SET action = @Action
        """,
        new { player, id, Action, Item, Stack, Amount });
}
