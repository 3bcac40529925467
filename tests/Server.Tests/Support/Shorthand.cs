/*
 * Small helpers for the backend tests: fresh device ids, reads of a player's state through a
 * client, and checks of how a call ended.
 */
using Nilowise.Online;
using Nilowise.Protocol;

namespace Nilowise.Server.Tests;

public static class Shorthand
{
    public static readonly InventoryItem Diamond = new(CatalogItem.DiamondId);

    public static string NewDevice() => Guid.NewGuid().ToString();

    /// <summary>
    /// Null means that the player has no diamond entry, which differs from an amount of zero; two
    /// entries would make SingleOrDefault throw.
    /// </summary>
    public static async Task<int?> Diamonds(this BackendClient client) =>
        (await client.GetInventory($"id eq '{Diamond.Id}'")).SingleOrDefault()?.Amount;

    public static async Task<string> PlayerId(this BackendClient client) => (await client.GetProfile()).PlayerId;

    /// <summary>Null when the call succeeds.</summary>
    public static async Task<BackendErrorCode?> Outcome(Task call)
    {
        try
        {
            await call;
            return null;
        }
        catch (BackendException e)
        {
            return e.Error.Code;
        }
    }

    public static async Task Refused(BackendErrorCode code, Task call) => Assert.Equal(code, await Outcome(call));

    /// <summary>
    /// WhenAll runs through the whole Select before it waits, so the calls overlap; the results
    /// keep the order of the indexes.
    /// </summary>
    public static Task<T[]> AtOnce<T>(int times, Func<int, Task<T>> call) => Task.WhenAll(Enumerable.Range(0, times).Select(call));
}
