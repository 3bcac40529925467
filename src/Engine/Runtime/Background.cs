using System.Collections.Concurrent;

namespace Nilowise.Engine;

/// <summary>Work off the frame.</summary>
public static class Background
{
    private static readonly ConcurrentQueue<Task> Pending = [];

    /// <summary>
    /// A stepped clock outruns real work, so there each frame first waits for the work started before it. A window that
    /// runs in real time turns this off.
    /// </summary>
    public static bool HoldsFrames { get; set; } = true;

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task Run(Func<Task> work) => Track(Task.Run(work));

    /// <summary>
    /// Whether a routine may go on past the task. On a stepped clock, work started this frame counts as done only from the next
    /// frame, however soon it really ended, so that the number of frames a thing takes never depends on the machine's load.
    /// </summary>
    internal static bool IsSettled(Task task) => task.IsCompleted && (Pending.IsEmpty || !Pending.Contains(task));

    internal static void CatchUp()
    {
        while (Pending.TryDequeue(out var task))
            Task.WaitAny(task);
    }

    internal static void Reset()
    {
        CatchUp();
        HoldsFrames = true;
    }

    private static T Track<T>(T task) where T : Task
    {
        if (HoldsFrames)
            Pending.Enqueue(task);
        return task;
    }
}
