namespace Nilowise.Server;

/// <param name="TH">Thai has no spaces between words, so a "|" marks each place where a line may break.</param>
internal sealed record Bilingual(string EN, string TH)
{
    /// <summary>The text for a profile's language; English for any but Thai.</summary>
    public string In(string language) => language.StartsWith("th", StringComparison.OrdinalIgnoreCase) ? WithBreaks(TH) : EN;

    public static string WithBreaks(string thai) => thai.Replace('|', '\u200B');
}
