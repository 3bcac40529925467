namespace Nilowise.Playthroughs;

/// <summary>What one run of a playthrough tells a later one.</summary>
internal static class Notes
{
    public static void Remember<T>(string name, T value) => File.WriteAllText(FileOf(name), Json.Write(value));

    public static T Recall<T>(string name) => Json.Read<T>(File.ReadAllText(FileOf(name)));

    public static T Recall<T>(string name, T fallback) => File.Exists(FileOf(name)) ? Recall<T>(name) : fallback;

    private static string FileOf(string name) => Path.Combine(GameRun.Assignment.Folder, $"{name}.note");
}
