/*
 * Signs players in, and links or unlinks their identities. All three first turn the identity into
 * a Subject through Verify, which may ask a provider, and only then open a database write, so that
 * no write waits for a provider. Inside it, Claim tries to insert the identity and Owner reads who
 * holds it, so the insert and not an earlier read settles a race for one identity. Sign-in and
 * code exchange also pass through the guess limiter, by address.
 */
using System.Net;
using System.Security.Cryptography;

namespace Nilowise.Server;

/// <summary>Turns identities into players. A player has at most one identity of each kind, and an identity has one player.</summary>
internal sealed class AccountService(Database database, Tokens tokens, IdentityProviders providers, GuessLimiter guesses)
{
    private const string SignInActivity = "sign-in";
    /// <summary>
    /// Counted in hex characters, so an id carries 64 random bits.
    /// </summary>
    private const int PlayerIdLength = 16;
    private const int MinIdLength = 16;
    private const int MaxIdLength = 200;

    /// <summary>A new account counts as a wrong guess: it is what a wrong device id gives.</summary>
    public Task<SignInResult> SignIn(SignInRequest request, IPAddress? address) =>
        guesses.Attempt(Guesser.At(address, SignInActivity), () => SignIn(request), result => !result.NewlyCreated);

    /// <summary>
    /// A refused code throws, which skips the limiter's forgiving step, so the try stays counted;
    /// every code that is exchanged is forgiven.
    /// </summary>
    public Task<IdentityToken> ExchangeAuthCode(Identity code, IPAddress? address) =>
        guesses.Attempt(Guesser.At(address, SignInActivity), () => providers[code.Kind].Exchange(code.Credential), _ => true);

    /// <summary>Linking what is already linked to this player succeeds, so that a lost answer can be asked for again.</summary>
    public async Task Link(Caller caller, Identity identity)
    {
        Require.That(identity.Kind is IdentityKind.Google or IdentityKind.Apple, "Only a Google or an Apple account can be linked.");
        var subject = await Verify(identity);
        await database.Write(async sql =>
        {
            // The result is ignored on purpose, as a conflict has two causes that only the owner
            // tells apart. No owner means the insert met this player's other identity of the same
            // kind; a different owner means the identity itself is taken.
            await Claim(sql, subject, caller.Player);
            string? owner = await Owner(sql, subject);
            if (owner is null)
                throw new BackendException(BackendErrorCode.AccountAlreadyLinked, $"Another {identity.Kind} account is already linked.");
            if (owner != caller.Player)
                throw new BackendException(ClaimedCode(identity.Kind), $"This {identity.Kind} account belongs to another player.");
        });
    }

    public async Task UnlinkDevice(Caller caller, Identity device)
    {
        Require.That(device.Kind == IdentityKind.Device, "Only a device can be unlinked.");
        var subject = await Verify(device);
        // Matching the player too keeps a caller from removing another player's device. Unlinking
        // a device that is already gone deletes no rows and still succeeds.
        await database.Write(sql => sql.Run(
            "DELETE FROM identities WHERE kind = @Kind AND subject_hash = @Hash AND player = @Player",
            new { subject.Kind, subject.Hash, caller.Player }));
    }

    private async Task<SignInResult> SignIn(SignInRequest request)
    {
        var subject = await Verify(request.Identity);
        string newPlayer = RandomNumberGenerator.GetHexString(PlayerIdLength);
        return await database.Write(async sql =>
        {
            // The claim comes before the player's row, so an identity that already has an owner
            // leaves no unused player behind and signs in as that owner.
            bool created = request.CreateAccount && await Claim(sql, subject, newPlayer);
            if (created)
                await sql.Run("INSERT INTO players (id) VALUES (@newPlayer)", new { newPlayer });

            string player = (created ? newPlayer : await Owner(sql, subject))
                ?? throw new BackendException(BackendErrorCode.AccountNotFound, "There is no such account.");
            // A new player's profile is known without reading it back. An older one is read in the
            // same write that issues the token.
            var profile = created ? new PlayerProfile(player, "", "") : await ProfileService.Find(sql, player);
            return new SignInResult(player, await tokens.Issue(sql, player), new SignInInfo(profile!), created);
        });
    }

    private async Task<Subject> Verify(Identity identity)
    {
        // Google's credential is a packed auth code, which is used up here, while Apple's is an
        // identity token. Device and custom ids are taken as they are, within the length limits.
        string id = identity.Kind switch
        {
            IdentityKind.Google => (await providers[identity.Kind].Exchange(identity.Credential)).UserId,
            IdentityKind.Apple => (await providers[identity.Kind].Verify(identity.Credential)).UserId,
            IdentityKind.Device or IdentityKind.Custom => Require.Text(identity.Credential, "The id", MinIdLength, MaxIdLength),
            _ => throw Require.Invalid("There is no such kind of identity."),
        };
        // The kind is stored by its enum name, so renaming a member of IdentityKind would cut its
        // stored identities off from their players.
        return new Subject(identity.Kind.ToString(), Tokens.Hash(id));
    }

    private static async Task<bool> Claim(Sql sql, Subject subject, string player) => 1 == await sql.Run(
        "INSERT INTO identities (kind, subject_hash, player) VALUES (@Kind, @Hash, @player) ON CONFLICT DO NOTHING",
        new { subject.Kind, subject.Hash, player });

    private static Task<string?> Owner(Sql sql, Subject subject) =>
        sql.First<string>("SELECT player FROM identities WHERE kind = @Kind AND subject_hash = @Hash", subject);

    private static BackendErrorCode ClaimedCode(IdentityKind kind) =>
        kind == IdentityKind.Google ? BackendErrorCode.LinkedAccountAlreadyClaimed : BackendErrorCode.LinkedIdentifierAlreadyClaimed;

    private sealed record Subject(string Kind, string Hash);
}
