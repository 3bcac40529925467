using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Duende.IdentityModel.Client;
using Nilowise.Protocol;
using CryptoRandom = Duende.IdentityModel.CryptoRandom;

namespace Nilowise.Online;

/// <summary>
/// OpenID Connect in the system browser: the code flow with PKCE, returning to a loopback port. The backend says where to go, and
/// it alone holds the client secret. Giving up, in the browser or by the token, fails with <see cref="BackendErrorCode.Canceled"/>.
/// </summary>
/// <param name="openBrowser">Answers whether a browser was opened.</param>
public sealed class BrowserSignIn(BackendClient backend, Func<Uri, Task<bool>> openBrowser)
{
    /// <summary>Closing the browser tells the game nothing, so a sign-in left this long counts as given up.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public BrowserSignIn(BackendClient backend) : this(backend, OpenOnMainThread)
    {
    }

    /// <summary>The "server auth code" to sign in or link with. It works once.</summary>
    public Task<string> GetGoogleAuthCode(CancellationToken cancel = default) => Task.Run(() => Authorize(IdentityKind.Google, cancel));

    /// <summary>The identity token to sign in or link with. It works until it expires.</summary>
    public Task<IdentityToken> GetAppleIdentityToken(CancellationToken cancel = default) => Task.Run(async () =>
        await backend.Call(Operations.ExchangeAuthCode, new Identity(IdentityKind.Apple, await Authorize(IdentityKind.Apple, cancel))));

    private async Task<string> Authorize(IdentityKind kind, CancellationToken cancel)
    {
        var provider = await backend.Call(Operations.DescribeProvider, new ProviderRequest(kind));
        if (!SecureAddress.IsSecure(provider.AuthorizeUrl))
            throw Failed("The provider's address is not secure.");

        using var receiver = new LoopbackReceiver();
        string verifier = CryptoRandom.CreateUniqueId();
        string nonce = CryptoRandom.CreateUniqueId();
        string redirectUri = provider.ReturnUrl ?? receiver.Address;
        string url = new RequestUrl(provider.AuthorizeUrl).CreateAuthorizeUrl(
            provider.ClientId,
            responseType: "code",
            scope: "openid",
            redirectUri: redirectUri,
            state: receiver.State,
            nonce: nonce,
            codeChallenge: Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(verifier))),
            codeChallengeMethod: "S256");

        if (cancel.IsCancellationRequested)
            throw Canceled();
        if (!await openBrowser(new Uri(url)))
            throw Failed("No browser could be opened.");
        return new AuthCode(await WaitForCode(receiver, cancel), verifier, redirectUri, nonce).Pack();
    }

    private static async Task<string> WaitForCode(LoopbackReceiver receiver, CancellationToken cancel)
    {
        try
        {
            var answer = await receiver.Answer.WaitAsync(Patience, cancel);
            if (answer["error"] is "access_denied" or "user_cancelled_authorize")
                throw Canceled();
            return answer["code"] ?? throw Failed("The provider refused the sign-in.");
        }
        catch (Exception e) when (e is OperationCanceledException or TimeoutException)
        {
            throw Canceled();
        }
    }

    private static Task<bool> OpenOnMainThread(Uri address)
    {
        var opening = new Task<bool>(() => Platform.Shell.Open(address), TaskCreationOptions.RunContinuationsAsynchronously);
        MainThread.Post(opening.RunSynchronously);
        return opening;
    }

    private static BackendException Canceled() => new(BackendErrorCode.Canceled, "canceled");

    private static BackendException Failed(string message) => new(BackendErrorCode.ProviderUnavailable, message);
}
