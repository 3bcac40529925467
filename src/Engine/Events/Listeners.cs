namespace Nilowise.Engine;

/// <summary>Counts the listeners added at run time to signals that are still alive, so that a leak of them can be measured.</summary>
public static class Listeners
{
    private static readonly List<WeakReference<ICountsListeners>> Tracked = [];

    static Listeners() => GameLoop.Resetting += () =>
    {
        lock (Tracked)
            Tracked.Clear();
    };

    /// <summary>The live listeners added to signals that are still reachable.</summary>
    public static int Count
    {
        get
        {
            lock (Tracked)
            {
                Tracked.RemoveAll(reference => !reference.TryGetTarget(out _));
                return Tracked.Sum(reference => reference.TryGetTarget(out var signal) ? signal.AddedCount : 0);
            }
        }
    }

    internal static void Track(ICountsListeners signal)
    {
        lock (Tracked)
            Tracked.Add(new(signal));
    }
}

internal interface ICountsListeners
{
    int AddedCount { get; }
}
