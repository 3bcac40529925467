namespace KORVEN.VYK;

/// <summary>Texts are looked up when they are first shown, so a new language means loading the title again.</summary>
internal static class LanguageChange
{
    /// <summary>A signed-in player's profile learns the language too. The title reloads whatever the backend answers, so
    /// that no screen is left half translated.</summary>
    public static void To(string language)
    {
        DBLocalizeText.Instance.Language = language;
        if (Backend.IsLoggedIn)
            Backend.SetPlayerLanguage(language.ToLowerInvariant(), VYKTitleController.Load, _ => VYKTitleController.Load());
        else
            VYKTitleController.Load();
    }
}
