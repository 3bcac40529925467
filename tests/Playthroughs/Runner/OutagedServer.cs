using System.Net;
using System.Net.Sockets;
using Nilowise.Protocol;
using Nilowise.Server;

namespace Nilowise.Playthroughs;

/// <summary>
/// A real backend on this computer that a playthrough can stop and start again, keeping its data and its address.
/// The game reaches it through a proxy, which can also stop it at a chosen request.
/// </summary>
internal sealed class OutagedServer
{
    private readonly BackendOptions _options;
    private readonly CuttingProxy _proxy;
    private readonly Lock _gate = new();
    private BackendHost? _host;

    private OutagedServer(string folder, IReadOnlyDictionary<IdentityKind, ProviderSettings> providers)
    {
        int port = FreePort(), backendPort = FreePort();
        _options = new(folder) { Urls = $"http://127.0.0.1:{backendPort}", Clock = Platform.Clock, Providers = providers };
        _proxy = new(port, backendPort);
        Address = new($"http://127.0.0.1:{port}");
    }

    public static OutagedServer? Current { get; private set; }

    public Uri Address { get; }

    public static Uri Start() => Start(new Dictionary<IdentityKind, ProviderSettings>());

    /// <summary>The data outlive the process, so every run of a playthrough plays against the same accounts.</summary>
    public static Uri Start(IReadOnlyDictionary<IdentityKind, ProviderSettings> providers)
    {
        Current = new(Path.Combine(GameRun.Assignment.Folder, "server"), providers);
        Current.Up();
        return Current.Address;
    }

    /// <summary>The paths of the requests that have reached it, in order.</summary>
    public string[] Requests => _proxy.Seen;

    /// <summary>Waits for a going down that a cut began, so that the server is surely up on return.</summary>
    public void Up()
    {
        lock (_gate)
        {
            _host ??= BackendHost.Start(_options).GetAwaiter().GetResult();
            _proxy.Open();
        }
    }

    public void Down()
    {
        lock (_gate)
        {
            _proxy.Close();
            if (_host is { } host)
                Task.Run(async () => await host.DisposeAsync()).GetAwaiter().GetResult();
            _host = null;
        }
    }

    /// <summary>Goes down at the next request for the path: before doing it, or once it is done but unanswered.</summary>
    public void DownAt(string path, bool afterDoing) => _proxy.CutAt(path, afterDoing, Down);

    /// <summary>A going down set with <see cref="DownAt"/> is still to come or under way.</summary>
    public bool IsGoingDown => _proxy.IsCutting;

    /// <summary>Calls off a going down that no request has reached yet.</summary>
    public void CallOffDown() => _proxy.Disarm();

    private static int FreePort()
    {
        var free = new TcpListener(IPAddress.Loopback, 0);
        free.Start();
        int port = ((IPEndPoint)free.LocalEndpoint).Port;
        free.Stop();
        return port;
    }
}
