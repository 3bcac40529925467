/*
 * Maps each address of the backend to the service method that answers it. Map runs once while
 * BackendHost starts listening, and hands nearly all addresses to OperationRoutes, which reads the
 * body, checks the token and writes the reply. The health check and the browser's return from a
 * provider are plain GET routes that write their own responses. A check that fails here throws,
 * and ErrorReplies turns the exception into a status.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Nilowise.Server;

/// <summary>Which service answers which address.</summary>
internal sealed class Endpoints(
    Database database,
    Tokens tokens,
    IdentityProviders providers,
    AccountService accounts,
    ProfileService profiles,
    UserDataService userData,
    Catalog catalog,
    InventoryService inventory,
    TitleData titleData,
    News news,
    CodeService codes)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Operations.HealthPath, Health);
        routes.MapGet("/sign-in/return", ReturnToGame);

        var api = new OperationRoutes(routes, tokens);
        // Goes straight to Post because this request is a form rather than JSON, and carries no
        // token to check.
        api.Post(Operations.RedeemPath, Redeem);
        api.Anonymous(Operations.SignIn, accounts.SignIn);
        api.Anonymous(Operations.DescribeProvider, (request, _) => providers[request.Kind].Describe());
        api.Anonymous(Operations.ExchangeAuthCode, accounts.ExchangeAuthCode);

        api.Command(Operations.Link, accounts.Link);
        api.Command(Operations.UnlinkDevice, accounts.UnlinkDevice);
        api.Query(Operations.GetEntityToken, (caller, _) => tokens.Renew(caller));
        api.Query(Operations.GetProfile, (caller, _) => profiles.Get(caller));
        api.Command(Operations.SetDisplayName, profiles.SetDisplayName);
        api.Command(Operations.SetLanguage, profiles.SetLanguage);
        api.Query(Operations.GetUserData, (caller, _) => userData.Get(caller));
        api.Command(Operations.UpdateUserData, userData.Update);

        api.Lookup(Operations.GetTitleData, titleData.Get);
        // The request does not name a language, so the caller's profile is read first and its
        // language picks the news.
        api.Query(Operations.GetTitleNews, async (caller, request) => news.Get(request, (await profiles.Get(caller)).Language));

        api.Lookup(Operations.SearchCatalog, catalog.Search);
        api.Query(Operations.GetInventory, inventory.Get);
        api.Command(Operations.AddInventory, inventory.Add);
        api.Command(Operations.SubtractInventory, inventory.Subtract);
        api.Command(Operations.Refund, inventory.Refund);
        api.Command(Operations.Purchase, inventory.Purchase);
    }

    private async Task Health(HttpContext context)
    {
        // The query's result is ignored; what matters is that an unreachable database throws, so
        // the caller gets an error status instead of "ok".
        await database.Read(sql => sql.First<int>("SELECT 1"));
        await context.Response.WriteAsync("ok\n");
    }

    private async Task<RedeemReply> Redeem(HttpContext context)
    {
        // Only the media type is compared, so a charset after it does no harm. A missing header
        // gives null and is refused.
        bool isForm = context.Request.GetTypedHeaders().ContentType?.MediaType == "application/x-www-form-urlencoded";
        Require.That(isForm, "The request must be a form with uid and code.");
        var form = await context.Request.ReadFormAsync();
        return await codes.Redeem(form["uid"], form["code"], context.Connection.RemoteIpAddress);
    }

    /// <summary>Sends the browser on from a provider to the game, which began the state with the loopback port it waits on.</summary>
    private static Task ReturnToGame(HttpContext context)
    {
        string state = context.Request.Query["state"].ToString();
        Require.That(ushort.TryParse(state.Split('.')[0], out ushort port), "This sign-in was not started by the game.");
        context.Response.Redirect($"http://127.0.0.1:{port}/{context.Request.QueryString}");
        return Task.CompletedTask;
    }
}
