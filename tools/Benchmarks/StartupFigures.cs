using System.Diagnostics;
using System.Globalization;
using KORVEN.VYK;
using Nilowise.Desktop;

namespace Nilowise.Benchmarks;

/// <summary>
/// Starts the game afresh in a process of its own, as <c>./play</c> does with the built-in backend, and times it from the
/// moment that process was asked for. The same process then goes on to the title, the town and a mission for its peak memory.
/// </summary>
internal static class StartupFigures
{
    public const string InChild = "--startup-child";

    private const string Mission = "try-ambulance-round";
    private const int FramesOnEach = 120;

    public static async Task Measure()
    {
        // The clock is the system's monotonic one, which the started process reads too.
        string asked = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Nilowise.Benchmarks.dll"), InChild, asked];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;

        // The sound library complains where there is no sound card; that matters only if the game does not get through.
        var complaints = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The started game ended with exit code {child.ExitCode}. {await complaints}");
    }

    /// <param name="started">When the process was asked for, on the <see cref="Stopwatch"/>'s clock.</param>
    public static void MeasureHere(long started)
    {
        Launch.Prepare(new Options());
        using var window = GameWindow.Open();
        using var sound = SoundDevice.Open(Audio.Mixer);
        Background.HoldsFrames = false;
        using var backend = GameBackend.ThrowAway();
        Launch.Begin(new Options());
        var pacer = new FramePacer();
        for (int frame = 0; ; frame++)
        {
            window.PumpEvents();
            GameLoop.Step(pacer.NextFrame());
            window.Draw();
            if (frame == 0)
                Figures.Print("first_frame_ms", Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            if (Scenes.Active.Name == VYKIntroController.SceneName)
                break;
        }
        Figures.Print("boot_ms", Stopwatch.GetElapsedTime(started).TotalMilliseconds);

        Visit(window, VYKTitleController.SceneName, () => true);
        Visit(window, ScenarioController.SceneName, () => Scenes.Find<ScenarioController>() is { IsReady: true });
        Visit(window, Mission, () => Scenes.Find<Mission_Base>() is { MissionModel.IsPlaying: true });
        Figures.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }

    private static void Visit(GameWindow window, string scene, Func<bool> isReady)
    {
        Scenes.Load(scene);
        while (Scenes.IsChanging || !isReady())
            TownFigures.Play(window);
        for (int frame = 0; frame < FramesOnEach; frame++)
            TownFigures.Play(window);
    }
}
