using System.Globalization;

namespace Nilowise.Engine;

/// <summary>The player's saved texts by key. They live in memory, and also on disk once a file is opened.</summary>
public static class Preferences
{
    private static Dictionary<string, string> _values = [];
    private static PreferencesWriter? _writer;

    /// <summary>How the file was found at start.</summary>
    public static PreferencesOrigin Origin { get; private set; }

    /// <summary>True from a failed write, on a full or read-only disk, until one succeeds.</summary>
    public static bool CannotSave => _writer?.IsFailing == true;

    public static void Open(string path)
    {
        Close();
        var file = new PreferencesFile(path);
        (_values, Origin) = file.Read();
        _writer = new(file, Snapshot);
    }

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => GetNumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => GetNumber(key, fallback);

    public static void SetString(string key, string value)
    {
        if (_values.GetValueOrDefault(key) != value)
            Change(() => _values[key] = value);
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (Has(key))
            Change(() => _values.Remove(key));
    }

    public static void DeleteAll() => Change(_values.Clear);

    /// <summary>Keeps a copy of a text that could not be understood, before a fresh one overwrites it.</summary>
    public static void KeepAside(string key)
    {
        string text = GetString(key);
        string aside = $"{key}.unreadable";
        for (int n = 2; GetString(aside, text) != text; n++)
            aside = $"{key}.unreadable{n}";
        SetString(aside, text);
        Log.Warning($"The saved text '{key}' is unreadable and was kept as '{aside}'.");
    }

    /// <summary>Asks for the write now instead of in a moment; it still happens off the frame.</summary>
    public static void Save() => _writer?.Hurry();

    /// <summary>Writes what is unsaved, waiting for the disk, and forgets everything.</summary>
    public static void Close()
    {
        _writer?.Dispose();
        _writer = null;
        _values = [];
        Origin = PreferencesOrigin.New;
    }

    /// <summary>Called between frames, so that the file never holds half of one frame's changes.</summary>
    internal static void EndFrame() => _writer?.Offer();

    private static T GetNumber<T>(string key, T fallback) where T : struct, IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private static void Change(Action change)
    {
        change();
        _writer?.MarkChanged();
    }

    private static Dictionary<string, string> Snapshot() => new(_values);
}
