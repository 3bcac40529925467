/*
 * Issues random bearer tokens and turns a presented token back into a Caller. Issue hands out the
 * token itself and stores only its hash, so a lost token cannot be read back; Authenticate hashes
 * what it is given and looks that up. Account identities and catalogue ETags use the same Hash, so
 * changing it would orphan stored identities as well as tokens.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Nilowise.Server;

/// <summary>The player that a request's token belongs to.</summary>
internal sealed record Caller(string Player, string TokenHash);

/// <summary>Issues and checks bearer tokens. Only their hashes are stored.</summary>
internal sealed class Tokens(Database database, TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A fast, unsalted hash is enough: what it hides is long and random.</summary>
    public static string Hash(string secret) => Base64Url.EncodeToString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public async Task<EntityTokenResponse> Issue(Sql sql, string player)
    {
        // 32 random bytes become 43 characters of text.
        string token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));
        await sql.Run(
            "INSERT INTO tokens (hash, player, expires) VALUES (@hash, @player, @expires)",
            new { hash = Hash(token), player, expires = Now + (long)Lifetime.TotalSeconds });
        return new EntityTokenResponse(token, new EntityKey(player));
    }

    /// <summary>
    /// Adds a token and leaves the caller's present one valid until its own expiry.
    /// </summary>
    public Task<EntityTokenResponse> Renew(Caller caller) => database.Write(sql => Issue(sql, caller.Player));

    public async Task<Caller> Authenticate(string token)
    {
        string hash = Hash(token);
        string? player = await database.Read(sql =>
            sql.First<string>("SELECT player FROM tokens WHERE hash = @hash AND expires > @Now", new { hash, Now }));
        return new Caller(player ?? throw new BackendException(BackendErrorCode.NotAuthenticated, "Sign in first."), hash);
    }

    /// <summary>
    /// The exact opposite of the test in Authenticate: a token with expiry 1000 works at second
    /// 999, and at 1000 it is refused and may be deleted.
    /// </summary>
    public Task DeleteExpired() => database.Write(sql => sql.Run("DELETE FROM tokens WHERE expires <= @Now", new { Now }));
}
