using System.Text.RegularExpressions;

namespace Nilowise.Server;

/// <summary>Parses filters such as <c>type eq 'bundle' and contentType eq 'consumable'</c>. They never reach the database.</summary>
internal static partial class Filter
{
    private const int MaxLength = 500;

    /// <summary>No text matches everything; text that does not parse, or names an unknown field, is refused.</summary>
    public static Func<T, bool> Parse<T>(string? text, Dictionary<string, Func<T, string>> fields)
    {
        if (string.IsNullOrEmpty(text))
            return _ => true;

        var match = Grammar().Match(Require.Text(text, "The filter", 1, MaxLength));
        Require.That(match.Success, "A filter must look like: field eq 'value' and field eq 'value'.");
        var terms = match.Groups["field"].Captures
            .Zip(match.Groups["value"].Captures, (field, value) => (Read: Reader(field.Value), Value: value.Value.Replace("''", "'")))
            .ToList();
        return item => terms.TrueForAll(term => term.Read(item) == term.Value);

        Func<T, string> Reader(string field) =>
            fields.GetValueOrDefault(field) ?? throw Require.Invalid($"A filter can test only: {string.Join(", ", fields.Keys)}.");
    }

    [GeneratedRegex(@"\A(?:(?:\A|(?<=') +and +)(?<field>\w+) +eq +'(?<value>(?:[^']|'')*)')+\z")]
    private static partial Regex Grammar();
}
