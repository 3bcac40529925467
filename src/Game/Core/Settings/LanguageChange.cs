namespace KORVEN.VYK;

/// <summary>Texts are looked up when they are first shown, so a new language means loading the title again.</summary>
internal static class LanguageChange
{
    public static void To(string language)
    {
        DBLocalizeText.Instance.Language = language;
        VYKTitleController.Load();
    }
}
