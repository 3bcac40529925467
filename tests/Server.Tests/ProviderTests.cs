/*
 * Tests signing in and linking with Google and Apple against a local OpenID Connect issuer.
 * Credentials come from the simulated browser flow or, for forged cases, straight from
 * issuer.Token. Google takes an authorization code and Apple an identity token, so each has its
 * own refusal test. Providers are set before a server is added.
 */
using Microsoft.IdentityModel.Tokens;
using static Nilowise.Protocol.BackendErrorCode;

namespace Nilowise.Server.Tests;

/// <summary>
/// The tests of this class share one issuer, but each starts its own backend, so "mali" is unknown
/// at the start of each test.
/// </summary>
public class ProviderTests(LocalIssuer issuer) : IClassFixture<LocalIssuer>
{
    /// <summary>
    /// Two stores and two providers give four runs.
    /// </summary>
    public static MatrixTheoryData<Store, IdentityKind> StoresAndProviders =>
        new([Store.Sqlite, Store.Postgres], [IdentityKind.Google, IdentityKind.Apple]);

    [Theory, MemberData(nameof(StoresAndProviders))]
    public async Task A_linked_account_brings_its_player_to_another_device(Store store, IdentityKind kind)
    {
        await using var backend = await TestBackend.Start(store, issuer);
        var (child, other, newDevice) = (await backend.Guest(), await backend.Guest(), backend.Client());

        await child.Link(kind, await Credential("mali"));
        // Linking the same account again must succeed, so a client can retry.
        await child.Link(kind, await Credential("mali"));
        var result = await newDevice.SignIn(kind, await Credential("mali"));

        Assert.Equal(await child.PlayerId(), result.PlayFabId);
        // The numbers are compared, not the enum names, so renumbering a code fails the test. Here
        // the player already has another account of this kind; on the next line the account
        // already has another player.
        Assert.Equal(1011, (int?)await Outcome(child.Link(kind, await Credential("somchai"))));
        Assert.Equal(kind == IdentityKind.Google ? 1012 : 1184, (int?)await Outcome(other.Link(kind, await Credential("mali"))));
        // "somchai" is still free, so the refused link left nothing behind.
        Assert.True((await newDevice.SignIn(kind, await Credential("somchai"))).NewlyCreated);

        // Gets a new credential on each call, because an authorization code can't be used twice.
        async Task<string> Credential(string user) => kind == IdentityKind.Google
            ? await LocalIssuer.Browser(child, user).GetGoogleAuthCode()
            : (await LocalIssuer.Browser(child, user).GetAppleIdentityToken()).Token;
    }

    [Fact]
    public async Task A_token_is_refused_unless_signature_issuer_audience_and_expiry_are_right()
    {
        await using var backend = await TestBackend.Start(issuer: issuer);
        var client = backend.Client();
        // Each edited token has one fault. The foreign key has the same key ID as the real one, so
        // only checking the signature can expose it.
        string[] forged = [
            issuer.Token("mali", token => token.SigningCredentials = new(LocalIssuer.NewKey(), SecurityAlgorithms.RsaSha256)),
            issuer.Token("mali", token => token.SigningCredentials = null),
            issuer.Token("mali", token => token.Issuer = "https://elsewhere.example"),
            issuer.Token("mali", token => token.Audience = "another-game"),
            issuer.Token("mali", token => token.Expires = DateTime.UtcNow.AddMinutes(-2)),
            issuer.Token(""),
            "not a token",
            "",
        ];

        foreach (string token in forged)
            await Refused(InvalidCredential, client.SignIn(IdentityKind.Apple, token));
        // The unedited token proves that the edits caused the refusals.
        Assert.True((await client.SignIn(IdentityKind.Apple, issuer.Token("mali"))).NewlyCreated);
    }

    [Fact]
    public async Task An_auth_code_works_once_and_only_for_the_sign_in_that_asked_for_it()
    {
        await using var backend = await TestBackend.Start(issuer: issuer);
        var client = backend.Client();
        var browser = LocalIssuer.Browser(client, "mali");
        string used = await browser.GetGoogleAuthCode();
        await client.SignIn(IdentityKind.Google, used);
        // This code is fresh, so the changed nonce is the only reason to refuse it.
        var wrongNonce = AuthCode.Unpack(await browser.GetGoogleAuthCode())! with { Nonce = "other" };

        foreach (string code in new[] { used, wrongNonce.Pack(), "rubbish!" })
            await Refused(InvalidCredential, client.SignIn(IdentityKind.Google, code));
    }

    [Fact]
    public async Task A_provider_that_is_not_set_up_or_not_there_never_signs_anyone_in()
    {
        await using var backend = new TestBackend();
        // Nothing is expected to listen on port 1, so Google is configured but can't be reached,
        // while Apple has no settings.
        backend.Providers[IdentityKind.Google] = issuer.Settings with { Authority = "http://127.0.0.1:1" };
        var client = backend.Client(await backend.AddServer());

        await Refused(ProviderNotConfigured, client.SignIn(IdentityKind.Apple, issuer.Token("mali")));
        await Refused(ProviderNotConfigured, LocalIssuer.Browser(client, "mali").GetAppleIdentityToken());
        await Refused(ProviderUnavailable, LocalIssuer.Browser(client, "mali").GetGoogleAuthCode());
    }
}
