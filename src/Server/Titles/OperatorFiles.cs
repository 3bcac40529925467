using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nilowise.Server;

/// <summary>The JSON files that an operator edits, each one list. A file that is not in the directory is the built-in one.</summary>
internal sealed class OperatorFiles(string directory)
{
    private static readonly JsonReaderOptions Forgiving = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly JsonSerializerOptions Strict = new(BackendJson.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
    };

    /// <summary>Puts a copy of each built-in file in the directory, unless there is one.</summary>
    public void WriteDefaults()
    {
        Directory.CreateDirectory(directory);
        foreach (string name in typeof(OperatorFiles).Assembly.GetManifestResourceNames())
        {
            string path = Path.Combine(directory, name);
            if (File.Exists(path))
                continue;

            // Another server starting on the same directory must never read half a file.
            string draft = $"{path}.{Environment.ProcessId}";
            File.WriteAllBytes(draft, BuiltIn(name));
            File.Move(draft, path, overwrite: true);
        }
    }

    /// <exception cref="StartupException">The file is bad; the message gives its name and the line.</exception>
    public OperatorFile<T> Read<T>(string name)
    {
        string path = Path.Combine(directory, name);
        ReadOnlySpan<byte> text = File.Exists(path) ? File.ReadAllBytes(path) : BuiltIn(name);
        if (text.StartsWith("\uFEFF"u8))
            text = text["\uFEFF"u8.Length..];

        var file = new OperatorFile<T>(path);
        var reader = new Utf8JsonReader(text, Forgiving);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                throw file.Fault(LineAt(text, reader.TokenStartIndex), "the file must hold one list, in square brackets");
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                ReadEntry(ref reader, text, file);

            // Throws if anything follows the list.
            reader.Read();
        }
        catch (JsonException e)
        {
            throw file.Fault(1 + e.LineNumber.GetValueOrDefault(), Reason(e));
        }

        return file;
    }

    private static void ReadEntry<T>(ref Utf8JsonReader reader, ReadOnlySpan<byte> text, OperatorFile<T> file)
    {
        int line = LineAt(text, reader.TokenStartIndex);

        // Walking a copy first finds syntax errors with lines counted from the top of the file, and nulls inside lists.
        var scout = reader;
        do
        {
            if (scout.TokenType == JsonTokenType.Null)
                throw file.Fault(LineAt(text, scout.TokenStartIndex), "null is not allowed: leave the value out");
        }
        while (scout.Read() && scout.CurrentDepth > reader.CurrentDepth);

        try
        {
            file.Add(JsonSerializer.Deserialize<T>(ref reader, Strict)!, line);
        }
        catch (JsonException e)
        {
            throw file.Fault(line + e.LineNumber.GetValueOrDefault(), Reason(e));
        }
    }

    private static int LineAt(ReadOnlySpan<byte> text, long offset) => 1 + text[..(int)offset].Count((byte)'\n');

    private static string Reason(JsonException e) => e.Message.Split(["| LineNumber:", "LineNumber:"], StringSplitOptions.TrimEntries)[0];

    private static byte[] BuiltIn(string name)
    {
        using var stream = typeof(OperatorFiles).Assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
