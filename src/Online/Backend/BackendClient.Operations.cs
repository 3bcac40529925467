/*
 * Gives the backend's operations typed methods, which pack their arguments into a request and hand
 * it to Call with the matching entry of Operations. The token, retries and failures are left to
 * Call and the transport under it. SignIn is the one method here that writes Token, so it has to
 * finish before calls that are to be made as that player are started.
 */
using Nilowise.Protocol;

namespace Nilowise.Online;

public sealed partial class BackendClient
{
    /// <summary>On success the client acts as that player from then on; a failure changes nothing.</summary>
    public async Task<SignInResult> SignIn(IdentityKind kind, string credential, bool createAccount = true)
    {
        var result = await Call(Operations.SignIn, new SignInRequest(new Identity(kind, credential), createAccount)).ConfigureAwait(false);
        // Reached only if the call did not throw. Calls already started keep the token they took
        // at their start.
        Token = result.EntityToken.EntityToken;
        return result;
    }

    public Task Link(IdentityKind kind, string credential) => Call(Operations.Link, new Identity(kind, credential));

    public Task UnlinkDevice(string deviceId) => Call(Operations.UnlinkDevice, new Identity(IdentityKind.Device, deviceId));

    /// <summary>Another token for the same player; <see cref="Token"/> is left as it is.</summary>
    public Task<EntityTokenResponse> GetEntityToken() => Call(Operations.GetEntityToken, Nothing.Value);

    public Task<PlayerProfile> GetProfile() => Call(Operations.GetProfile, Nothing.Value);

    public Task SetDisplayName(string name) => Call(Operations.SetDisplayName, new DisplayNameRequest(name));

    public Task SetLanguage(string language) => Call(Operations.SetLanguage, new LanguageRequest(language));

    public Task<Dictionary<string, string>> GetUserData() => Call(Operations.GetUserData, Nothing.Value);

    /// <summary>With no keys, all of it.</summary>
    public Task<Dictionary<string, string>> GetTitleData(params string[] keys) =>
        Call(Operations.GetTitleData, new TitleDataRequest(keys.Length == 0 ? null : [.. keys]));

    /// <summary>Newest first, in the language of the player's profile.</summary>
    public Task<List<TitleNewsItem>> GetTitleNews(int count) => Call(Operations.GetTitleNews, new NewsRequest(count));

    public Task<List<CatalogItem>> SearchCatalog(string? filter = null, int count = CatalogSearch.MaxCount) =>
        Call(Operations.SearchCatalog, new CatalogSearch(filter, count));

    public Task<List<InventoryItem>> GetInventory(string? filter = null) => Call(Operations.GetInventory, new InventoryRequest(filter));

    /// <summary>
    /// The id is made once, before Call, so the transport's own repeats carry the same one. A
    /// caller who wants to retry later must pass its own id, because null gives a new id and so a
    /// new change.
    /// </summary>
    public Task AddInventory(InventoryItem item, int amount, string? idempotencyId = null) =>
        Call(Operations.AddInventory, new InventoryChange(item, amount, idempotencyId ?? NewIdempotencyId()));

    public Task SubtractInventory(InventoryItem item, int amount, string? idempotencyId = null) =>
        Call(Operations.SubtractInventory, new InventoryChange(item, amount, idempotencyId ?? NewIdempotencyId()));

    /// <inheritdoc cref="RefundRequest"/>
    public Task Refund(string idempotencyId) => Call(Operations.Refund, new RefundRequest(idempotencyId));

    public Task Purchase(PurchaseRequest request) => Call(Operations.Purchase, request);
}
