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
            string output = "";
            for (int index = 0; index < assignment.Script.Runs.Length; index++)
            {
                var run = PlayRun(assignment with { RunIndex = index, Folder = folder.FullName });
                output += run.Output;
                if (!run.HasPassed)
                    return (false, output);
            }
            return (true, output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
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
        if (process.WaitForExit(LongestRun))
            return (process.ExitCode == 0, output.Result);
        process.Kill(entireProcessTree: true);
        return (false, $"{output.Result}Run {assignment.RunIndex + 1} hung.\n");
    }
}
