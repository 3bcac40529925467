using System.Text.Json.Serialization;

namespace Nilowise.Protocol;

/// <param name="Keys">Null for every key.</param>
public sealed record TitleDataRequest(List<string>? Keys = null);

public sealed record NewsRequest(int Count = 10);

/// <param name="Body">A JSON object with "message" and, optionally, "link" and "method".</param>
public sealed record TitleNewsItem(string NewsId, string Title, string Body, DateTimeOffset Timestamp);

/// <param name="Error">Why the code was refused, in the player's language.</param>
public sealed record RedeemReply([property: JsonPropertyName("success")] bool Success, [property: JsonPropertyName("error")] string Error);
