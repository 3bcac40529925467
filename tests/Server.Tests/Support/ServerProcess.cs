/*
 * Starts the server with dotnet and learns from its output when and where it is listening. Start
 * reads line by line until the ready line, then returns an object that holds the process and its
 * address. If the output ends first, it throws with the exit code and the error text.
 */
using System.Diagnostics;

namespace Nilowise.Server.Tests;

/// <summary>The stand-alone server in a process of its own. Disposing it is <c>kill -9</c>.</summary>
public sealed class ServerProcess(Process process, Uri address, int relayPort) : IDisposable
{
    /// <summary>
    /// Both prefixes must match the server's output exactly, since what follows is parsed.
    /// </summary>
    private const string Ready = "Backend listening on ";
    private const string RelayReady = "Relay listening on UDP port ";

    public Uri Address => address;

    public int RelayPort => relayPort;

    /// <summary>Throws, with what the server printed, if it ends instead of listening.</summary>
    public static async Task<ServerProcess> Start(string data, string? database = null)
    {
        string[] arguments = [
            Path.Combine(AppContext.BaseDirectory, "Nilowise.Server.dll"),
            "--data", data,
            "--urls", "http://127.0.0.1:0",
            "--relay-port", "0",
            .. database is null ? [] : new[] { "--database", database },
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        var process = Process.Start(start)!;
        // Stays 0 unless the relay line is printed before the ready line, which ends the reading.
        int relayPort = 0;
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(RelayReady, StringComparison.Ordinal))
                relayPort = int.Parse(line[RelayReady.Length..], System.Globalization.CultureInfo.InvariantCulture);
            if (!line.StartsWith(Ready, StringComparison.Ordinal))
                continue;
            // Output must still be drained, or a full pipe would block the server.
            _ = process.StandardOutput.ReadToEndAsync();
            return new ServerProcess(process, new Uri(line[Ready.Length..]), relayPort);
        }

        using (process)
        {
            await process.WaitForExitAsync();
            throw new InvalidOperationException($"Exit code {process.ExitCode}. {await process.StandardError.ReadToEndAsync()}");
        }
    }

    public void Dispose()
    {
        process.Kill();
        // Waiting ensures that the process is gone before another server opens its data.
        process.WaitForExit();
        process.Dispose();
    }
}
