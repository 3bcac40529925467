/*
 * Catches what the rest of the pipeline throws and answers with a JSON error. InvokeAsync wraps
 * the next step, Describe picks what the client may read, and StatusOf derives the HTTP status
 * from the error's code alone. Unexpected exceptions reach the log in full but the client only as
 * a general message.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using static Microsoft.AspNetCore.Http.StatusCodes;
using static Nilowise.Protocol.BackendErrorCode;

namespace Nilowise.Server;

/// <summary>Turns whatever a request throws into a status and a <see cref="BackendError"/>.</summary>
internal sealed class ErrorReplies(RequestDelegate next, ILogger<ErrorReplies> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            // Once the response has started its status can't change, and an aborted request has no
            // reader, so in both cases the exception passes on to the server.
            await next(context);
        }
        catch (Exception e) when (!context.RequestAborted.IsCancellationRequested && !context.Response.HasStarted)
        {
            var error = Describe(e);
            if (error.Code == ServerError)
                log.LogError(e, "{Path} failed", context.Request.Path);
            context.Response.StatusCode = StatusOf(error.Code);
            await context.Response.WriteAsJsonAsync(error, BackendJson.Options);
        }
    }

    /// <summary>
    /// The arm for status 413 must stay above the general BadHttpRequestException arm.
    /// </summary>
    private static BackendError Describe(Exception exception) => exception switch
    {
        BackendException refusal => refusal.Error,
        BadHttpRequestException { StatusCode: Status413PayloadTooLarge } => new(RequestTooLarge, "The request is too large."),
        BadHttpRequestException or InvalidDataException => new(InvalidRequest, "The request cannot be read."),
        _ => new(ServerError, "The server ran into a problem."),
    };

    /// <summary>
    /// A code without an arm becomes 409, as InsufficientFunds and AmountTooLarge do; a new code
    /// that means something else needs its own arm.
    /// </summary>
    private static int StatusOf(BackendErrorCode code) => code switch
    {
        InvalidRequest or ProviderNotConfigured => Status400BadRequest,
        NotAuthenticated or InvalidCredential => Status401Unauthorized,
        AccountNotFound or ItemNotFound => Status404NotFound,
        RequestTooLarge => Status413PayloadTooLarge,
        TooManyAttempts => Status429TooManyRequests,
        ServerError => Status500InternalServerError,
        ProviderUnavailable => Status502BadGateway,
        _ => Status409Conflict,
    };
}
