using System.Globalization;

namespace KORVEN.VYK;

/// <summary>The town keeps its time in UTC ticks, so that it passes while the game is closed.</summary>
public static class Ticks
{
    public static long Now => Platform.UtcNow.Ticks;

    public static long In(double seconds) => Now + Span(seconds);

    public static long Span(double seconds) => (long)(seconds * TimeSpan.TicksPerSecond);

    public static double SecondsSince(long tick) => (double)(Now - Math.Max(0, tick)) / TimeSpan.TicksPerSecond;

    /// <summary>Whole seconds to go. A clock that was put back must not stretch a job, so its end is at most its duration away.</summary>
    public static int CountDown(ref long finishTick, int duration)
    {
        finishTick = Math.Clamp(finishTick, 0, In(duration));
        return int.CreateSaturating((finishTick - Now) / TimeSpan.TicksPerSecond);
    }

    public static string Text(long tick) =>
        new DateTime(Math.Clamp(tick, 0, DateTime.MaxValue.Ticks)).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
