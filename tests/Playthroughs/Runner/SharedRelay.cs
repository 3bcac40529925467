using Nilowise.Server;
using Nilowise.Server.Tests;

namespace Nilowise.Playthroughs;

/// <summary>The relay that runs played together meet through: in the director's process, or that of <c>./serve</c> in its own.</summary>
internal sealed class SharedRelay : IDisposable
{
    private readonly RelayHost? _inside;
    private ServerProcess? _apart;

    private SharedRelay(RelayHost? inside, ServerProcess? apart)
    {
        (_inside, _apart) = (inside, apart);
        Port = inside?.Port ?? apart!.RelayPort;
    }

    public int Port { get; }

    public static SharedRelay Start(bool apart, string folder)
    {
        if (!apart)
            return new SharedRelay(RelayHost.Start(new RelayOptions()), null);
        var server = ServerProcess.Start(Directory.CreateDirectory(Path.Combine(folder, "server")).FullName).GetAwaiter().GetResult();
        return new SharedRelay(null, server);
    }

    /// <summary>As <c>kill -9</c>: the games hear nothing, and find out only when it stops answering.</summary>
    public void Kill()
    {
        if (_apart is null)
            throw new InvalidOperationException("A relay inside the director cannot be killed; play the script with its relay apart.");
        _apart.Dispose();
        _apart = null;
    }

    public void Dispose()
    {
        _inside?.Dispose();
        _apart?.Dispose();
    }
}
