/*
 * Talks to one OpenID Connect provider. Exchange unpacks an auth code, posts it to the token
 * endpoint and passes the identity token it gets to Verify, along with the code's nonce; a caller
 * that already holds a token calls Verify directly. Both depend on Discover for the provider's
 * endpoints and signing keys. Failures come out as one of two errors: Refused when the credential
 * is at fault, Unavailable when the provider is.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Protocols;
using Microsoft.IdentityModel.Protocols.OpenIdConnect;
using Microsoft.IdentityModel.Tokens;

namespace Nilowise.Server;

/// <summary>Exchanges auth codes with one provider and checks its identity tokens. The client secret goes nowhere else.</summary>
internal sealed class OpenIdProvider
{
    private static readonly JsonWebTokenHandler Handler = new();

    private readonly ProviderSettings _settings;
    private readonly HttpClient _http;
    private readonly ConfigurationManager<OpenIdConnectConfiguration> _discovery;

    public OpenIdProvider(ProviderSettings settings, HttpClient http)
    {
        if (!SecureAddress.IsSecure(settings.Authority))
            throw new StartupException($"The sign-in authority {settings.Authority} must be an https address.");

        _settings = settings;
        _http = http;
        // Trimming the slash gives the same discovery address whether or not the authority ends in
        // one. Plain http is let through only for an authority on this computer.
        _discovery = new ConfigurationManager<OpenIdConnectConfiguration>(
            settings.Authority.TrimEnd('/') + "/.well-known/openid-configuration",
            new OpenIdConnectConfigurationRetriever(),
            new HttpDocumentRetriever(http) { RequireHttps = !new Uri(settings.Authority).IsLoopback });
    }

    public async Task<ProviderInfo> Describe() => new((await Discover()).AuthorizationEndpoint, _settings.ClientId, _settings.ReturnUrl);

    public async Task<IdentityToken> Exchange(string packedCode)
    {
        var code = AuthCode.Unpack(packedCode) ?? throw Refused("The auth code is malformed.");
        return await Verify(await RequestToken(code), code.Nonce);
    }

    /// <summary>Checks the signature, the issuer, the audience, the expiry and, when one is given, the nonce.</summary>
    public async Task<IdentityToken> Verify(string token, string? nonce = null)
    {
        // Validation would report missing signing keys as an invalid token. Asking for them first
        // makes an unreachable provider show as unavailable instead.
        await Discover();
        // Only public-key signatures are accepted, so a token signed with a shared secret fails.
        // With a minute of skew, a token that expired 40 seconds ago passes and one that expired 2
        // minutes ago does not.
        var result = await Handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            ConfigurationManager = _discovery,
            ValidAudience = _settings.ClientId,
            ValidAlgorithms = [SecurityAlgorithms.RsaSha256, SecurityAlgorithms.EcdsaSha256],
            ClockSkew = TimeSpan.FromMinutes(1),
        });
        // The subject becomes the user id by which an account is found, so a token without one is
        // useless even when its signature holds.
        if (!result.IsValid || result.SecurityToken is not JsonWebToken { Subject.Length: > 0 } verified)
            throw Refused("The identity token is not valid.");
        if (nonce is not null && !(verified.TryGetPayloadValue(JwtRegisteredClaimNames.Nonce, out string signed) && signed == nonce))
            throw Refused("The identity token belongs to another sign-in.");
        return new IdentityToken(token, verified.Subject);
    }

    private async Task<string> RequestToken(AuthCode code)
    {
        string endpoint = (await Discover()).TokenEndpoint;
        // This address comes from the discovery document, not from the settings, so it is checked
        // before the client secret is posted to it.
        if (!SecureAddress.IsSecure(endpoint))
            throw Unavailable();

        using var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["grant_type"] = "authorization_code",
            ["code"] = code.Code,
            ["code_verifier"] = code.Verifier,
            ["redirect_uri"] = code.RedirectUri,
            ["client_id"] = _settings.ClientId,
            ["client_secret"] = _settings.ClientSecret,
        });
        try
        {
            using var response = await _http.PostAsync(endpoint, form);
            // These two statuses blame the code, so the player must sign in again. Other failures,
            // such as a 503, throw in EnsureSuccessStatusCode and become Unavailable.
            if (response.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.Unauthorized)
                throw Refused("The provider refused the auth code.");
            // A reply without an id_token counts as no answer.
            return (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<TokenReply>())?.Token ?? throw Unavailable();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or JsonException)
        {
            throw Unavailable();
        }
    }

    private async Task<OpenIdConnectConfiguration> Discover()
    {
        try
        {
            return await _discovery.GetConfigurationAsync();
        }
        catch (InvalidOperationException)
        {
            throw Unavailable();
        }
    }

    private static BackendException Refused(string message) => new(BackendErrorCode.InvalidCredential, message);

    private static BackendException Unavailable() => new(BackendErrorCode.ProviderUnavailable, "The sign-in provider did not answer.");

    private sealed record TokenReply([property: JsonPropertyName("id_token")] string? Token);
}
