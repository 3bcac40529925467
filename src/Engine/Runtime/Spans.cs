using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Nilowise.Engine;

/// <summary>
/// Times the phases of slow work, in wall time and in the processor time of the thread that did it, while someone is recording.
/// Otherwise a span costs one read of a field.
/// </summary>
public static class Spans
{
    private static ConcurrentQueue<Span>? _recording;
    private static long _since;

    public readonly record struct Span(string Name, int Thread, double StartMs, double WallMs, double ThreadMs);

    public static void Record()
    {
        _since = Stopwatch.GetTimestamp();
        _recording = [];
    }

    /// <summary>What was recorded since <see cref="Record"/>, in the order the spans ended; recording stops.</summary>
    public static Span[] Stop()
    {
        var recorded = Interlocked.Exchange(ref _recording, null);
        return recorded is null ? [] : [.. recorded];
    }

    /// <summary>Times the block of a <c>using</c> on this thread.</summary>
    public static Timer Time(string name) => _recording is null ? default : new(name, Stopwatch.GetTimestamp(), ThreadTime());

    /// <summary>Times work on this thread, and its result.</summary>
    public static T Time<T>(string name, Func<T> work)
    {
        using var _ = Time(name);
        return work();
    }

    public readonly struct Timer(string? name, long start, double thread) : IDisposable
    {
        public void Dispose()
        {
            if (name is null || _recording is not { } recording)
                return;
            double startMs = Stopwatch.GetElapsedTime(_since, start).TotalMilliseconds;
            recording.Enqueue(new(name, Environment.CurrentManagedThreadId, startMs, Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadTime() - thread));
        }
    }

    private static double ThreadTime()
    {
        if (!OperatingSystem.IsLinux())
            return double.NaN;
        _ = ClockGetTime(ThreadClock, out var now);
        return now.Seconds * 1e3 + now.Nanoseconds / 1e6;
    }

    private const int ThreadClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

#pragma warning disable SYSLIB1054 // the generated form needs unsafe code, for one call that marshals nothing
    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);
#pragma warning restore SYSLIB1054
}
