/*
 * Holds actions to run after a stretch of game time, in one list shared by all components. The
 * game loop calls Run once a frame, before that frame's ordinary routines resume; it fires due
 * calls in the order they were added and drops those whose owner is destroyed.
 */
namespace Nilowise.Engine;

internal static class DelayedCalls
{
    private static readonly Roster<Call> Pending = new();

    public static void Add(Component owner, string name, float delay, float interval, Action action) =>
        Pending.Add(new(owner, name, interval, action) { Due = Time.Exact + delay });

    public static void Cancel(Component owner, string? name)
    {
        foreach (var call in Pending)
        {
            if (call.Is(owner, name))
                Pending.Remove(call);
        }
    }

    public static bool IsPending(Component owner, string name)
    {
        foreach (var call in Pending)
        {
            if (call.Is(owner, name))
                return true;
        }
        return false;
    }

    public static void Run()
    {
        foreach (var call in Pending)
        {
            if (call.Owner.IsDestroyed)
                Pending.Remove(call);
            else if (call.Due <= Time.Exact)
                Fire(call);
        }
    }

    public static void Reset() => Pending.Clear();

    private static void Fire(Call call)
    {
        // Rescheduled or removed before the action runs, so the action may cancel or re-add its
        // own call. Counting from the old due time avoids drift: due at 1.0 with interval 0.5 and
        // fired at 1.01, it is next due at 1.5.
        if (call.Interval > 0)
            call.Due += call.Interval;
        else
            Pending.Remove(call);
        Log.Guard(call.Action);
    }

    private sealed record Call(Component Owner, string Name, float Interval, Action Action)
    {
        public double Due { get; set; }

        public bool Is(Component owner, string? name) => Owner == owner && (name is null || Name == name);
    }
}
