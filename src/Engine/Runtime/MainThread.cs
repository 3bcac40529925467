using System.Collections.Concurrent;

namespace Nilowise.Engine;

/// <summary>The way back from other threads: everything in a scene is touched on the main thread only.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>Runs the action at the start of the next frame.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Makes every <c>await</c> on this thread resume at the start of a frame.</summary>
    public static void Adopt() => SynchronizationContext.SetSynchronizationContext(new FrameContext());

    internal static void RunPosted()
    {
        for (int waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
    }

    internal static void Reset() => Posted.Clear();

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
    }
}
