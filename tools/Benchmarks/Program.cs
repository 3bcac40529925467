using Nilowise.Benchmarks;

// A group is one file that measures related figures, and one line here.
var groups = new Dictionary<string, Func<Task>>
{
    // First, because a window must be opened on the thread that the process started on.
    ["town"] = TownFigures.Measure,
    ["missions"] = MissionFigures.Measure,
    ["backend"] = BackendFigures.Measure,
    ["relay"] = RelayFigures.Measure,
};

if (!args.All(groups.ContainsKey))
{
    Console.Error.WriteLine($"Usage: tools/bench [{string.Join("] [", groups.Keys)}]");
    return 2;
}

foreach (string group in args.Length > 0 ? args : [.. groups.Keys])
    await groups[group]();
return 0;
