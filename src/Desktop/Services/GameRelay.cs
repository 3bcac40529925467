using Microsoft.Extensions.Logging;
using Nilowise.Online;
using Nilowise.Server;

namespace Nilowise.Desktop;

/// <summary>Where online worlds meet: a relay given by address, or else the built-in one on loopback, started off the frame.</summary>
internal sealed class GameRelay : IDisposable
{
    private readonly Task<RelayHost>? _host;

    public GameRelay((string Host, int Port)? address, ILoggerFactory logging)
    {
        if (address is { } given)
        {
            Runner.Relay = Task.FromResult(given);
            return;
        }
        var host = _host = Task.Run(() => RelayHost.Start(new RelayOptions(), logging));
        Runner.Relay = Task.Run(async () => AddressOf(await host));
    }

    public void Dispose()
    {
        if (_host is { IsCompletedSuccessfully: true })
            _host.Result.Dispose();
    }

    private static (string, int) AddressOf(RelayHost host) => ("127.0.0.1", host.Port);
}
