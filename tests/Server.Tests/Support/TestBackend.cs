/*
 * Runs backend servers for a test on a fresh temporary directory and, if asked, a Postgres
 * database. Start makes the backend and its first server; AddServer puts more on the same data,
 * and Client and Guest connect to the newest one unless given an address. The object is also the
 * clock handed to its servers, so setting Now moves time for them all.
 */
using Nilowise.Online;
using Nilowise.Protocol;

namespace Nilowise.Server.Tests;

public enum Store
{
    Sqlite,
    Postgres,
}

public sealed class BothStores() : TheoryData<Store>(Store.Sqlite, Store.Postgres);

/// <summary>An empty database and data directory, with the servers and clients that a test starts on them.</summary>
public sealed class TestBackend(Store store = Store.Sqlite) : TimeProvider, IAsyncDisposable
{
    private readonly List<BackendHost> _hosts = [];
    private readonly List<BackendClient> _clients = [];

    public string Data { get; } = Directory.CreateTempSubdirectory("nilowise-backend-").FullName;

    public string? Postgres { get; } = store == Store.Postgres ? PostgresCluster.NewDatabase() : null;

    public Dictionary<IdentityKind, ProviderSettings> Providers { get; } = [];

    /// <summary>The servers' clock, which stands still.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public BackendOptions Options => new(Data) { PostgresConnection = Postgres, Providers = Providers, Clock = this };

    /// <summary>Of the server started last.</summary>
    public Uri Address => _hosts[^1].Address;

    public static async Task<TestBackend> Start(Store store = Store.Sqlite, LocalIssuer? issuer = null)
    {
        var backend = new TestBackend(store);
        // The providers are filled in before the first server starts, because it receives them in
        // its options.
        if (issuer is not null)
            backend.Providers[IdentityKind.Google] = backend.Providers[IdentityKind.Apple] = issuer.Settings;
        await backend.AddServer();
        return backend;
    }

    public async Task<Uri> AddServer(string urls = "http://127.0.0.1:0")
    {
        // Port 0 lets the system pick a free port, so the address to connect to is read from the
        // running host.
        var host = await BackendHost.Start(Options with { Urls = urls });
        lock (_hosts)
            _hosts.Add(host);
        return host.Address;
    }

    public async Task StopServers()
    {
        foreach (var host in _hosts)
            await host.DisposeAsync();
        // Emptied so that DisposeAsync does not dispose these hosts again, and so that a server
        // added next becomes the current one, on the data they left.
        _hosts.Clear();
    }

    public BackendClient Client(Uri? address = null)
    {
        var client = BackendClient.Remote(address ?? Address);
        lock (_clients)
            _clients.Add(client);
        return client;
    }

    /// <summary>A client signed in with that device, or with a new one.</summary>
    public async Task<BackendClient> Guest(string? device = null, Uri? address = null)
    {
        var client = Client(address);
        await client.SignIn(IdentityKind.Device, device ?? Shorthand.NewDevice());
        return client;
    }

    public void WriteFile(string name, string text) => File.WriteAllText(Path.Combine(Data, name), text);

    public override DateTimeOffset GetUtcNow() => Now;

    public async ValueTask DisposeAsync()
    {
        // Clients go before their servers, and the directory last, once no server works in it.
        _clients.ForEach(client => client.Dispose());
        await StopServers();
        Directory.Delete(Data, recursive: true);
    }
}
