/*
 * Checks gift codes: who is paid, what each refusal says and how guessing is limited. Start writes
 * the codes file before it adds a server, because the file is read as the server starts. Redeem
 * parses the JSON text that the client returns, while one assertion compares that text exactly.
 */
using System.Text.Json;

namespace Nilowise.Server.Tests;

public class CodeTests
{
    private const string Codes = """
        [
          { "Code": "Gift", "Grants": { "currency_diamond": 7, "starter_pack_1": 1 } },
          { "Code": "OLD", "Grants": { "Mochi": 1 }, "Expires": "2029-12-31T00:00:00Z" }
        ]
        """;

    [Theory, ClassData(typeof(BothStores))]
    public async Task A_code_pays_each_player_once(Store store)
    {
        await using var backend = await Start(store);
        var (child, friend) = (await backend.Guest(), await backend.Guest());
        string uid = await child.PlayerId();

        // The padded lower-case text must still match "Gift". These calls number PlayerLimit, yet
        // later ones are answered, so tries at a real code don't use up the guesses.
        var replies = await AtOnce(Guesser.PlayerLimit, _ => Redeem(child, uid, " gift "));

        Assert.Single(replies, reply => reply.Success);
        // The code grants 7 diamonds and the pack the other 100; a second payment would give 214.
        Assert.Equal([1, 107], (await child.GetInventory()).Select(item => item.Amount).Order());
        Assert.Equal("""{"success":true,"error":""}""", await child.RedeemCode(await friend.PlayerId(), "GIFT"));
        Assert.Equal(new(false, "This code has expired."), await Redeem(child, uid, "OLD"));
        Assert.Equal(new(false, "Invalid Code!"), await Redeem(child, uid, ""));
        Assert.Equal(new(false, "Invalid Code!"), await Redeem(child, "nobody", "GIFT"));
        await child.SetLanguage("th");
        Assert.StartsWith("รหัส", (await Redeem(child, uid, "WRONG")).Error);
    }

    [Theory, ClassData(typeof(BothStores))]
    public async Task Guessing_is_limited_across_servers_until_the_period_ends(Store store)
    {
        await using var backend = await Start(store);
        // The second client talks to another server, so the limit holds only if both servers share
        // the count.
        BackendClient[] clients = [await backend.Guest(), backend.Client(await backend.AddServer())];
        string uid = await clients[0].PlayerId();

        // A null outcome means the guess was answered, not refused.
        var guesses = await AtOnce(30, i => Outcome(clients[i % 2].RedeemCode(uid, $"GUESS{i}")));

        Assert.Equal(Guesser.PlayerLimit, guesses.Count(outcome => outcome is null));
        await Refused(BackendErrorCode.TooManyAttempts, clients[0].RedeemCode(uid, "GIFT"));
        // Moves the test clock instead of waiting.
        backend.Now += GuessLimiter.PeriodLength;
        Assert.True((await Redeem(clients[0], uid, "GIFT")).Success);
    }

    private static async Task<TestBackend> Start(Store store)
    {
        var backend = new TestBackend(store);
        backend.WriteFile("codes.json", Codes);
        await backend.AddServer();
        return backend;
    }

    private static async Task<RedeemReply> Redeem(BackendClient client, string uid, string code) =>
        JsonSerializer.Deserialize<RedeemReply>(await client.RedeemCode(uid, code))!;
}
