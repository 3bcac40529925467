using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Nilowise.Server;

/// <summary>A running backend, inside the game or on its own. Disposing it finishes the requests under way and closes the database.</summary>
public sealed class BackendHost : IAsyncDisposable
{
    internal const int MaxBodyBytes = 256 * 1024;

    private readonly WebApplication _app;
    private readonly Database _database;

    private BackendHost(WebApplication app, Database database)
    {
        _app = app;
        _database = database;
    }

    /// <summary>The first address it listens on, with the port it was given.</summary>
    public Uri Address { get; private set; } = null!;

    /// <summary>Returns at once and starts on the thread pool; the task ends when requests are being answered.</summary>
    /// <exception cref="StartupException">An operator file or a setting is bad.</exception>
    public static Task<BackendHost> Start(BackendOptions options) => Task.Run(async () =>
    {
        var builder = CreateBuilder(options);
        var database = await Database.Open(options);
        builder.Services.AddSingleton(database);
        var host = new BackendHost(builder.Build(), database);
        try
        {
            await host.Listen();
            return host;
        }
        catch
        {
            await host.DisposeAsync();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
        await _database.DisposeAsync().ConfigureAwait(false);
    }

    private async Task Listen()
    {
        // Believed only from a proxy on this computer.
        _app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        _app.UseMiddleware<ErrorReplies>();
        ActivatorUtilities.CreateInstance<Endpoints>(_app.Services).Map(_app);
        await _app.StartAsync();
        Address = new Uri(_app.Urls.First());
    }

    private static WebApplicationBuilder CreateBuilder(BackendOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = options.Certificate);
        }).UseUrls(options.Urls);

        var files = new OperatorFiles(options.DataDirectory);
        var catalog = new Catalog(files);
        builder.Services
            .AddRoutingCore()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(5))
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .AddSingleton(options)
            .AddSingleton(options.Logging)
            .AddSingleton(options.Clock)
            .AddSingleton(catalog)
            .AddSingleton(new TitleData(files))
            .AddSingleton(new News(files))
            .AddSingleton(new CodeBook(files, catalog))
            .AddSingleton<IdentityProviders>()
            .AddSingleton<Tokens>()
            .AddSingleton<GuessLimiter>()
            .AddSingleton<AccountService>()
            .AddSingleton<ProfileService>()
            .AddSingleton<UserDataService>()
            .AddSingleton<InventoryService>()
            .AddSingleton<CodeService>()
            .AddHostedService<Sweeper>();
        return builder;
    }

    /// <summary>Leaves the process's signals to its owner; the default lifetime would swallow the game's Ctrl+C.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
