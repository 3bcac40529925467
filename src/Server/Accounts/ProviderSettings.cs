namespace Nilowise.Server;

/// <summary>An OpenID Connect provider, as registered by whoever runs the server.</summary>
/// <param name="Authority">The issuer, whose discovery document gives the endpoints and the signing keys.</param>
/// <param name="ReturnUrl">This server's public <c>/sign-in/return</c>, for a provider that refuses loopback redirects.</param>
public sealed record ProviderSettings(string Authority, string ClientId, string ClientSecret, string? ReturnUrl = null)
{
    /// <summary>Reads NILOWISE_GOOGLE_AUTHORITY, _CLIENT_ID, _CLIENT_SECRET and _RETURN_URL, and the same for APPLE.</summary>
    public static Dictionary<IdentityKind, ProviderSettings> FromEnvironment()
    {
        var providers = new Dictionary<IdentityKind, ProviderSettings>();
        foreach (var kind in new[] { IdentityKind.Google, IdentityKind.Apple })
        {
            string prefix = $"NILOWISE_{kind.ToString().ToUpperInvariant()}_";
            string? Optional(string name) => Environment.GetEnvironmentVariable(prefix + name) is { Length: > 0 } value ? value : null;
            string Required(string name) => Optional(name) ?? throw new StartupException($"{prefix}{name} is not set.");

            if (Optional("CLIENT_ID") is { } clientId)
                providers[kind] = new ProviderSettings(Required("AUTHORITY"), clientId, Required("CLIENT_SECRET"), Optional("RETURN_URL"));
        }

        return providers;
    }

    public override string ToString() => Authority;
}
