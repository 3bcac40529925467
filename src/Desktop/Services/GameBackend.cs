/*
 * Gives the game one backend client, for a given address or for a host started on the thread pool.
 * The built-in client is created at once around a task that yields the address later, so the
 * constructor does not wait for the host. Dispose goes in order through the uploads, the client,
 * the host and the scratch folder.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Nilowise.Online;
using Nilowise.Server;
using Serilog.Extensions.Logging;
using Backend = KORVEN.PlayFabService.PlayFabService;

namespace Nilowise.Desktop;

/// <summary>Connects the game to a backend: one given by address, or else the built-in one, which starts off the frame.</summary>
internal sealed class GameBackend : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly BackendClient _client;
    private readonly Task<BackendHost>? _host;
    private DirectoryInfo? _scratch;

    /// <exception cref="CannotStartException">The address is not safe to send credentials to.</exception>
    public GameBackend(Profile profile, Uri? address) : this(Path.Combine(profile.Folder, "backend"), address, LoggingTo(profile))
    {
    }

    private GameBackend(string folder, Uri? address, ILoggerFactory logging)
    {
        if (address is null)
        {
            // Read before the task starts, so Platform is used on the caller's thread.
            var clock = Platform.Clock;
            var host = _host = Task.Run(() =>
                BackendHost.Start(new(folder) { Providers = ProviderSettings.FromEnvironment(), Clock = clock, Logging = logging }));
            _client = BackendClient.Embedded(Task.Run(() => AddressOf(host)));
        }
        else
        {
            _client = Remote(address);
        }
        Backend.Connect(_client);
    }

    /// <summary>A built-in backend whose data is deleted afterwards.</summary>
    public static GameBackend ThrowAway()
    {
        var scratch = Directory.CreateTempSubdirectory("nilowise-");
        return new(scratch.FullName, null, NullLoggerFactory.Instance) { _scratch = scratch };
    }

    public void Dispose()
    {
        _client.UploadsFinished().Wait(Patience);
        _client.Dispose();
        // WaitAny answers -1 when the time runs out and, unlike Wait, does not throw for a failed
        // task, so the scratch folder is deleted even if the host never started. After a timeout
        // the folder stays, because the host may still be using it.
        if (_host is not null && Task.WaitAny([Task.Run(async () => await (await _host).DisposeAsync())], Patience) < 0)
            return;
        _scratch?.Delete(recursive: true);
    }

    private static async Task<Uri> AddressOf(Task<BackendHost> host)
    {
        try
        {
            return (await host).Address;
        }
        catch (Exception failure)
        {
            // The failure is logged here and then passed on to whoever awaits the address.
            Log.Error($"The built-in backend did not start: {failure.Message}");
            throw;
        }
    }

    private static BackendClient Remote(Uri address)
    {
        try
        {
            return BackendClient.Remote(address);
        }
        catch (ArgumentException refusal)
        {
            throw new CannotStartException(refusal.Message);
        }
    }

    internal static SerilogLoggerFactory LoggingTo(Profile profile) =>
        new(new Serilog.LoggerConfiguration().MinimumLevel.Warning().WriteTo.Logger(profile.Logger).CreateLogger());
}
