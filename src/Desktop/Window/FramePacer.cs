using System.Diagnostics;
using static SDL.SDL3;

namespace Nilowise.Desktop;

/// <summary>Holds the loop to <see cref="Platform.TargetFrameRate"/> where the display does not.</summary>
internal sealed class FramePacer
{
    /// <summary>A frame this nearly due is let through, so as not to fight a display that has the same rate.</summary>
    private const double Slack = 0.002;

    private long _lastFrame = Stopwatch.GetTimestamp();

    /// <summary>Waits until a frame is due and answers the seconds since the last.</summary>
    public float NextFrame()
    {
        double early = Platform.TargetFrameRate > 0 ? 1.0 / Platform.TargetFrameRate - Stopwatch.GetElapsedTime(_lastFrame).TotalSeconds : 0;
        if (early > Slack)
            SDL_DelayNS((ulong)(early * 1e9));
        long now = Stopwatch.GetTimestamp();
        float seconds = (float)Stopwatch.GetElapsedTime(_lastFrame, now).TotalSeconds;
        _lastFrame = now;
        return seconds;
    }
}
