/*
 * Holds the texts in memory and finds them by id and by the current Language. Each load empties
 * the table first, then turns each object of a JSON array into a row. LoadTextAddressable reads
 * the text in the background and hands it to LoadTextFromJson on the main thread. IsLoadCompleted
 * becomes true only when the whole text has been read without an error.
 */
using System.Text.Json;

namespace KORVEN.VYK;

public sealed class LocalizeText
{
    public string TextID = "";

    /// <summary>The text by language code.</summary>
    public Dictionary<string, string> Dict = [];
}

/// <summary>Every text that a player reads, by an id such as "[[not_enough_star]]".</summary>
public sealed class DBLocalizeText : ScriptableSingleton<DBLocalizeText>
{
    public const string Thai = "TH";
    public const string English = "EN";

    internal string _addressableTextAsset = "";

    private readonly List<LocalizeText> _rows = [];
    /// <summary>
    /// Ids ignore case, so "[[Cancel]]" and "[[cancel]]" find the same row.
    /// </summary>
    private readonly Dictionary<string, LocalizeText> _rowsByID = new(StringComparer.InvariantCultureIgnoreCase);

    public IReadOnlyList<LocalizeText> LocalizeTexts => _rows;

    public string Language { get; set; } = English;

    public bool IsLoadCompleted { get; private set; }

    /// <summary>Answers the id itself when there is no such text.</summary>
    public string GetText(string textID)
    {
        if (_rowsByID.TryGetValue(textID, out var row) && row.Dict.TryGetValue(Language, out string? text))
            return text;
        // A null row means that the id is unknown; otherwise the row exists but lacks the current
        // language.
        KVLog.LogError(row is null ? $"DBLocalizeText has no id {textID}" : $"DBLocalizeText has no language {Language} {row.Dict.Count}");
        Log.Missing($"{Language} text", textID);
        return textID;
    }

    public void LoadTextFromJson(string json_text)
    {
        Clear();
        try
        {
            using var document = JsonDocument.Parse(json_text);
            // Entries that are not objects are skipped. A root that is not an array, or a property
            // repeated within one object, throws and is caught below; rows added before that stay,
            // but IsLoadCompleted remains false.
            foreach (var element in document.RootElement.EnumerateArray().Where(element => element.ValueKind == JsonValueKind.Object))
                AddRow(element.EnumerateObject().ToDictionary(property => property.Name, property => property.Value.ToString()));
            IsLoadCompleted = true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            Log.Error($"LoadText {exception.Message}");
        }
    }

    public void LoadTextAddressable()
    {
        Clear();
        Background.Run(() =>
        {
            string text = Assets.Load<string>(_addressableTextAsset) ?? "";
            // Parsing is posted back so that the rows are filled on the main thread and not on the
            // background one.
            MainThread.Post(() => LoadTextFromJson(text));
        });
    }

    private void AddRow(Dictionary<string, string> texts)
    {
        // Dict takes the whole object, so the id is a key beside the languages: {"TextID": "a",
        // "EN": "Hi"} gives two entries.
        var row = new LocalizeText { TextID = texts.GetValueOrDefault(nameof(LocalizeText.TextID), ""), Dict = texts };
        _rows.Add(row);
        // The first row of an id wins the lookup; a later one is still listed in LocalizeTexts.
        _rowsByID.TryAdd(row.TextID, row);
    }

    private void Clear()
    {
        _rows.Clear();
        _rowsByID.Clear();
        IsLoadCompleted = false;
    }
}
