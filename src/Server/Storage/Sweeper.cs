/*
 * Runs as a hosted background service: one loop calls both deletes in turn, then waits on an
 * hourly timer driven by the injected clock.
 */
using System.Data.Common;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Nilowise.Server;

/// <summary>Deletes expired tokens and old guess counts, at start and then every hour.</summary>
internal sealed class Sweeper(Tokens tokens, GuessLimiter guesses, TimeProvider clock, ILogger<Sweeper> log) : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stopping)
    {
        using var timer = new PeriodicTimer(TimeSpan.FromHours(1), clock);
        do
        {
            // A database failure is only logged, so the loop lives to try again at the next tick.
            try
            {
                await tokens.DeleteExpired();
                await guesses.DeleteOld();
            }
            catch (DbException e)
            {
                log.LogWarning(e, "Could not sweep the database");
            }
        }
        while (await timer.WaitForNextTickAsync(stopping));
    }
}
