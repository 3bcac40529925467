/*
 * Turns a JSON array from the title data into a list of tips, and hands out their texts by id or
 * at random. Both ways of asking go through LoadWhenEmpty first, so a caller need not load
 * anything beforehand. GetRandomTip only picks an entry and leaves the choice of language to
 * GetText.
 */
using System.Text.Json;

/// <summary>The health and safety tips that the backend's title data holds, one text per language.</summary>
public sealed class DBHealthTips : ScriptableSingleton<DBHealthTips>
{
    public List<LocalizeText> LocalizeTexts = [];

    /// <summary>
    /// Index of the last random tip, or -1 when there is none to avoid.
    /// </summary>
    private int _currentAdviceIndex = -1;

    public bool IsLoadCompleted => false;

    public void IntitialDataFromPlayFabTitleData()
    {
        if (PlayFabDataManager.Instance.TitleData.GetValueOrDefault(VYKConstant.TitleDataKeyHealthTips) is { Length: > 0 } json)
            LoadTextFromJson(json);
    }

    public void LoadTextFromJson(string json_text)
    {
        LocalizeTexts.Clear();
        Log.Info($"DBHealthTips : {json_text}");
        try
        {
            using var document = JsonDocument.Parse(json_text);
            foreach (var entry in document.RootElement.EnumerateArray())
            {
                var tip = new LocalizeText();
                foreach (var property in entry.EnumerateObject())
                {
                    // An entry {"TextID":"a","en":"Rest"} gets the id a and Dict["en"] = "Rest"; a
                    // JSON null becomes "".
                    if (property.Name == "TextID")
                        tip.TextID = property.Value.GetString() ?? "";
                    else
                        tip.Dict[property.Name] = property.Value.GetString() ?? "";
                }
                LocalizeTexts.Add(tip);
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Catches broken JSON and also a wrong shape, such as a number where a text belongs.
            // In the second case the entries added before it stay in the list.
            Log.Error($"LoadText {failure.Message}");
        }
    }

    public string GetText(string textID, string language)
    {
        LoadWhenEmpty();
        var tip = LocalizeTexts.Find(tip => string.Equals(tip.TextID, textID, StringComparison.OrdinalIgnoreCase));
        if (tip is null)
        {
            Log.Error($"DBLocalizeText has no id {textID}");
            // An unknown id comes back as its own text, while a known id without the language
            // gives "".
            return textID;
        }
        if (tip.Dict.TryGetValue(language, out string? text))
            return text;
        Log.Error($"DBLocalizeText has no language {language} {tip.Dict.Count}");
        return "";
    }

    /// <summary>Never the same tip twice in a row.</summary>
    public string GetRandomTip(string language)
    {
        LoadWhenEmpty();
        if (LocalizeTexts.Count == 0)
        {
            _currentAdviceIndex = -1;
            return "";
        }
        int index = 0;
        // With a single tip the loop would not end once that tip had been shown.
        if (LocalizeTexts.Count > 1)
        {
            do
                index = Rand.Range(0, LocalizeTexts.Count);
            while (index == _currentAdviceIndex);
        }
        _currentAdviceIndex = index;
        return GetText(LocalizeTexts[index].TextID, language);
    }

    /// <summary>
    /// An empty list is tried again at each request, so title data that arrives late is still
    /// picked up.
    /// </summary>
    private void LoadWhenEmpty()
    {
        if (LocalizeTexts.Count == 0)
            IntitialDataFromPlayFabTitleData();
    }
}
