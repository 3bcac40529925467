/*
 * Wraps typed handlers as POST endpoints that speak JSON. Lookup and Command adapt their handlers
 * and pass them to Query, which authenticates; Anonymous skips the token and supplies the remote
 * address instead. Both Query and Anonymous end in Post, which registers the route and writes the
 * reply.
 */
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Nilowise.Server;

/// <summary>Binds operations to their handlers. A handler learns who the player is from the token and from nothing else.</summary>
internal sealed class OperationRoutes(IEndpointRouteBuilder routes, Tokens tokens)
{
    private const string Bearer = "Bearer ";

    public void Anonymous<TRequest, TReply>(Operation<TRequest, TReply> operation, Func<TRequest, IPAddress?, Task<TReply>> handle) =>
        Post(operation.Path, async context => await handle(await Read<TRequest>(context), context.Connection.RemoteIpAddress));

    /// <summary>
    /// The arguments are evaluated left to right, so a bad token is refused before the body is
    /// read.
    /// </summary>
    public void Query<TRequest, TReply>(Operation<TRequest, TReply> operation, Func<Caller, TRequest, Task<TReply>> handle) =>
        Post(operation.Path, async context => await handle(await Authenticate(context), await Read<TRequest>(context)));

    /// <summary>For what is the same for every signed-in player.</summary>
    public void Lookup<TRequest, TReply>(Operation<TRequest, TReply> operation, Func<TRequest, TReply> handle) =>
        Query(operation, (_, request) => Task.FromResult(handle(request)));

    /// <summary>
    /// Returns Nothing.Value so that a command, too, is answered with a JSON body.
    /// </summary>
    public void Command<TRequest>(Operation<TRequest, Nothing> operation, Func<Caller, TRequest, Task> handle) =>
        Query(operation, async (caller, request) =>
        {
            await handle(caller, request);
            return Nothing.Value;
        });

    /// <summary>
    /// The handler finishes before writing begins, so an exception from it still finds a response
    /// that ErrorReplies can fill.
    /// </summary>
    public void Post<TReply>(string path, Func<HttpContext, Task<TReply>> handle) =>
        routes.MapPost(path, async context => await context.Response.WriteAsJsonAsync(await handle(context), BackendJson.Options));

    private Task<Caller> Authenticate(HttpContext context)
    {
        // "bearer abc" yields "abc", as the scheme's case is ignored. A missing header or another
        // scheme yields "", and the verdict is left to Tokens.
        string header = context.Request.Headers.Authorization.ToString();
        return tokens.Authenticate(header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase) ? header[Bearer.Length..] : "");
    }

    private static async Task<T> Read<T>(HttpContext context)
    {
        Require.That(context.Request.HasJsonContentType(), "The request must be JSON.");
        try
        {
            // The JSON literal null ends as "empty", while a body of no bytes is a JsonException
            // and ends as "malformed". A body over the server's limit throws neither and reaches
            // ErrorReplies as a 413.
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, BackendJson.Options, context.RequestAborted)
                ?? throw Require.Invalid("The request is empty.");
        }
        catch (JsonException e)
        {
            throw Require.Invalid("The request is malformed.", $"Something is missing or of the wrong type at {e.Path}.");
        }
    }
}
