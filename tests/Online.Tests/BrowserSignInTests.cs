/*
 * Checks signing in through a browser, with a local issuer playing the provider and a callback
 * playing the browser. The callback gets the provider's address, and its result tells whether a
 * browser could be opened. The sign-in then waits for the browser to return to the address given
 * as redirect_uri, either at the game itself or at the backend.
 */
using System.Net;
using System.Net.Sockets;
using System.Web;

namespace Nilowise.Online.Tests;

public class BrowserSignInTests(LocalIssuer issuer) : IClassFixture<LocalIssuer>
{
    [Fact]
    public async Task Giving_up_is_told_apart_from_failing()
    {
        await using var backend = await TestBackend.Start(issuer: issuer);
        var client = backend.Client();
        using var cancel = new CancellationTokenSource();
        // The browser opens, but the player cancels before anything comes back.
        var abandoned = new BrowserSignIn(client, async _ =>
        {
            await cancel.CancelAsync();
            return true;
        });

        await Refused(BackendErrorCode.Canceled, LocalIssuer.Browser(client, user: null).GetGoogleAuthCode());
        await Refused(BackendErrorCode.Canceled, abandoned.GetAppleIdentityToken(cancel.Token));
        // False means that no browser could be opened, which counts as a failure and not as the
        // player's choice.
        await Refused(BackendErrorCode.ProviderUnavailable, new BrowserSignIn(client, _ => Task.FromResult(false)).GetGoogleAuthCode());
    }

    [Fact]
    public async Task A_forged_return_and_a_silent_connection_do_not_disturb_a_sign_in()
    {
        await using var backend = await TestBackend.Start(issuer: issuer);
        using var silent = new TcpClient();
        using var forger = new HttpClient();
        var browser = new BrowserSignIn(backend.Client(), async address =>
        {
            var game = new Uri(HttpUtility.ParseQueryString(address.Query)["redirect_uri"]!);
            // This connection sends nothing and stays open during the sign-in, so a listener that
            // served one connection at a time would hang on it.
            await silent.ConnectAsync(game.Host, game.Port);
            // The state does not match the one of this sign-in, so the request is turned away and
            // the wait for the true return goes on.
            Assert.Equal(HttpStatusCode.NotFound, (await forger.GetAsync($"{game}?code=forged&state=guess")).StatusCode);
            return await LocalIssuer.Browse(address, "mali");
        });

        Assert.Equal("mali", (await browser.GetAppleIdentityToken()).UserId);
    }

    [Fact]
    public async Task The_browser_can_return_by_way_of_the_backend()
    {
        await using var backend = await TestBackend.Start();
        backend.Providers[IdentityKind.Apple] = issuer.Settings with { ReturnUrl = $"{backend.Address}sign-in/return" };
        // The return address was built before this second server was added, so the browser returns
        // to a different server from the one the client talks to.
        var browser = new BrowserSignIn(backend.Client(await backend.AddServer()), address =>
        {
            Assert.EndsWith("/sign-in/return", HttpUtility.ParseQueryString(address.Query)["redirect_uri"]);
            return LocalIssuer.Browse(address, "mali");
        });

        Assert.Equal("mali", (await browser.GetAppleIdentityToken()).UserId);
    }
}
