/*
 * Loads news.json once, in the constructor, where a broken rule throws with its line, and keeps
 * the articles sorted newest first. Each request then takes a prefix of that list and puts it into
 * the language asked for.
 */
using System.Text.Json;

namespace Nilowise.Server;

internal sealed class News
{
    private const int MaxCount = 100;

    private readonly List<Article> _newestFirst;

    public News(OperatorFiles files)
    {
        var file = files.Read<Article>("news.json");
        file.RequireUnique(article => article.Id, "Id");
        // A missing link passes; a relative one fails, because only an absolute address parses.
        file.Require(article => article.Link is null || IsWebAddress(article.Link), "Link must be an http or https address");
        _newestFirst = [.. file.Entries.OrderByDescending(article => article.Timestamp)];
    }

    public List<TitleNewsItem> Get(NewsRequest request, string language)
    {
        Require.Between(request.Count, "The count", 1, MaxCount);
        return [.. _newestFirst.Take(request.Count).Select(article => article.In(language))];
    }

    private static bool IsWebAddress(string link) => Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private sealed record Article(
        string Id,
        DateTimeOffset Timestamp,
        Bilingual Title,
        Bilingual Message,
        string? Link = null,
        string? Method = null)
    {
        public TitleNewsItem In(string language)
        {
            // The body becomes JSON text inside one string of the item, not nested JSON.
            var body = new { message = Message.In(language), link = Link, method = Method };
            return new TitleNewsItem(Id, Title.In(language), JsonSerializer.Serialize(body, BackendJson.Options), Timestamp);
        }
    }
}
