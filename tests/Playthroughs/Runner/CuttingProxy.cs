using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Nilowise.Playthroughs;

/// <summary>
/// Stands between the game and the backend, so that a playthrough can make the server go away at one chosen request:
/// before the server has seen it, or after it has done it but before the answer gets back.
/// </summary>
internal sealed class CuttingProxy(int port, int upstreamPort)
{
    private const int MaxHeaderBytes = 64 * 1024;

    private readonly Lock _gate = new();
    private readonly List<TcpClient> _open = [];
    private readonly List<string> _seen = [];
    private TcpListener? _listener;
    private Cut? _cut;
    private bool _cutting;

    /// <summary>Every request path that has passed, in order.</summary>
    public string[] Seen
    {
        get
        {
            lock (_gate)
                return [.. _seen];
        }
    }

    public void Open()
    {
        lock (_gate)
        {
            if (_listener is not null)
                return;
            _listener = new TcpListener(IPAddress.Loopback, port);
            _listener.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            _listener.Start();
            // Off the game's thread, whose context would run these only once a frame.
            var listener = _listener;
            _ = Task.Run(() => Accept(listener));
        }
    }

    /// <summary>New connections are refused and those open are dropped, as when the server is gone.</summary>
    public void Close()
    {
        lock (_gate)
        {
            _listener?.Stop();
            _listener = null;
            _open.ForEach(client => client.Dispose());
            _open.Clear();
        }
    }

    /// <summary>At the next request for the path, <paramref name="onCut"/> runs, once; it is to close the proxy, which ends the line.</summary>
    public void CutAt(string path, bool afterAnswer, Action onCut)
    {
        lock (_gate)
            (_cut, _cutting) = (new(path, afterAnswer, onCut), true);
    }

    /// <summary>Forgets a cut that no request has reached yet. One that a request has reached goes on to its end.</summary>
    public void Disarm()
    {
        lock (_gate)
        {
            if (_cut is not null)
                (_cut, _cutting) = (null, false);
        }
    }

    /// <summary>A cut is set and has not yet finished closing the proxy.</summary>
    public bool IsCutting
    {
        get
        {
            lock (_gate)
                return _cutting;
        }
    }

    private async Task Accept(TcpListener listener)
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return;
            }
            client.NoDelay = true;
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var upstream = new TcpClient();
        using (client)
        {
            lock (_gate)
                _open.Add(client);
            try
            {
                upstream.NoDelay = true;
                await upstream.ConnectAsync(IPAddress.Loopback, upstreamPort);
                var toClient = client.GetStream();
                var toServer = upstream.GetStream();
                Cut? armed = null;
                var answers = Answer(toServer, toClient, () => armed);
                while (await ReadRequest(toClient) is { } request)
                {
                    armed = Take(request.Path);
                    if (armed is { AfterAnswer: false })
                    {
                        Fire(armed);
                        return;
                    }
                    await toServer.WriteAsync(request.Bytes);
                }
                await answers;
            }
            catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
            {
                // The line was closed at one end, which is what the proxy is for.
            }
            finally
            {
                lock (_gate)
                    _open.Remove(client);
            }
        }
    }

    /// <summary>Copies the server's answers back, unless the request they answer was to be cut after it was done.</summary>
    private async Task Answer(NetworkStream fromServer, NetworkStream toClient, Func<Cut?> armed)
    {
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await fromServer.ReadAsync(buffer)) > 0)
        {
            if (armed() is { AfterAnswer: true } cut)
            {
                Fire(cut);
                return;
            }
            await toClient.WriteAsync(buffer.AsMemory(0, read));
        }
    }

    private Cut? Take(string path)
    {
        lock (_gate)
        {
            _seen.Add(path);
            if (_cut?.Path != path)
                return null;
            (var taken, _cut) = (_cut, null);
            return taken;
        }
    }

    private void Fire(Cut cut)
    {
        cut.OnCut();
        lock (_gate)
            _cutting = _cut is not null;
    }

    /// <summary>One whole HTTP request with a body of known length, as the game's client sends them; null at the end of the line.</summary>
    private static async Task<Request?> ReadRequest(NetworkStream stream)
    {
        var bytes = new List<byte>();
        var one = new byte[1];
        while (!EndsWithBlankLine(bytes))
        {
            if (await stream.ReadAsync(one) == 0 || bytes.Count > MaxHeaderBytes)
                return null;
            bytes.Add(one[0]);
        }
        string head = Encoding.ASCII.GetString([.. bytes]);
        string path = head.Split(' ', 3)[1];
        int length = head.Split("\r\n")
            .Where(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(line => int.Parse(line["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture))
            .FirstOrDefault();
        var body = new byte[length];
        await stream.ReadExactlyAsync(body);
        return new(path, [.. bytes, .. body]);
    }

    private static bool EndsWithBlankLine(List<byte> bytes) =>
        bytes.Count >= 4 && bytes[^4] == '\r' && bytes[^3] == '\n' && bytes[^2] == '\r' && bytes[^1] == '\n';

    private sealed record Request(string Path, byte[] Bytes);

    private sealed record Cut(string Path, bool AfterAnswer, Action OnCut);
}
