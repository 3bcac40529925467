using Nilowise.Protocol;

namespace Nilowise.Online;

/// <summary>
/// The game's one way to the backend. Every call returns at once and runs on the thread pool; a failed one ends in a
/// <see cref="BackendException"/>. Use <see cref="Replies.Then{T}"/> to get the outcome on the main thread.
/// </summary>
public sealed partial class BackendClient : IDisposable
{
    private readonly BackendTransport _transport;
    private readonly Lock _uploadOrder = new();
    private Task _lastUpload = Task.CompletedTask;
    private long _uploadCount;

    private BackendClient(BackendTransport transport) => _transport = transport;

    /// <summary>Set by <see cref="SignIn"/>. A call is made as the player whose token this was when it was started.</summary>
    public string Token { get; set; } = "";

    /// <summary>The last known state, kept fresh in the background; reading it costs nothing.</summary>
    public bool IsReachable => _transport.IsReachable;

    /// <exception cref="ArgumentException">The address is neither HTTPS nor HTTP on this computer.</exception>
    public static BackendClient Remote(Uri address) => SecureAddress.IsSecure(address)
        ? new BackendClient(new BackendTransport(Task.FromResult(address), isEmbedded: false))
        : throw new ArgumentException("The backend's address must start with https://, unless it is on this computer.");

    /// <summary>For the backend inside the game, which always counts as reachable. Calls made while it starts wait for it.</summary>
    public static BackendClient Embedded(Task<Uri> address) => new(new BackendTransport(address, isEmbedded: true));

    /// <summary>An id for one change of the inventory. Send it again to retry that change, and it is still applied once.</summary>
    public static string NewIdempotencyId() => Guid.NewGuid().ToString("N");

    /// <summary>Asks the server now, and updates <see cref="IsReachable"/>.</summary>
    public Task<bool> Probe() => Task.Run(_transport.Probe);

    /// <summary>Repeats the request a few times if no answer comes: every operation is safe to repeat.</summary>
    public Task<TReply> Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request)
    {
        string token = Token;
        return Task.Run(() => _transport.Call(operation, request, token));
    }

    /// <summary>Writes one key. Uploads go one at a time, in the order of these calls; a failed one does not stop the next.</summary>
    public Task UploadUserData(string key, string value)
    {
        lock (_uploadOrder)
        {
            var (previous, token) = (_lastUpload, Token);
            var update = new UserDataUpdate(new() { [key] = value }, ++_uploadCount);
            return _lastUpload = Task.Run(async () =>
            {
                await previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                await _transport.Call(Operations.UpdateUserData, update, token);
            });
        }
    }

    /// <summary>Ends when the uploads started so far have, one way or the other. Wait for it, briefly, before quitting.</summary>
    public Task UploadsFinished()
    {
        lock (_uploadOrder)
            return Task.WhenAny(_lastUpload);
    }

    /// <summary>
    /// Posts the redemption form and answers the reply's text, a <see cref="RedeemReply"/> as JSON. It is sent once: a second try
    /// would be told that the code is used.
    /// </summary>
    public Task<string> RedeemCode(string uid, string code) =>
        Task.Run(() => _transport.Post(Operations.RedeemPath, new FormUrlEncodedContent([new("uid", uid), new("code", code)]), token: ""));

    public void Dispose() => _transport.Dispose();
}
