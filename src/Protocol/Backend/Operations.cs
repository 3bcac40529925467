namespace Nilowise.Protocol;

/// <summary>One backend call: <typeparamref name="TRequest"/> is posted as JSON to <paramref name="Path"/>.</summary>
public sealed record Operation<TRequest, TReply>(string Path);

/// <summary>The request or the reply of an operation that has nothing to say.</summary>
public sealed record Nothing
{
    public static readonly Nothing Value = new();
}

/// <summary>Everything that the backend answers. Only signing in, code redemption and the health check need no token.</summary>
public static class Operations
{
    public const string HealthPath = "/health";

    /// <summary>Takes a form with "uid" and "code" and answers a <see cref="RedeemReply"/>.</summary>
    public const string RedeemPath = "/NiloWiseGame/playfab_server_api.php";

    public static readonly Operation<SignInRequest, SignInResult> SignIn = new("/api/sign-in");
    public static readonly Operation<ProviderRequest, ProviderInfo> DescribeProvider = new("/api/sign-in/provider");
    public static readonly Operation<Identity, IdentityToken> ExchangeAuthCode = new("/api/sign-in/exchange");

    public static readonly Operation<Identity, Nothing> Link = new("/api/account/link");
    public static readonly Operation<Identity, Nothing> UnlinkDevice = new("/api/account/unlink-device");
    public static readonly Operation<Nothing, EntityTokenResponse> GetEntityToken = new("/api/account/token");
    public static readonly Operation<Nothing, PlayerProfile> GetProfile = new("/api/profile/get");
    public static readonly Operation<DisplayNameRequest, Nothing> SetDisplayName = new("/api/profile/name");
    public static readonly Operation<LanguageRequest, Nothing> SetLanguage = new("/api/profile/language");
    public static readonly Operation<Nothing, Dictionary<string, string>> GetUserData = new("/api/user-data/get");
    public static readonly Operation<UserDataUpdate, Nothing> UpdateUserData = new("/api/user-data/update");

    public static readonly Operation<TitleDataRequest, Dictionary<string, string>> GetTitleData = new("/api/title/data");
    public static readonly Operation<NewsRequest, List<TitleNewsItem>> GetTitleNews = new("/api/title/news");

    public static readonly Operation<CatalogSearch, List<CatalogItem>> SearchCatalog = new("/api/catalog/search");
    public static readonly Operation<InventoryRequest, List<InventoryItem>> GetInventory = new("/api/inventory/get");
    public static readonly Operation<InventoryChange, Nothing> AddInventory = new("/api/inventory/add");
    public static readonly Operation<InventoryChange, Nothing> SubtractInventory = new("/api/inventory/subtract");
    public static readonly Operation<RefundRequest, Nothing> Refund = new("/api/inventory/refund");
    public static readonly Operation<PurchaseRequest, Nothing> Purchase = new("/api/inventory/purchase");
}
