/*
 * Runs the backend and the relay in one console process until it is told to stop. Main turns the
 * arguments into options, and the outcome into an exit code: 0 for help or a clean stop, 1 for
 * trouble the operator can mend. Serve starts the parts in order and waits for StopSignal, after
 * which they are disposed in reverse: relay, backend, then logging, which both of them use.
 */
using System.Data.Common;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;

namespace Nilowise.Server;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        // Checked before parsing, so help appears even beside options that would be rejected.
        if (args.Contains("--help"))
        {
            Console.WriteLine(ServeOptions.Usage);
            return 0;
        }

        try
        {
            await Serve(ServeOptions.Parse(args));
            return 0;
        }
        catch (Exception e) when (IsOperatorsToMend(e))
        {
            Console.Error.WriteLine($"Cannot start: {e.Message}");
            return 1;
        }
    }

    private static async Task Serve(ServeOptions options)
    {
        // Below Warning, ASP.NET Core logs query strings, and the browser returns from a provider with an auth code in one.
        using var logging = LoggerFactory.Create(log => log.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning).AddFilter(
            "Microsoft.Extensions.Hosting", LogLevel.Critical));

        // Comes before the backend starts, because BackendHost builds its catalog, title data,
        // news and codes from operator files.
        new OperatorFiles(options.Data).WriteDefaults();
        await using var backend = await BackendHost.Start(options.ForBackend() with { Logging = logging });
        using var relay = RelayHost.Start(options.ForRelay(), logging);
        // An async method runs up to its first await when called, so the signal handlers are in
        // place before the lines below announce that the server is up.
        var stopped = StopSignal();
        Console.WriteLine($"Relay listening on UDP port {relay.Port}");
        Console.WriteLine($"Backend listening on {backend.Address}");
        await stopped;
    }

    private static async Task StopSignal()
    {
        // Without this option the shutdown could run inside the signal handler's own call to
        // TrySetResult.
        var signalled = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        // The registrations last until this await ends. They are then disposed, so another Ctrl+C
        // during a slow shutdown has its default effect.
        await signalled.Task;

        void Stop(PosixSignalContext signal)
        {
            // Cancels the default action, which would end the process before Serve could dispose
            // anything.
            signal.Cancel = true;
            signalled.TrySetResult();
        }
    }

    /// <summary>A bad option, file, address, certificate or database, as the libraries report them.</summary>
    private static bool IsOperatorsToMend(Exception e) =>
        e is StartupException or IOException or UnauthorizedAccessException or DbException or CryptographicException
            or FormatException or ArgumentException or InvalidOperationException or System.Net.Sockets.SocketException;
}
