/*
 * Sends requests to the backend over HTTP and tracks whether it answers. Call adds JSON and
 * retries on top of Post; Post and Probe both go through Send, which waits for the address, sends
 * once and turns connection failures and refusals into a BackendException. For a remote server,
 * Watch probes in the background until Dispose. These paths share the _answered flag, which a
 * successful reply sets and a lost connection or failed probe clears.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Nilowise.Protocol;

namespace Nilowise.Online;

/// <summary>HTTP under <see cref="BackendClient"/>: time-outs, retries, and knowing whether the server is there.</summary>
internal sealed class BackendTransport : IDisposable
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan ProbeWhileUp = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan ProbeWhileDown = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan[] RetryDelays = [TimeSpan.FromMilliseconds(150), TimeSpan.FromMilliseconds(600)];

    private readonly Task<Uri> _address;
    private readonly bool _isEmbedded;
    private readonly Lazy<HttpClient> _http;
    private readonly CancellationTokenSource _closing = new();
    /// <summary>
    /// Written from several tasks, hence volatile. It starts out true, so the server counts as
    /// reachable until something fails.
    /// </summary>
    private volatile bool _answered = true;

    public BackendTransport(Task<Uri> address, bool isEmbedded)
    {
        _address = address;
        _isEmbedded = isEmbedded;
        // Created late because CreateHttp reads _address.Result, which would block while the
        // address is pending. Send awaits the address in Locate before it touches the client.
        _http = new Lazy<HttpClient>(CreateHttp);
        if (!isEmbedded)
            _ = Task.Run(Watch);
    }

    public bool IsReachable => _isEmbedded || _answered;

    public async Task<TReply> Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request, string token)
    {
        string json = JsonSerializer.Serialize(request, BackendJson.Options);
        var clock = Stopwatch.StartNew();
        BackendException? unanswered = null;
        for (int retries = 0; ; retries++)
        {
            try
            {
                // The content is built anew for each try, because Send disposes of the request and
                // its body with it.
                string reply = await Post(operation.Path, new StringContent(json, Encoding.UTF8, "application/json"), token);
                return Parse<TReply>(reply) ?? throw new BackendException(BackendErrorCode.ServerError, "The server's answer is unreadable.");
            }
            catch (BackendException e) when (e.Error.MayHaveBeenApplied && retries < RetryDelays.Length && clock.Elapsed < RequestTimeout)
            {
                // The time limit governs only the start of another try: a failure after 4 seconds
                // can be tried again, one that used up the whole 10 seconds is not.
                unanswered = e;
                await Task.Delay(RetryDelays[retries], Platform.Clock);
            }
            catch (BackendException e) when (unanswered is not null && e.Error.Code == BackendErrorCode.InvalidCredential)
            {
                // The try whose answer was lost has used up the auth code: the connection is what failed.
                throw unanswered;
            }
        }
    }

    public Task<string> Post(string path, HttpContent body, string token) => Send(HttpMethod.Post, path, body, token);

    public async Task<bool> Probe()
    {
        try
        {
            await Send(HttpMethod.Get, Operations.HealthPath, body: null, token: "");
        }
        catch (BackendException)
        {
            // Send leaves the flag alone when the server refuses, but a refused health check
            // counts as down.
            _answered = false;
        }

        return IsReachable;
    }

    public void Dispose()
    {
        _closing.Cancel();
        // Without this check, asking for Value could create the client only to dispose of it.
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private async Task<string> Send(HttpMethod method, string path, HttpContent? body, string token)
    {
        using var request = new HttpRequestMessage(method, await Locate(path)) { Content = body };
        if (token.Length > 0)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);

        try
        {
            using var response = await _http.Value.SendAsync(request, _closing.Token);
            string text = await response.Content.ReadAsStringAsync();
            if (response.IsSuccessStatusCode)
                _answered = true;
            // The catch below does not list BackendException, so a refusal passes through with its
            // own error code.
            return response.IsSuccessStatusCode ? text : throw new BackendException(Refusal(response.StatusCode, text));
        }
        // A connection cut as it opens can surface as a bare socket error rather than an HTTP one.
        catch (Exception e) when (e is HttpRequestException or IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // Time-outs arrive here as OperationCanceledException, and so does a request cut short
            // by Dispose.
            _answered = false;
            throw new BackendException(BackendErrorCode.ConnectionError, "Cannot reach the server.");
        }
    }

    private async Task<Uri> Locate(string path)
    {
        try
        {
            // Any query is cut off and the trailing slash trimmed, so path must bring its own:
            // /game/ and /news give /game/news.
            return new Uri((await _address).GetLeftPart(UriPartial.Path).TrimEnd('/') + path);
        }
        catch (Exception e)
        {
            // A failed start also becomes a BackendException, the type that Call and Probe catch.
            throw new BackendException(BackendErrorCode.ConnectionError, "The server did not start.", e.Message);
        }
    }

    // It naps by the game's clock, as every wait of the game does, so that a clock that runs fast probes as often by its own seconds.
    private async Task Watch()
    {
        while (!_closing.IsCancellationRequested)
        {
            await Probe();

            // Short naps, so that a call which fails in between soon brings on the next probe.
            var waited = TimeSpan.Zero;
            // While the server answers, 15 naps of 1 second pass between probes; once the flag is
            // false, the loop ends after the current nap.
            do
            {
                // Cancelling ends the nap without an exception, so both loops run out by
                // themselves.
                await Task.Delay(ProbeWhileDown, Platform.Clock, _closing.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                waited += ProbeWhileDown;
            }
            while (_answered && waited < ProbeWhileUp);
        }
    }

    /// <summary>Follows no redirect and keeps loopback traffic from any proxy: either could carry a credential off in the clear.</summary>
    private HttpClient CreateHttp()
    {
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseProxy = !_address.Result.IsLoopback,
            UseCookies = false,
            ConnectTimeout = ConnectTimeout,
        };
        return new HttpClient(handler) { Timeout = RequestTimeout };
    }

    /// <summary>
    /// A body that is not JSON, such as an HTML page with status 502, yields a ServerError that
    /// names the status.
    /// </summary>
    private static BackendError Refusal(HttpStatusCode status, string text) =>
        Parse<BackendError>(text) ?? new BackendError(BackendErrorCode.ServerError, $"The server answered with status {(int)status}.");

    private static T? Parse<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, BackendJson.Options);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
