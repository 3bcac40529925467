using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Nilowise.Online;

/// <summary>Waits on a loopback port for the browser to come back. Only a request that carries <see cref="State"/> counts.</summary>
internal sealed class LoopbackReceiver : IDisposable
{
    private const string Page = """
        <!doctype html><meta charset="utf-8"><title>Nilowise</title>
        <body style="font:1.5em sans-serif;text-align:center;margin-top:30vh;background:#fff6e0;color:#4a3728">
        <h1>Nilowise</h1><p>You can close this page and go back to the game.<p lang="th">ปิดหน้านี้แล้วกลับไปที่เกมได้เลย
        """;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly TaskCompletionSource<NameValueCollection> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public LoopbackReceiver()
    {
        _listener.Start();
        int port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        Address = $"http://127.0.0.1:{port}/";
        State = $"{port}.{RandomNumberGenerator.GetHexString(32)}";
        _ = Accept();
    }

    public string Address { get; }

    /// <summary>Starts with the port, so that the backend can send the browser here when the provider will not.</summary>
    public string State { get; }

    /// <summary>The query that the browser came back with.</summary>
    public Task<NameValueCollection> Answer => _answer.Task;

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    /// <summary>Browsers open spare connections and leave them silent, so each is served on its own.</summary>
    private async Task Accept()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task Serve(TcpClient browser)
    {
        using var connection = browser;
        using var reader = new StreamReader(connection.GetStream());
        string requestLine = await reader.ReadLineAsync(_closing.Token) ?? "";
        while (await reader.ReadLineAsync(_closing.Token) is { Length: > 0 })
        {
            // Closing with headers unread would reset the connection under the page.
        }

        var query = HttpUtility.ParseQueryString(requestLine.Split(' ') is ["GET", ['/', '?', .. var text], _] ? text : "");
        bool isOurs = query["state"] == State;
        string reply = isOurs ? $"200 OK\r\nContent-Type: text/html\r\n\r\n{Page}" : "404 Not Found\r\n\r\n";
        try
        {
            await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.0 {reply}"));
        }
        finally
        {
            if (isOurs)
                _answer.TrySetResult(query);
        }
    }
}
