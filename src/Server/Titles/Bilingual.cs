namespace Nilowise.Server;

internal sealed record Bilingual(string EN, string TH)
{
    /// <summary>The text for a profile's language; English for any but Thai.</summary>
    public string In(string language) => language.StartsWith("th", StringComparison.OrdinalIgnoreCase) ? TH : EN;
}
