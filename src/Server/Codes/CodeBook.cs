namespace Nilowise.Server;

/// <param name="Grants">Amounts by catalogue id or friendly id.</param>
internal sealed record PromoCode(string Code, Dictionary<string, int> Grants, DateTimeOffset? Expires = null);

/// <summary>The operator's promotional codes. Case, and blanks around a code, make no difference.</summary>
internal sealed class CodeBook
{
    private readonly Dictionary<string, PromoCode> _codes;

    public CodeBook(OperatorFiles files, Catalog catalog)
    {
        var file = files.Read<PromoCode>("codes.json");
        file.RequireUnique(code => Normal(code.Code), "Code");
        file.Require(
            code => code.Grants.Count > 0 && code.Grants.All(grant => grant.Value > 0 && catalog.Resolve(grant.Key) is not null),
            $"Grants must give positive amounts of items in {Catalog.FileName}");
        _codes = file.Entries.Select(code => code with { Code = Normal(code.Code) }).ToDictionary(code => code.Code);
    }

    public PromoCode? Find(string typed) => _codes.GetValueOrDefault(Normal(typed));

    private static string Normal(string code) => code.Trim().ToUpperInvariant();
}
