/*
 * Changes what players hold, and makes each change safe to repeat. Add, Subtract and Purchase go
 * through ApplyOnce, which looks for a receipt under the request's idempotency id, applies the
 * change if there is none, and stores one. Refund uses the same receipts to undo a subtraction.
 * Grant is the shared way to give items, also used for promotional codes, and takes the Sql of the
 * write it belongs to.
 */
namespace Nilowise.Server;

internal sealed class InventoryService(Database database, Catalog catalog)
{
    private static readonly Dictionary<string, Func<InventoryItem, string>> Fields = new()
    {
        ["id"] = item => item.Id,
        ["stackId"] = item => item.StackId,
    };

    public async Task<List<InventoryItem>> Get(Caller caller, InventoryRequest request)
    {
        var wanted = Filter.Parse(request.Filter, Fields);
        var rows = await database.Read(sql => sql.All<(string Item, string Stack, long Amount)>(
            "SELECT item, stack, amount FROM inventory WHERE player = @Player ORDER BY item, stack",
            caller));
        // The filter runs here in memory, after the query, and keeps the query's order.
        return [.. rows.Select(row => new InventoryItem(row.Item, row.Stack, (int)row.Amount)).Where(wanted)];
    }

    public Task Add(Caller caller, InventoryChange change) =>
        ApplyOnce(caller, Receipt.Added, change, (sql, stack) => Grant(sql, stack, change.Amount));

    public Task Subtract(Caller caller, InventoryChange change) =>
        ApplyOnce(caller, Receipt.Subtracted, change, (sql, stack) => stack.Subtract(sql, change.Amount));

    public Task Purchase(Caller caller, PurchaseRequest request)
    {
        var change = new InventoryChange(request.Item, request.Amount, request.IdempotencyId);
        return ApplyOnce(caller, Receipt.Purchased, change, async (sql, stack) =>
        {
            // The price is checked inside the applied step, so repeating a purchase that went
            // through succeeds even if the price has changed since.
            foreach (var due in AgreedPrice(request).Amounts)
            {
                var purse = new ItemStack(caller.Player, due.ItemId, due.StackId);
                // The price is per unit: 3 units at 50 take 150. The cast comes before the
                // multiplication, which could overflow an int.
                await purse.Subtract(sql, (long)due.Amount * request.Amount);
                if (request.DeleteEmptyStacks)
                    await purse.DeleteIfEmpty(sql);
            }

            await Grant(sql, stack, request.Amount);
        });
    }

    public Task Refund(Caller caller, RefundRequest request) => database.Write(async sql =>
    {
        var receipt = await Receipt.Find(sql, caller.Player, request.IdempotencyId);
        Require.That(receipt?.Action is not (Receipt.Added or Receipt.Purchased), "Only a subtraction can be refunded.");
        // With no receipt, nothing is given back, but Refunded is still stored, so a subtraction
        // that arrives late with this id is refused.
        if (receipt?.Action == Receipt.Subtracted)
            await new ItemStack(caller.Player, receipt.Item, receipt.Stack).Add(sql, receipt.Amount);
        await Receipt.Refunded.Store(sql, caller.Player, request.IdempotencyId);
    });

    /// <summary>Adds the item or, for a bundle, what it holds.</summary>
    public async Task Grant(Sql sql, ItemStack stack, int amount)
    {
        var contents = catalog[stack.Item].ItemReferences;
        if (contents.Count == 0)
            await stack.Add(sql, amount);
        // Each held item goes to its own default stack, and the bundle itself is never stored. A
        // bundle holding 5 of an item, granted 3 times, adds 15.
        foreach (var held in contents)
            await new ItemStack(stack.Player, held.Id, catalog[held.Id].DefaultStackId).Add(sql, (long)held.Amount * amount);
    }

    private Task ApplyOnce(Caller caller, string action, InventoryChange change, Func<Sql, ItemStack, Task> apply)
    {
        var item = catalog[change.Item.Id];
        var stack = new ItemStack(caller.Player, item.Id, change.Item.StackId);
        Require.Between(change.Amount, "The amount", 1, int.MaxValue);
        Require.That(stack.Name == InventoryItem.DefaultStack || stack.Name == item.DefaultStackId, "The item has no such stack.");

        var receipt = new Receipt(action, stack.Item, stack.Name, change.Amount);
        return database.Write(async sql =>
        {
            var earlier = await Receipt.Find(sql, caller.Player, change.IdempotencyId);
            // A receipt matches on action, item, stack and amount. Subtracting 5 again under the
            // same id does nothing; subtracting 6 under it is refused.
            if (earlier == receipt)
                return;
            if (earlier is not null)
                throw new BackendException(BackendErrorCode.RequestIdReused, "That idempotency id was used for something else.");

            await apply(sql, stack);
            await receipt.Store(sql, caller.Player, change.IdempotencyId);
        });
    }

    private Price AgreedPrice(PurchaseRequest request)
    {
        var item = catalog[request.Item.Id];
        Require.That(item.PriceOptions.Prices.Count > 0, "The item is not for sale.");
        // A request without an ETag skips this test, but its offered amounts must still match.
        bool isCurrent = string.IsNullOrEmpty(request.ETag) || request.ETag == item.ETag;
        // Takes the first price whose every amount is offered exactly, per unit and not for the
        // whole purchase. Against a price of 50, offers of 40 and 60 both fail; extra offers are
        // ignored.
        var price = item.PriceOptions.Prices.Find(price => price.Amounts.TrueForAll(IsOffered));
        return isCurrent && price is not null ? price : throw new BackendException(BackendErrorCode.PriceChanged, "The price has changed.");

        bool IsOffered(PriceAmount due) => request.PriceAmounts.Exists(offer => offer?.ItemId == due.ItemId && offer.Amount == due.Amount);
    }
}
