/*
 * Exercises the inventory rules that protect a player's balance: request IDs that take effect
 * once, limits at zero and int.MaxValue, refunds, and purchases at the catalogue price. Tests run
 * changes side by side with AtOnce, where Outcome turns a refusal into a value that can be counted
 * and null means success. The balance is then read back to prove the total. The last test needs no
 * backend and covers the filter parser alone.
 */
using static Nilowise.Protocol.BackendErrorCode;

namespace Nilowise.Server.Tests;

public class EconomyTests
{
    [Theory, ClassData(typeof(BothStores))]
    public async Task Racing_changes_on_two_servers_neither_overdraw_nor_overflow_nor_repeat(Store store)
    {
        await using var backend = await TestBackend.Start(store);
        string device = NewDevice();
        // The same device ID signs in on both servers, so both clients act for one player.
        BackendClient[] child = [await backend.Guest(device), await backend.Guest(device, await backend.AddServer())];

        var repeats = await AtOnce(20, i => Outcome(child[i % 2].AddInventory(Diamond, 100, "daily")));
        Assert.All(repeats, outcome => Assert.Null(outcome));
        Assert.Equal(100, await child[0].Diamonds());
        // An ID belongs to the change that first used it; a different change can't borrow it.
        await Refused(RequestIdReused, child[0].SubtractInventory(Diamond, 100, "daily"));

        // 100 diamonds pay for ten spends of 10, so 30 of the 40 must fail.
        var spends = await AtOnce(40, i => Outcome(child[i % 2].SubtractInventory(Diamond, 10)));
        Assert.Equal(30, spends.Count(outcome => outcome == InsufficientFunds));
        Assert.Equal(0, await child[0].Diamonds());

        // Each gift is 1073741823. Two make 2147483646, one below int.MaxValue, so the other eight
        // must be refused.
        var windfalls = await AtOnce(10, i => Outcome(child[i % 2].AddInventory(Diamond, int.MaxValue / 2)));
        Assert.Equal(8, windfalls.Count(outcome => outcome == AmountTooLarge));
        Assert.Equal(int.MaxValue - 1, await child[0].Diamonds());
    }

    [Theory, ClassData(typeof(BothStores))]
    public async Task A_refund_undoes_a_subtraction_once_whichever_arrives_first(Store store)
    {
        await using var backend = await TestBackend.Start(store);
        var child = await backend.Guest();
        await child.AddInventory(Diamond, 50, "gift");
        await child.SubtractInventory(Diamond, 20, "arrived");

        // Request IDs are separate for each player: another guest's refund of "arrived" leaves
        // this balance at 50 - 20 = 30.
        await (await backend.Guest()).Refund("arrived");
        Assert.Equal(30, await child.Diamonds());

        await AtOnce(10, _ => Outcome(child.Refund("arrived")));
        // A refund that comes first uses up the ID, so the delayed subtraction is refused when it
        // arrives.
        await child.Refund("late");
        await Refused(RequestIdReused, child.SubtractInventory(Diamond, 5, "late"));
        await Refused(InvalidRequest, child.Refund("gift"));
        Assert.Equal(50, await child.Diamonds());
    }

    [Theory, ClassData(typeof(BothStores))]
    public async Task A_purchase_costs_the_catalogue_price_and_is_all_or_nothing(Store store)
    {
        await using var backend = await TestBackend.Start(store);
        var child = await backend.Guest();
        var catalog = await child.SearchCatalog();
        var pet = catalog.First(item => item.ContentType == "pet" && item.PriceOptions.Prices.Count > 0);
        var price = pet.PriceOptions.Prices[0].Amounts[0];
        var order = new PurchaseRequest(new InventoryItem(pet.Id), 1, [price], "order", pet.ETag, DeleteEmptyStacks: true);
        await child.AddInventory(Diamond, price.Amount);

        // The refused orders below share the ID "order" with the purchase that later succeeds, so
        // a refusal must not use up the ID.
        await Refused(PriceChanged, child.Purchase(order with { PriceAmounts = [price with { Amount = 1 }] }));
        await Refused(PriceChanged, child.Purchase(order with { ETag = "stale" }));
        await Refused(InsufficientFunds, child.Purchase(order with { Amount = int.MaxValue }));
        await Refused(InvalidRequest, child.Purchase(order with { Item = new(catalog[^1].Id), PriceAmounts = [] }));
        // With the pet's stack full, the purchase fails on the item side, and the price must not
        // be taken.
        await child.AddInventory(order.Item, int.MaxValue);
        await Refused(AmountTooLarge, child.Purchase(order));
        Assert.Equal(price.Amount, await child.Diamonds());

        await child.SubtractInventory(order.Item, int.MaxValue);
        await child.Purchase(order);
        // The repeat has the same ID and neither charges nor adds again. The spent diamond stack
        // is gone because the order asks for empty stacks to be deleted.
        await child.Purchase(order);
        Assert.Equal([order.Item with { Amount = 1 }], await child.GetInventory());
    }

    /// <summary>
    /// Null expects a refusal, while an empty string expects a valid filter that matches nothing. A
    /// doubled quote stands for one quote inside a value.
    /// </summary>
    [Theory]
    [InlineData("id eq 'a'", "a")]
    [InlineData("id eq 'it''s' and id eq 'it''s'", "it's")]
    [InlineData("id eq 'a' and id eq 'b'", "")]
    [InlineData("", "a b it's")]
    [InlineData("id eq 'a' or id eq 'b'", null)]
    [InlineData("id eq 'a'; DROP TABLE inventory", null)]
    [InlineData(" and id eq 'a'", null)]
    [InlineData("player eq 'a'", null)]
    public void Filters_are_parsed_or_refused(string filter, string? matches)
    {
        string[] ids = ["a", "b", "it's"];
        string Apply() => string.Join(' ', ids.Where(Filter.Parse<string>(filter, new() { ["id"] = id => id })));

        if (matches is null)
            Assert.Throws<BackendException>(Apply);
        else
            Assert.Equal(matches, Apply());
    }
}
