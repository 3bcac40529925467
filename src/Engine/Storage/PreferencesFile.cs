/*
 * Stores a dictionary of texts as JSON beside a SHA-256 checksum of its values. Read tries the
 * main file, then the backup, and TryRead renames a file it cannot read or verify. TryWrite
 * completes a draft before swapping it in, so an interrupted save leaves the earlier file in
 * place. Attempt turns the expected disk and JSON errors into a logged warning and false; other
 * exceptions pass through.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Nilowise.Engine;

public enum PreferencesOrigin
{
    /// <summary>
    /// Neither the file nor its backup existed.
    /// </summary>
    New,
    Saved,

    /// <summary>The file was damaged and the save before it is used.</summary>
    Backup,

    /// <summary>The file and its backup were both damaged.</summary>
    Lost,
}

/// <summary>A JSON file with a checksum, replaced atomically; the file it replaces becomes the backup.</summary>
internal sealed class PreferencesFile(string path)
{
    private readonly string _backup = path + ".backup";
    private readonly string _draft = path + ".new";

    public (Dictionary<string, string> Values, PreferencesOrigin Origin) Read()
    {
        // Asked before the reads, because TryRead moves damaged files away; asked afterwards, Lost
        // would look like New.
        bool wasSaved = File.Exists(path) || File.Exists(_backup);
        if (TryRead(path) is { } saved)
            return (saved, PreferencesOrigin.Saved);
        if (TryRead(_backup) is { } backup)
            return (backup, PreferencesOrigin.Backup);
        return ([], wasSaved ? PreferencesOrigin.Lost : PreferencesOrigin.New);
    }

    public bool TryWrite(Dictionary<string, string> values) => Attempt($"save {path}", () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = File.Create(_draft))
        {
            JsonSerializer.Serialize(stream, new Contents(Checksum(values), values));
            // Forces the bytes to disk before the swap, so that a power cut cannot leave the real
            // name on a half-written file.
            stream.Flush(flushToDisk: true);
        }
        // File.Replace needs an existing target. On a first save, or after the main file was set
        // aside, the draft is simply moved and any backup stays as it was.
        if (File.Exists(path))
            File.Replace(_draft, path, _backup);
        else
            File.Move(_draft, path);
    });

    private static Dictionary<string, string>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        Contents? contents = null;
        Attempt($"read {file}", () => contents = JsonSerializer.Deserialize<Contents>(File.ReadAllBytes(file)));
        if (contents?.Values is { } values && contents.Checksum == Checksum(values))
            return values;
        Attempt($"set aside {file}", () => File.Move(file, $"{file}.damaged-{Platform.UtcNow.Ticks}"));
        return null;
    }

    /// <summary>
    /// Hashes the JSON of the values, not the file's bytes, so changing how they are serialized
    /// here would make existing files fail the check.
    /// </summary>
    private static string Checksum(Dictionary<string, string> values) =>
        Convert.ToHexString(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(values)));

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Cannot {what}: {exception.Message}");
            return false;
        }
    }

    private sealed record Contents(string? Checksum, Dictionary<string, string>? Values);
}
