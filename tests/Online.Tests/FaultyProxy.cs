/*
 * Forwards POST requests to the backend over loopback, passing on path, body and Authorization
 * header. The backend's answer is fetched before MayAnswer is asked, so a cut connection means a
 * lost answer and not a lost request.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Nilowise.Online.Tests;

/// <summary>Stands between client and backend, and lets a test decide what becomes of each POST.</summary>
internal sealed class FaultyProxy : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly HttpClient _backend;

    public FaultyProxy(Uri backend)
    {
        _backend = new HttpClient { BaseAddress = backend };
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        _app = builder.Build();
        _app.Run(Forward);
        // A constructor can't await. Starting on a pool thread keeps the continuations off the
        // caller's synchronization context, where they would wait for the very thread that is
        // blocked here.
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, so the true address is known only after the
    /// start.
    /// </summary>
    public Uri Address => new(_app.Urls.First());

    /// <summary>Given the request's body after the backend has dealt with it; false cuts the connection instead of answering.</summary>
    public Func<string, Task<bool>> MayAnswer { get; set; } = _ => Task.FromResult(true);

    public async ValueTask DisposeAsync()
    {
        // The server goes first, since a request still being forwarded needs the client.
        await _app.DisposeAsync();
        _backend.Dispose();
    }

    private async Task Forward(HttpContext context)
    {
        // Other methods get an empty answer with the default status and do not reach the backend.
        if (context.Request.Method != HttpMethods.Post)
            return;

        string body = await new StreamReader(context.Request.Body).ReadToEndAsync();
        using var request = new HttpRequestMessage(HttpMethod.Post, context.Request.Path.Value);
        request.Content = new StringContent(body, null, "application/json");
        request.Headers.TryAddWithoutValidation("Authorization", context.Request.Headers.Authorization.ToString());
        using var response = await _backend.SendAsync(request);
        context.Response.StatusCode = (int)response.StatusCode;
        if (await MayAnswer(body))
            await response.Content.CopyToAsync(context.Response.Body);
        else
            context.Abort();
    }
}
