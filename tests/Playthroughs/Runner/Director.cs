/*
 * Plays a playthrough by starting one process for each run, then joins the verdicts and outputs of
 * those processes into one. Play chooses between three ways: every run at once through a shared
 * relay, every run in turn, or one task per profile with that profile's runs in turn. The runs
 * share one temporary folder, which lasts until the chosen way has returned or thrown. When runs
 * play together, that folder also carries the request files by which they ask for a run or the
 * relay to be killed.
 */
using Nilowise.Online.Tests;

namespace Nilowise.Playthroughs;

/// <summary>Starts a process for each run of a playthrough, since the game's services live as long as their process.</summary>
internal static class Director
{
    /// <summary>
    /// Bounds the whole group when runs play together, but each single run when they play in turn.
    /// </summary>
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(12);

    /// <summary>A poor home line: every datagram 150 ms late each way, and one in twenty lost.</summary>
    private static readonly TimeSpan PoorLineDelay = TimeSpan.FromMilliseconds(150);
    private const double PoorLineLoss = 0.05;

    public static (bool HasPassed, string Output) Play(Assignment assignment)
    {
        var folder = Directory.CreateTempSubdirectory("nilowise-");
        try
        {
            if (assignment.Script.PlaysTogether)
                return PlayTogether(assignment with { Folder = folder.FullName });
            // Numbered before any grouping, because a run's process finds its run by the position
            // in Script.Runs. Profiles A, B, A give the groups 0, 2 and 1.
            var runs = assignment.Script.Runs.Select((run, index) => (run, index));
            if (!assignment.Script.PlaysProfilesAtOnce)
                return PlayInTurn(assignment with { Folder = folder.FullName }, runs.Select(pair => pair.index));
            // Runs of one profile work in the same profile folder, so they must follow each other;
            // only different profiles overlap.
            var profiles = runs.GroupBy(pair => pair.run.Profile)
                .Select(profile => Task.Run(() => PlayInTurn(assignment with { Folder = folder.FullName }, profile.Select(pair => pair.index))))
                .ToArray();
            // Waits for all tasks even when one fails, so the folder is not deleted under a run
            // still going.
            Task.WaitAll(profiles);
            return (profiles.All(profile => profile.Result.HasPassed), string.Concat(profiles.Select(profile => profile.Result.Output)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (bool HasPassed, string Output) PlayInTurn(Assignment assignment, IEnumerable<int> indices)
    {
        string output = "";
        foreach (int index in indices)
        {
            var run = PlayRun(assignment with { RunIndex = index });
            output += run.Output;
            // The first failure ends the sequence: if run 1 of 0, 1, 2 fails, run 2 is not
            // started, and the output covers 0 and 1.
            if (!run.HasPassed)
                return (false, output);
        }
        return (true, output);
    }

    /// <summary>Every run at once, each in its own process, all meeting through one relay, and killed when they ask to be.</summary>
    private static (bool HasPassed, string Output) PlayTogether(Assignment assignment)
    {
        var script = assignment.Script;
        using var relay = SharedRelay.Start(script.RelayApart, assignment.Folder);
        // The list matters here and for the runs below: a lazy sequence would build new proxies,
        // or start new processes, each time it is gone through. A null proxy means the run
        // connects straight to the relay.
        var proxies = script.Runs.Select((_, index) => script.OverAPoorLine ? new LossyProxy(relay.Port, PoorLineDelay, PoorLineLoss, seed: index) : null).ToList();
        var runs = proxies.Select((proxy, index) => RunProcess.Start(assignment with { RunIndex = index, RelayPort = proxy?.Port ?? relay.Port })).ToList();
        try
        {
            for (var clock = System.Diagnostics.Stopwatch.StartNew(); !runs.All(run => run.HasEnded) && clock.Elapsed < LongestRun; Thread.Sleep(50))
                KillAsAsked(assignment.Folder, runs, relay);
            // The loop has done the waiting, so a run still going at the limit gets no more time.
            var results = runs.Select(run => run.Result(TimeSpan.Zero)).ToList();
            return (results.All(result => result.HasPassed), string.Concat(results.Select(result => result.Output)));
        }
        finally
        {
            // Processes go before their proxies, and the relay goes last, when the method is left.
            runs.ForEach(run => run.Dispose());
            proxies.ForEach(proxy => proxy?.Dispose());
        }
    }

    private static void KillAsAsked(string folder, List<RunProcess> runs, SharedRelay relay)
    {
        for (int index = 0; index < runs.Count; index++)
        {
            string request = Notes.FileIn(folder, Notes.KillRequest(index));
            if (File.Exists(request) && !runs[index].HasEnded)
            {
                runs[index].Kill();
                // Deleted once served, so that the next look, about 50 ms later, does not take it
                // for a new request.
                File.Delete(request);
            }
        }
        string relayRequest = Notes.FileIn(folder, Notes.KillRelay);
        if (File.Exists(relayRequest))
        {
            relay.Kill();
            File.Delete(relayRequest);
        }
    }

    /// <summary>One run in its own process. One that is to be killed within a time is killed at a moment of it, which passes it.</summary>
    private static (bool HasPassed, string Output) PlayRun(Assignment assignment)
    {
        using var process = RunProcess.Start(assignment);
        // Seeded with the run's index, so the moment is the same each time: a limit of 10 s and a
        // draw of 0.3 kill at 3 s. A run that ends sooner is not killed.
        if (assignment.Script.Runs[assignment.RunIndex!.Value].KilledWithin is { } within &&
            !process.Ends(within * new Random(assignment.RunIndex.Value).NextDouble()))
            process.Kill();
        return process.Result(LongestRun);
    }
}
