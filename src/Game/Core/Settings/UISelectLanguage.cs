namespace KORVEN.VYK;

/// <summary>Asks for the language on the first run, and restores it on later ones.</summary>
public sealed class UISelectLanguage : Component
{
    internal string languageKey = VYKConstant.PrefLanguage;
    internal Canvas? canvas;

    static UISelectLanguage() => GameLoop.Resetting += () => IsLanguageSettled = false;

    /// <summary>Chosen or restored in this run. It is restored only once, which would otherwise undo the settings panel's choice.</summary>
    public static bool IsLanguageSettled { get; private set; }

    public bool haskey { get; private set; }

    public void SetLanguage(string text)
    {
        Preferences.SetString(languageKey, text);
        IsLanguageSettled = true;
        LanguageChange.To(text);
    }

    public void RemoveKey() => Preferences.Delete(languageKey);

    public void LoadTitleScene() => VYKTitleController.Load();

    protected override void OnCreate()
    {
        canvas ??= SceneObject.GetInChildren<Canvas>(includeHidden: true);
        canvas?.SceneObject.Hide();

        // Anything else would leave every text on screen as its id.
        haskey = Preferences.GetString(languageKey) is DBLocalizeText.Thai or DBLocalizeText.English;
        if (haskey && !IsLanguageSettled)
            DBLocalizeText.Instance.Language = Preferences.GetString(languageKey);
        IsLanguageSettled |= haskey;
    }

    protected override void OnStart() => canvas?.SceneObject.SetActive(!haskey);
}
