/*
 * Redeems a promotional code for a player named in the request. Redeem limits tries by address,
 * RedeemFor looks up the player and limits tries by player, and Pay checks the code, records its
 * use and grants the items. A refusal travels back as a Bilingual, and RedeemFor picks the
 * player's language.
 */
using System.Net;

namespace Nilowise.Server;

/// <summary>Pays each promotional code once to each player.</summary>
internal sealed class CodeService(
    Database database,
    CodeBook codes,
    Catalog catalog,
    InventoryService inventory,
    GuessLimiter guesses,
    TimeProvider clock)
{
    private const int MaxFieldLength = 200;

    private static readonly Bilingual Invalid = new("Invalid Code!", "รหัส|ไม่|ถูกต้อง!");
    private static readonly Bilingual Expired = new("This code has expired.", "รหัส|นี้|หมดอายุ|แล้ว");
    private static readonly Bilingual Used = new("You have already used this code.", "หนู|ใช้|รหัส|นี้|ไป|แล้ว");

    public Task<RedeemReply> Redeem(string? uid, string? code, IPAddress? address)
    {
        string player = Require.Text(uid, "The uid", 0, MaxFieldLength);
        string typed = Require.Text(code, "The code", 0, MaxFieldLength);
        // Only a paid code is forgiven here, so an expired or used one still counts against the
        // address.
        return guesses.Attempt(Guesser.At(address, "code"), () => RedeemFor(player, typed), reply => reply.Success);
    }

    private async Task<RedeemReply> RedeemFor(string player, string typed)
    {
        // An unknown player is told what a wrong code is told, so that the reply gives away no code.
        if (await database.Read(sql => ProfileService.Find(sql, player)) is not { } profile)
            return new RedeemReply(false, Invalid.EN);

        // Against the player, only an unknown code counts. Expired, used and paid codes, the last
        // being null, are all forgiven.
        var refusal = await guesses.Attempt(Guesser.Player(player), () => Pay(player, typed), refusal => refusal != Invalid);
        return new RedeemReply(refusal is null, refusal?.In(profile.Language) ?? "");
    }

    /// <summary>Answers why not, or null once the code is paid.</summary>
    private async Task<Bilingual?> Pay(string player, string typed)
    {
        if (codes.Find(typed) is not { } code)
            return Invalid;
        // A code without an expiry never expires, as comparing null gives false.
        if (code.Expires <= clock.GetUtcNow())
            return Expired;

        return await database.Write<Bilingual?>(async sql =>
        {
            await sql.LockPlayer(player);
            var row = new { player, code.Code };
            // The insert is itself the test for earlier use. It stores the code as CodeBook
            // normalized it, so typing it in another case cannot earn it twice.
            if (await sql.Run("INSERT INTO redemptions (player, code) VALUES (@player, @Code) ON CONFLICT DO NOTHING", row) == 0)
                return Used;

            foreach (var (name, amount) in code.Grants)
            {
                // CodeBook refuses grants that do not resolve, so this finds an item. The grant
                // may use a friendly id, hence item.Id below.
                var item = catalog.Resolve(name)!;
                await inventory.Grant(sql, new ItemStack(player, item.Id, item.DefaultStackId), amount);
            }

            return null;
        });
    }
}
