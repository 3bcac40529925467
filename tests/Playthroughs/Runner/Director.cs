using System.Diagnostics;

namespace Nilowise.Playthroughs;

/// <summary>Starts a process for each run of a playthrough, since the game's services live as long as their process.</summary>
internal static class Director
{
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(12);

    public static (bool HasPassed, string Output) Play(Assignment assignment)
    {
        var folder = Directory.CreateTempSubdirectory("nilowise-");
        try
        {
            if (assignment.Script.PlaysTogether)
                return PlayTogether(assignment with { Folder = folder.FullName });
            var runs = assignment.Script.Runs.Select((run, index) => (run, index));
            if (!assignment.Script.PlaysProfilesAtOnce)
                return PlayInTurn(assignment with { Folder = folder.FullName }, runs.Select(pair => pair.index));
            var profiles = runs.GroupBy(pair => pair.run.Profile)
                .Select(profile => Task.Run(() => PlayInTurn(assignment with { Folder = folder.FullName }, profile.Select(pair => pair.index))))
                .ToArray();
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
            if (!run.HasPassed)
                return (false, output);
        }
        return (true, output);
    }

    /// <summary>Every run at once, each in its own process, all meeting through one relay here.</summary>
    private static (bool HasPassed, string Output) PlayTogether(Assignment assignment)
    {
        using var relay = Nilowise.Server.RelayHost.Start(new Nilowise.Server.RelayOptions());
        var runs = Enumerable.Range(0, assignment.Script.Runs.Length)
            .Select(index => Task.Run(() => PlayRun(assignment with { RunIndex = index, RelayPort = relay.Port })))
            .ToArray();
        Task.WaitAll(runs);
        return (runs.All(run => run.Result.HasPassed), string.Concat(runs.Select(run => run.Result.Output)));
    }

    private static (bool HasPassed, string Output) PlayRun(Assignment assignment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Director).Assembly.Location, .. assignment.ToArguments()]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (assignment.Script.Runs[assignment.RunIndex!.Value].KilledWithin is { } within)
        {
            var moment = within * new Random(assignment.RunIndex.Value).NextDouble();
            if (!process.WaitForExit(moment))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                return (true, "");
            }
        }
        if (process.WaitForExit(LongestRun))
            return (process.ExitCode == 0, output.Result);
        process.Kill(entireProcessTree: true);
        return (false, $"{output.Result}Run {assignment.RunIndex + 1} hung.\n");
    }
}
