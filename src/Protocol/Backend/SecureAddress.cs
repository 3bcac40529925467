namespace Nilowise.Protocol;

public static class SecureAddress
{
    /// <summary>Whether a credential may travel to the address: HTTPS anywhere, plain HTTP only within this computer.</summary>
    public static bool IsSecure(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    public static bool IsSecure(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var parsed) && IsSecure(parsed);
}
