/*
 * Reads and changes a player's display name and language. Find takes an open Sql so that other
 * services can read a profile within their own database work.
 */
namespace Nilowise.Server;

internal sealed class ProfileService(Database database)
{
    private const int MinNameLength = 3;
    private const int MaxNameLength = 16;
    private const int MaxLanguageLength = 12;

    public static Task<PlayerProfile?> Find(Sql sql, string player) => sql.First<PlayerProfile>(
        "SELECT id AS PlayerId, display_name AS DisplayName, language FROM players WHERE id = @player",
        new { player });

    /// <summary>
    /// Relies on the caller's player having a row, which sign-in inserts before it issues that
    /// player's first token.
    /// </summary>
    public async Task<PlayerProfile> Get(Caller caller) => (await database.Read(sql => Find(sql, caller.Player)))!;

    public Task SetDisplayName(Caller caller, DisplayNameRequest request)
    {
        string name = Require.Text(request.DisplayName, "The name", MinNameLength, MaxNameLength);
        return database.Write(sql => sql.Run("UPDATE players SET display_name = @name WHERE id = @Player", new { name, caller.Player }));
    }

    public Task SetLanguage(Caller caller, LanguageRequest request)
    {
        string language = Require.Text(request.Language, "The language", 2, MaxLanguageLength);
        // The length is checked first, then the characters: "en" and "zh-Hant" pass, while "en_US"
        // fails on its underscore.
        Require.That(language.All(c => char.IsAsciiLetter(c) || c == '-'), "The language must be a code such as \"en\" or \"th\".");
        return database.Write(sql => sql.Run("UPDATE players SET language = @language WHERE id = @Player", new { language, caller.Player }));
    }
}
