using System.Buffers.Text;
using System.Text.Json;

namespace Nilowise.Protocol;

public sealed record ProviderRequest(IdentityKind Kind);

/// <summary>Where to send the browser. <paramref name="ReturnUrl"/> is set when the provider cannot redirect to the game itself.</summary>
public sealed record ProviderInfo(string AuthorizeUrl, string ClientId, string? ReturnUrl = null);

/// <summary>A provider's signed statement of who the player is, with the provider's id for them.</summary>
public sealed record IdentityToken(string Token, string UserId)
{
    public override string ToString() => "Identity token";
}

/// <summary>What the browser brought back, with all that the server needs to exchange it. It can be exchanged once.</summary>
public sealed record AuthCode(string Code, string Verifier, string RedirectUri, string Nonce)
{
    /// <summary>The one opaque text that the game passes around as the "server auth code".</summary>
    public string Pack() => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(this, BackendJson.Options));

    /// <summary>Null when the text did not come from <see cref="Pack"/>.</summary>
    public static AuthCode? Unpack(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<AuthCode>(Base64Url.DecodeFromChars(text), BackendJson.Options);
        }
        catch (Exception e) when (e is FormatException or JsonException)
        {
            return null;
        }
    }

    public override string ToString() => "Auth code";
}
