namespace Nilowise.Server;

/// <summary>A bucket of messages that refills at a steady rate; a peer that empties it is flooding.</summary>
internal sealed class FloodGate(int perSecond, int burst, long startTicks)
{
    private double _tokens = burst;
    private long _last = startTicks;

    public bool Admit(long nowTicks)
    {
        _tokens = Math.Min(burst, _tokens + (nowTicks - _last) * perSecond / (double)TimeSpan.TicksPerSecond);
        _last = nowTicks;
        if (_tokens < 1)
            return false;
        _tokens--;
        return true;
    }
}
