namespace Nilowise.Server;

/// <summary>The entries of one operator file, each with the line it starts on, so that a rule can say where it was broken.</summary>
internal sealed class OperatorFile<T>(string path)
{
    private readonly List<(T Entry, int Line)> _entries = [];

    public IEnumerable<T> Entries => _entries.Select(each => each.Entry);

    public void Add(T entry, int line) => _entries.Add((entry, line));

    public void Require(Func<T, bool> holds, string rule)
    {
        foreach (var (entry, line) in _entries)
        {
            if (!holds(entry))
                throw Fault(line, rule);
        }
    }

    public void RequireUnique(Func<T, string> key, string name)
    {
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        Require(entry => !string.IsNullOrWhiteSpace(key(entry)) && seen.Add(key(entry)), $"{name} must not be empty or used twice");
    }

    public StartupException Fault(long line, string reason) => new($"{path}, line {line}: {reason}");
}
