using System.Net;

namespace Nilowise.Server;

/// <summary>
/// Counts wrong world codes by address, in fixed periods. Four characters are few, so without this a stranger could walk
/// through them all and into a family's private world.
/// </summary>
internal sealed class CodeGuesses(RelayOptions options)
{
    private readonly Dictionary<IPAddress, (long Period, int Wrong)> _counts = [];

    private long Period => options.Clock.GetUtcNow().ToUnixTimeMilliseconds() / (long)options.GuessPeriod.TotalMilliseconds;

    public bool MayGuess(IPAddress address) =>
        !_counts.TryGetValue(address, out var count) || count.Period != Period || count.Wrong < options.WrongCodes;

    public void Wrong(IPAddress address)
    {
        long period = Period;
        if (_counts.Count > 10_000)
            _counts.Clear();
        _counts[address] = _counts.TryGetValue(address, out var count) && count.Period == period ? (period, count.Wrong + 1) : (period, 1);
    }
}
