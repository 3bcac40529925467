namespace Nilowise.Playthroughs;

/// <summary>What one run of a playthrough tells a later one.</summary>
internal static class Notes
{
    /// <summary>Written whole or not at all, since a run played at the same time may be reading it.</summary>
    public static void Remember<T>(string name, T value)
    {
        string draft = FileOf(name) + $".{Environment.ProcessId}";
        File.WriteAllText(draft, Json.Write(value));
        File.Move(draft, FileOf(name), overwrite: true);
    }

    public static bool Has(string name) => File.Exists(FileOf(name));

    public static T Recall<T>(string name) => Json.Read<T>(File.ReadAllText(FileOf(name)));

    public static T Recall<T>(string name, T fallback) => File.Exists(FileOf(name)) ? Recall<T>(name) : fallback;

    /// <summary>What a run writes to have the director kill its process, as when a computer is switched off.</summary>
    public static string KillRequest(int run) => $"kill run {run + 1}";

    /// <summary>What a run writes to have the director kill the relay's process; the director takes it away once it has.</summary>
    public const string KillRelay = "kill relay";

    public static string FileIn(string folder, string name) => Path.Combine(folder, $"{name}.note");

    private static string FileOf(string name) => FileIn(GameRun.Assignment.Folder, name);
}
