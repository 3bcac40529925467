/*
 * Serves discovery, keys, authorization and token endpoints from a small Kestrel app. Authorize
 * stores the request's query under a new code and redirects back with it. IssueToken later removes
 * that entry, checks the exchange against it and returns an ID token that carries the same nonce.
 * Tests can take this route through Browser, or call Token directly to get a signed token with
 * chosen faults.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Nilowise.Online;

namespace Nilowise.Server.Tests;

/// <summary>An OpenID Connect provider on loopback. It checks the client secret, PKCE and the redirect, and a code works once.</summary>
public sealed class LocalIssuer : IAsyncDisposable
{
    private const string ClientId = "nilowise-test";

    private readonly string _secret = Guid.NewGuid().ToString();
    private readonly RsaSecurityKey _key = NewKey();
    /// <summary>
    /// Maps each unused code to the query of the request that created it.
    /// </summary>
    private readonly ConcurrentDictionary<string, Dictionary<string, string>> _authorized = [];
    private readonly WebApplication _app;

    public LocalIssuer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port. The address is known only after the start, so
        // the handlers read Url on each request.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Services.AddRoutingCore();
        _app = builder.Build();
        _app.MapGet("/.well-known/openid-configuration", () => new
        {
            issuer = Url,
            authorization_endpoint = $"{Url}/authorize",
            token_endpoint = $"{Url}/token",
            jwks_uri = $"{Url}/keys",
        });
        var key = JsonWebKeyConverter.ConvertFromRSASecurityKey(_key);
        // Publishes only the public parts of the key.
        _app.MapGet("/keys", () => new { keys = new[] { new { kty = key.Kty, kid = key.Kid, n = key.N, e = key.E } } });
        _app.MapGet("/authorize", Authorize);
        _app.MapPost("/token", IssueToken);
        // A constructor can't await. Task.Run keeps the start off the test runner's
        // synchronization context, where blocking on it could deadlock.
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
    }

    public string Url => _app.Urls.First();

    public ProviderSettings Settings => new(Url, ClientId, _secret);

    /// <summary>
    /// The fixed ID makes a foreign key look like the issuer's own until the signature is checked.
    /// </summary>
    public static RsaSecurityKey NewKey() => new(RSA.Create(2048)) { KeyId = "test" };

    /// <summary>Plays the browser of a person who signs in as that user; with no user, they decline.</summary>
    public static async Task<bool> Browse(Uri address, string? user)
    {
        // HttpClient follows redirects, so one GET covers both the sign-in page and the return to
        // the caller. The address must already have a query, and a null user is sent as an empty
        // value.
        using var browser = new HttpClient();
        (await browser.GetAsync($"{address.AbsoluteUri}&user={user}")).EnsureSuccessStatusCode();
        return true;
    }

    public static BrowserSignIn Browser(BackendClient client, string? user) => new(client, address => Browse(address, user));

    public string Token(string user, Action<SecurityTokenDescriptor>? edit = null)
    {
        var token = new SecurityTokenDescriptor
        {
            Issuer = Url,
            Audience = ClientId,
            Claims = new Dictionary<string, object> { ["sub"] = user },
            NotBefore = DateTime.UtcNow.AddHours(-1),
            Expires = DateTime.UtcNow.AddMinutes(10),
            SigningCredentials = new SigningCredentials(_key, SecurityAlgorithms.RsaSha256),
        };
        // The edit runs before signing, so a changed claim still has a valid signature. NotBefore
        // lies an hour back so that a test can set an expiry in the recent past and still have a
        // valid time span.
        edit?.Invoke(token);
        return new JsonWebTokenHandler().CreateToken(token);
    }

    public ValueTask DisposeAsync() => _app.DisposeAsync();

    private IResult Authorize(HttpRequest request)
    {
        string code = Guid.NewGuid().ToString();
        var asked = _authorized[code] = request.Query.ToDictionary(field => field.Key, field => field.Value.ToString());
        string answer = asked["user"].Length > 0 ? $"code={code}" : "error=access_denied";
        // State goes back unchanged so that the caller can match the answer to its request.
        return Results.Redirect($"{asked["redirect_uri"]}?state={asked["state"]}&{answer}");
    }

    private async Task<IResult> IssueToken(HttpRequest request)
    {
        var form = await request.ReadFormAsync();
        // PKCE: the hash of the verifier sent now must equal the challenge sent to Authorize.
        string challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(form["code_verifier"].ToString())));
        // Removal comes first, so a code is spent even if a later check fails, and two
        // simultaneous exchanges can't both win.
        return _authorized.TryRemove(form["code"].ToString(), out var asked)
            && form["client_secret"] == _secret
            && form["redirect_uri"] == asked["redirect_uri"]
            && challenge == asked["code_challenge"]
            ? Results.Json(new { id_token = Token(asked["user"], token => token.Claims["nonce"] = asked["nonce"]) })
            : Results.BadRequest();
    }
}
