using Nilowise.Benchmarks;

// A group is one file that measures related figures, and one line here.
var groups = new Dictionary<string, Func<Task>>
{
    // First, because a window must be opened on the thread that the process started on.
    ["town"] = TownFigures.Measure,
    ["missions"] = MissionFigures.Measure,
    ["backend"] = BackendFigures.Measure,
    ["relay"] = RelayFigures.Measure,
    ["startup"] = StartupFigures.Measure,
};

if (args is [StartupFigures.InChild, var started])
{
    StartupFigures.MeasureHere(long.Parse(started, System.Globalization.CultureInfo.InvariantCulture));
    return 0;
}

if (!args.All(groups.ContainsKey))
{
    Console.Error.WriteLine($"Usage: tools/bench [{string.Join("] [", groups.Keys)}]");
    return 2;
}

foreach (string group in args.Length > 0 ? args : [.. groups.Keys])
{
    await groups[group]();

    // A group in the window leaves the game's frame context on this thread, and no frame comes any more to run
    // what is posted to it: the next group's first await would never resume.
    SynchronizationContext.SetSynchronizationContext(null);
}
return 0;
