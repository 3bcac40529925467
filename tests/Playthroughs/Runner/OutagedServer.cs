using System.Net;
using System.Net.Sockets;
using Nilowise.Protocol;
using Nilowise.Server;

namespace Nilowise.Playthroughs;

/// <summary>A real backend on this computer that a playthrough can stop and start again, keeping its data and its address.</summary>
internal sealed class OutagedServer
{
    private readonly BackendOptions _options;
    private BackendHost? _host;

    private OutagedServer(string folder, IReadOnlyDictionary<IdentityKind, ProviderSettings> providers)
    {
        var free = new TcpListener(IPAddress.Loopback, 0);
        free.Start();
        int port = ((IPEndPoint)free.LocalEndpoint).Port;
        free.Stop();
        _options = new(folder) { Urls = $"http://127.0.0.1:{port}", Clock = Platform.Clock, Providers = providers };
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

    public void Up() => _host ??= BackendHost.Start(_options).GetAwaiter().GetResult();

    public void Down()
    {
        if (_host is { } host)
            Task.Run(async () => await host.DisposeAsync()).GetAwaiter().GetResult();
        _host = null;
    }
}
