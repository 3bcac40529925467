/*
 * Runs the server as a separate process to test what a test inside the same process can't: a
 * sudden kill and the exit code of a failed start. The kill test counts the writes each player saw
 * acknowledged, then opens the same data with a new server and compares balances.
 */
namespace Nilowise.Server.Tests;

public class ServeTests
{
    [Theory, ClassData(typeof(BothStores))]
    public async Task No_acknowledged_write_is_lost_when_the_server_is_killed(Store store)
    {
        const int Players = 16;
        const int WritesBeforeKill = 400;
        await using var backend = new TestBackend(store);
        string[] devices = [.. Enumerable.Range(0, Players).Select(_ => NewDevice())];
        // Without this option SetResult could run the rest of the test, including the blocking
        // kill, inside a writer's loop.
        var busy = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        int written = 0;

        Task<int[]> playing;
        using (var doomed = await ServerProcess.Start(backend.Data, backend.Postgres))
        {
            var clients = await AtOnce(Players, i => backend.Guest(devices[i], doomed.Address));
            playing = AtOnce(Players, i => EarnUntilRefused(clients[i]));
            // Leaving this block kills the server while writes are still under way.
            await busy.Task.WaitAsync(TimeSpan.FromMinutes(1));
        }

        int[] acknowledged = await playing;
        await backend.AddServer();
        for (int i = 0; i < Players; i++)
        {
            var child = await backend.Guest(devices[i]);
            // After 25 acknowledged writes, reward-0 to reward-24 must be there; reward-25 may
            // have been stored before its answer was lost, so 25 and 26 are both right.
            Assert.InRange(await child.Diamonds() ?? 0, acknowledged[i], acknowledged[i] + 1);

            // The one write whose fate was unknown can be sent again, and lands once.
            await child.AddInventory(Diamond, 1, $"reward-{acknowledged[i]}");
            Assert.Equal(acknowledged[i] + 1, await child.Diamonds());
        }

        async Task<int> EarnUntilRefused(BackendClient child)
        {
            int earned = 0;
            while (await Outcome(child.AddInventory(Diamond, 1, $"reward-{earned}")) is null)
            {
                earned++;
                // The shared count equals the target for one writer only, so SetResult, which
                // throws on a second call, runs once.
                if (Interlocked.Increment(ref written) == WritesBeforeKill)
                    busy.SetResult();
            }

            return earned;
        }
    }

    [Fact]
    public async Task It_lays_out_the_operators_files_keeps_their_edits_and_stops_at_a_bad_one()
    {
        await using var backend = new TestBackend();
        backend.WriteFile("news.json", "[\n\n7]");

        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => ServerProcess.Start(backend.Data));

        Assert.Matches(@"^Exit code 1\. Cannot start: .*news\.json, line 3: ", failure.Message);
        Assert.True(File.Exists(Path.Combine(backend.Data, "catalogue.json")));
    }
}
