using System.Net;
using System.Net.Sockets;

namespace Nilowise.Server;

/// <summary>Who is guessing, and how many wrong guesses they get in a period.</summary>
internal sealed record Guesser(string Name, int Limit)
{
    /// <summary>Enough for a school behind one address to make its accounts in the same lesson.</summary>
    public const int AddressLimit = 200;

    public const int PlayerLimit = 10;

    public static Guesser Player(string id) => new($"player {id}", PlayerLimit);

    /// <summary>Null for this computer, whose user owns the database anyway.</summary>
    public static Guesser? At(IPAddress? address, string activity)
    {
        if (address is { IsIPv4MappedToIPv6: true })
            address = address.MapToIPv4();
        if (address is null || IPAddress.IsLoopback(address))
            return null;

        // One subscriber holds a whole IPv6 /64.
        byte[] network = address.AddressFamily == AddressFamily.InterNetworkV6 ? address.GetAddressBytes()[..8] : address.GetAddressBytes();
        return new Guesser($"{activity} {Convert.ToHexString(network)}", AddressLimit);
    }
}

/// <summary>
/// Limits wrong guesses. The counts are in the database, so they hold across servers; and an attempt is counted before it is
/// judged and forgiven afterwards, so sending many at once gains nothing.
/// </summary>
internal sealed class GuessLimiter(Database database, TimeProvider clock)
{
    public static readonly TimeSpan PeriodLength = TimeSpan.FromMinutes(10);

    private long Period => clock.GetUtcNow().ToUnixTimeSeconds() / (long)PeriodLength.TotalSeconds;

    public async Task<T> Attempt<T>(Guesser? guesser, Func<Task<T>> attempt, Func<T, bool> wasRight)
    {
        if (guesser is null)
            return await attempt();

        var row = new { guesser.Name, guesser.Limit, Period };
        int counted = await database.Write(sql => sql.Run(
            """
            INSERT INTO guesses (guesser, period, count) VALUES (@Name, @Period, 1)
            ON CONFLICT (guesser, period) DO UPDATE SET count = guesses.count + 1 WHERE guesses.count < @Limit
            """,
            row));
        if (counted == 0)
            throw new BackendException(BackendErrorCode.TooManyAttempts, "Too many tries. Please wait a few minutes.");

        var result = await attempt();
        if (wasRight(result))
            await database.Write(sql => sql.Run("UPDATE guesses SET count = count - 1 WHERE guesser = @Name AND period = @Period", row));
        return result;
    }

    public Task DeleteOld() => database.Write(sql => sql.Run("DELETE FROM guesses WHERE period < @Period", new { Period }));
}
