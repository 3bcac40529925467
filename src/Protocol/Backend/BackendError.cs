using System.Text.Json.Serialization;

namespace Nilowise.Protocol;

public enum BackendErrorCode
{
    /// <summary>No answer came, so the request may or may not have been applied.</summary>
    ConnectionError = 1,

    /// <summary>The server failed or answered nonsense; as with a lost connection, the outcome is unknown.</summary>
    ServerError = 2,

    /// <summary>The player gave up signing in at the provider.</summary>
    Canceled = 3,

    InvalidRequest = 100,
    RequestTooLarge = 101,
    TooManyAttempts = 102,
    RequestIdReused = 103,

    NotAuthenticated = 200,
    AccountNotFound = 201,
    InvalidCredential = 202,
    ProviderNotConfigured = 203,
    ProviderUnavailable = 204,

    ItemNotFound = 300,
    InsufficientFunds = 301,
    AmountTooLarge = 302,
    PriceChanged = 303,

    /// <summary>The player already has another identity of that provider.</summary>
    AccountAlreadyLinked = 1011,

    /// <summary>The Google account belongs to another player.</summary>
    LinkedAccountAlreadyClaimed = 1012,

    /// <summary>The Apple identity, device id or custom id belongs to another player.</summary>
    LinkedIdentifierAlreadyClaimed = 1184,
}

/// <summary>The body of every refusal. It never quotes a credential, so it is safe to log and to show.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message, string? Details = null)
{
    /// <summary>The message followed by its details.</summary>
    [JsonIgnore]
    public string Report => Details is null ? Message : $"{Message}\n{Details}";

    /// <summary>False when the server refused and so changed nothing.</summary>
    [JsonIgnore]
    public bool MayHaveBeenApplied => Code is BackendErrorCode.ConnectionError or BackendErrorCode.ServerError;
}

/// <summary>Thrown on the server to refuse a request, and on the client when a call fails.</summary>
public sealed class BackendException(BackendError error) : Exception(error.Report)
{
    public BackendException(BackendErrorCode code, string message, string? details = null) : this(new BackendError(code, message, details))
    {
    }

    public BackendError Error { get; } = error;
}
