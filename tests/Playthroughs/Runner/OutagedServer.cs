using System.Net;
using System.Net.Sockets;
using Nilowise.Server;

namespace Nilowise.Playthroughs;

/// <summary>A real backend on this computer that a playthrough can stop and start again, keeping its data and its address.</summary>
internal sealed class OutagedServer
{
    private readonly BackendOptions _options;
    private BackendHost? _host;

    private OutagedServer(string folder)
    {
        var free = new TcpListener(IPAddress.Loopback, 0);
        free.Start();
        int port = ((IPEndPoint)free.LocalEndpoint).Port;
        free.Stop();
        _options = new(folder) { Urls = $"http://127.0.0.1:{port}", Clock = Platform.Clock };
        Address = new($"http://127.0.0.1:{port}");
    }

    public static OutagedServer? Current { get; private set; }

    public Uri Address { get; }

    public static Uri Start()
    {
        Current = new(Path.Combine(GameRun.Assignment.Folder, "server"));
        Current.Up();
        return Current.Address;
    }

    public void Up() => _host ??= BackendHost.Start(_options).GetAwaiter().GetResult();

    public void Down()
    {
        if (_host is { } host)
            Task.Run(async () => await host.DisposeAsync()).GetAwaiter().GetResult();
        _host = null;
    }
}
