using System.Diagnostics;
using Nilowise.Online;
using Nilowise.Protocol;
using Nilowise.Server.Tests;

namespace Nilowise.Benchmarks;

/// <summary>
/// The game's own client against the stand-alone server on SQLite. Every sign-in makes a new player, which is the dearest kind,
/// and every save changes the record. Any failed call ends the run.
/// </summary>
internal static class BackendFigures
{
    private const int Clients = 64;
    private const int RecordLength = 2048;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(5);

    public static async Task Measure()
    {
        // Beside the build, because the temporary directory may be in memory, where a durable write is free.
        var data = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, $"backend-{Environment.ProcessId}"));
        try
        {
            using var server = await ServerProcess.Start(data.FullName);
            var clients = Enumerable.Range(0, Clients).Select(_ => BackendClient.Remote(server.Address)).ToList();
            double signIns = await Load("backend_signins_per_s", clients, client => client.SignIn(IdentityKind.Device, Unique()));
            double saves = await Load("backend_saves_per_s", clients, client => client.UploadUserData("UserData", NewRecord()));
            Figures.Print("backend_p99_ms", Math.Max(signIns, saves));
            clients.ForEach(client => client.Dispose());
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Prints the rate, and answers the 99th percentile of the latency in milliseconds.</summary>
    private static async Task<double> Load(string name, List<BackendClient> clients, Func<BackendClient, Task> call)
    {
        await Task.WhenAll(clients.Select(client => Repeat(client, call, WarmUp)));
        var clock = Stopwatch.StartNew();
        var latencies = await Task.WhenAll(clients.Select(client => Repeat(client, call, Duration)));
        Figures.Print(name, Math.Floor(latencies.Sum(each => each.Count) / clock.Elapsed.TotalSeconds));
        return Figures.Percentile(latencies.SelectMany(each => each), 99);
    }

    private static async Task<List<double>> Repeat(BackendClient client, Func<BackendClient, Task> call, TimeSpan duration)
    {
        var latencies = new List<double>();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < duration;)
        {
            var started = clock.Elapsed;
            await call(client);
            latencies.Add((clock.Elapsed - started).TotalMilliseconds);
        }

        return latencies;
    }

    private static string Unique() => Guid.NewGuid().ToString();

    private static string NewRecord() => Unique().PadRight(RecordLength, 'x');
}
