/*
 * Queues entities with their due time; Run destroys those that are due and closes the gaps, while
 * Reset forgets them all.
 */
namespace Nilowise.Engine;

internal static class Destruction
{
    private static readonly List<(Entity Entity, double Due)> Doomed = [];

    public static void Schedule(Entity entity, float delay)
    {
        // A delayed request leaves the flag as it was, so copies made while it waits still include
        // the entity.
        entity.IsDoomed |= delay <= 0;
        Doomed.Add((entity, Time.Exact + delay));
    }

    public static void Run()
    {
        // Destroying may doom more, so the list can grow while it is walked.
        int kept = 0;
        for (int i = 0; i < Doomed.Count; i++)
        {
            var doomed = Doomed[i];
            if (doomed.Due <= Time.Exact)
                doomed.Entity.DestroyNow();
            else if (!doomed.Entity.IsDestroyed)
                Doomed[kept++] = doomed;
        }
        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    public static void Reset() => Doomed.Clear();
}
