namespace Nilowise.Server;

/// <summary>One player's pile of one item. Each change is a single statement that refuses to leave the range of an int.</summary>
internal sealed record ItemStack(string Player, string Item, string Name)
{
    public async Task Add(Sql sql, long amount)
    {
        bool added = amount <= int.MaxValue && 1 == await sql.Run(
            """
            INSERT INTO inventory (player, item, stack, amount) VALUES (@Player, @Item, @Name, @amount)
            ON CONFLICT (player, item, stack) DO UPDATE SET amount = inventory.amount + @amount WHERE inventory.amount <= @room
            """,
            new { Player, Item, Name, amount, room = int.MaxValue - amount });
        if (!added)
            throw new BackendException(BackendErrorCode.AmountTooLarge, "The inventory cannot hold that many.");
    }

    /// <summary>An emptied stack stays, so that the game reads a balance of zero rather than none.</summary>
    public async Task Subtract(Sql sql, long amount)
    {
        int changed = await sql.Run(
            "UPDATE inventory SET amount = amount - @amount WHERE player = @Player AND item = @Item AND stack = @Name AND amount >= @amount",
            new { Player, Item, Name, amount });
        if (changed == 0)
            throw new BackendException(BackendErrorCode.InsufficientFunds, "There is not enough in the inventory.");
    }

    public Task DeleteIfEmpty(Sql sql) =>
        sql.Run("DELETE FROM inventory WHERE player = @Player AND item = @Item AND stack = @Name AND amount = 0", this);
}
