/*
 * Builds one OpenIdProvider for each configured kind and hands it out by kind; they share one
 * HttpClient, which is disposed with this object.
 */
namespace Nilowise.Server;

/// <summary>The configured providers. Asking for any other is refused.</summary>
internal sealed class IdentityProviders : IDisposable
{
    /// <summary>
    /// A call that runs past 8 seconds is cancelled, which RequestToken reports as an unavailable
    /// provider.
    /// </summary>
    private readonly HttpClient _http = new() { Timeout = TimeSpan.FromSeconds(8) };
    private readonly Dictionary<IdentityKind, OpenIdProvider> _providers;

    public IdentityProviders(BackendOptions options) =>
        _providers = options.Providers.ToDictionary(entry => entry.Key, entry => new OpenIdProvider(entry.Value, _http));

    public OpenIdProvider this[IdentityKind kind] => _providers.GetValueOrDefault(kind)
        ?? throw new BackendException(BackendErrorCode.ProviderNotConfigured, $"{kind} sign-in is not set up on this server.");

    public void Dispose() => _http.Dispose();
}
