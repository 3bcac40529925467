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

    private static string FileOf(string name) => Path.Combine(GameRun.Assignment.Folder, $"{name}.note");
}
