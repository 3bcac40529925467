/*
 * Turns the command line into a list of names, a play of everything, or one playthrough, and
 * answers with an exit code: 0 for passed, 1 for failed, 2 for a command it could not read. An
 * assignment without a run index is a whole playthrough, which goes by Report to the Director. One
 * with a run index is a single run, played by GameRun in this very process.
 */
using System.Diagnostics;

namespace Nilowise.Playthroughs;

internal static class Program
{
    private const string Usage = """
        Usage: tools/playthrough NAME [--lang EN|TH] [--shots DIR [--size WxH]] [--log]
               tools/playthrough --list | --all
          --shots DIR   play in the real window and save a picture at each step
          --size WxH    of that window (1280x720)
          --log         print the game's log
        """;

    private static int Main(string[] arguments)
    {
        try
        {
            // The first two patterns match only a lone argument, so "--list" with anything after
            // it is parsed as a playthrough's name.
            return arguments switch
            {
                ["--list"] => List(),
                ["--all"] => PlayAll(),
                [var name, .. var rest] => Play(Assignment.Parse(name, rest)),
                [] => throw new FormatException("Name a playthrough."),
            };
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n{Usage}");
            return 2;
        }
    }

    private static int List()
    {
        foreach (var playthrough in Playthrough.All)
            Console.WriteLine(playthrough.Name);
        return 0;
    }

    private static int Play(Assignment assignment) =>
        (assignment.RunIndex is null ? Report(assignment) : GameRun.Play(assignment)) ? 0 : 1;

    private static int PlayAll()
    {
        foreach (var held in Playthrough.All.Where(script => script.HeldFor is not null))
            Console.WriteLine($"held out: {held.Name}, for {held.HeldFor}");
        var assignments = Playthrough.All.Where(script => script.HeldFor is null)
            .SelectMany(script => script.Languages.Select(language => new Assignment(script) { Language = language }));
        int passed = 0, failed = 0;
        // Whole-number arithmetic: 8 processors give 6 at once, while 1 gives 0, which the options
        // would refuse, hence the floor of 1.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) };
        // Reports end on several threads, so the chosen counter is raised atomically.
        Parallel.ForEach(assignments, options, assignment => Interlocked.Increment(ref Report(assignment) ? ref passed : ref failed));
        Console.WriteLine($"Playthroughs passed: {passed}, failed: {failed}");
        return failed == 0 ? 0 : 1;
    }

    private static bool Report(Assignment assignment)
    {
        var watch = Stopwatch.StartNew();
        var (hasPassed, output) = Director.Play(assignment);
        // Written in one call, so that playthroughs ending together do not mix their lines.
        Console.WriteLine($"{output}{(hasPassed ? "passed" : "FAILED")} {assignment.Script.Name} ({assignment.Language}, {watch.Elapsed.TotalSeconds:F0} s)");
        return hasPassed;
    }
}
