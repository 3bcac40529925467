/*
 * Plays a single run inside this process. Play sets up the profile, clock, shell, secrets, backend
 * and relay, launches the game and hands over to the run's script, which moves the game on by
 * calling Step. Log messages arrive through Hear; a logged fault makes the next check throw, and
 * Play turns any exception from the launch or the script into a printed explanation and a false
 * result. The state is static and is not reset, so a process should play one run only.
 */
using System.Collections.Concurrent;
using Nilowise.Desktop;

namespace Nilowise.Playthroughs;

internal sealed class PlaythroughException(string message) : Exception(message);

/// <summary>The game inside this process, started as the desktop starts it but on a stepped clock.</summary>
internal static class GameRun
{
    private const int LogLinesShown = 12;

    /// <summary>
    /// Messages are only peeked at, not removed, so after one fault each later step throws too,
    /// even if a script caught the first exception.
    /// </summary>
    private static readonly ConcurrentQueue<string> Faults = [];
    private static readonly ConcurrentQueue<string> RecentLog = [];
    private static readonly System.Diagnostics.Stopwatch Awake = System.Diagnostics.Stopwatch.StartNew();
    private static int _shotCount;

    public static Assignment Assignment { get; private set; } = null!;

    public static WatchedShell Shell { get; } = new();

    public static string ProfileFolder { get; private set; } = "";

    public static bool Play(Assignment assignment)
    {
        Assignment = assignment;
        var run = assignment.Script.Runs[assignment.RunIndex!.Value];
        // Subscribed after Assignment is set, because Hear reads it for each message.
        Log.Written += Hear;
        ProfileFolder = Path.Combine(assignment.Folder, run.Profile);
        // Gets the folder before the Profile is created on it.
        run.Tamper?.Invoke(ProfileFolder);
        using var profile = new Profile(Path.Combine(assignment.Folder, run.Profile));
        // Declared outside the try, so it is still open when Explain saves its picture; the
        // backend and relay are already disposed by then.
        using var window = assignment.Shots is null ? null : GameWindow.Open(assignment.Size, Quality.Full);
        Platform.Clock = new SteppedClock(run.After);
        Platform.Shell = Shell;
        Platform.Secrets = new SecretStore(profile.Folder, prefersKeyStore: false);
        // The same run draws the same random numbers each time it is played.
        Rand.Seed(assignment.RunIndex.Value);
        try
        {
            run.Prepare?.Invoke();
            using var backend = new GameBackend(profile, run.Server?.Invoke());
            using var relay = new GameRelay(assignment.RelayPort is { } port ? ("127.0.0.1", port) : null,
                Microsoft.Extensions.Logging.Abstractions.NullLoggerFactory.Instance);
            Launch.Begin(new() { IsDeveloper = run.Scene is not null, Scene = run.Scene });
            if (run.Scene is not null)
                DBLocalizeText.Instance.Language = assignment.Language;
            Step();
            run.Script();
            SteppedClock.NoteTheEnd();
            GameLoop.Quit();
            // Catches faults logged while quitting, which no further Step would report.
            ThrowOnFault();
            return true;
        }
        catch (Exception failure)
        {
            Explain(failure);
            return false;
        }
    }

    /// <summary>Runs after every frame: a script's look-out for what lasts only a moment while it does something else.</summary>
    public static event Action? Stepped;

    public static void Step()
    {
        GameLoop.Step();
        (Platform.Clock as SteppedClock)?.Tick();
        KeepToTheWallClock();
        // Handlers run before the fault check, so they still see a frame that logged a fault, and
        // a fault they log fails this same step.
        Stepped?.Invoke();
        ThrowOnFault();
    }

    /// <summary>Friends on other computers live in real time, so a run that plays with them must not run ahead of it.</summary>
    private static void KeepToTheWallClock()
    {
        if (Assignment.RelayPort is null)
            return;
        // At 12.0 s of game time and 11.5 s of real time this sleeps 0.5 s. A game that lags
        // behind is not hurried.
        double ahead = Time.UnscaledNow - Awake.Elapsed.TotalSeconds;
        if (ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
    }

    public static void SaveShot(string name)
    {
        // The run's number from 1 is followed by the shot's in two digits: run index 0 and its
        // third shot give 103.
        if (Assignment.Shots is { } folder)
            ScreenCapture.SavePng(Path.Combine(folder, $"{Assignment.Script.Name}-{Assignment.Language}-{Assignment.RunIndex + 1}{++_shotCount:00}-{name}.png"));
    }

    private static void ThrowOnFault()
    {
        if (Faults.TryPeek(out string? fault))
            throw new PlaythroughException(fault);
    }

    private static void Hear(LogLevel level, string message)
    {
        string line = $"  {Time.UnscaledNow,7:F2} {message}";
        if (Assignment.PrintsLog)
            Console.WriteLine(line);
        if (level == LogLevel.Fault)
            Faults.Enqueue(message);
        else
            RecentLog.Enqueue(line);
        // Each message adds at most one line, so dropping one is enough to hold the queue at its
        // limit. Faults are kept out of it.
        if (RecentLog.Count > LogLinesShown)
            RecentLog.TryDequeue(out _);
    }

    private static void Explain(Exception failure)
    {
        // The text is printed before the picture is tried, so a failure to save cannot lose it.
        Console.WriteLine(string.Join('\n', RecentLog));
        Console.WriteLine($"Run {Assignment.RunIndex + 1} failed at {Time.UnscaledNow:F2} s in {string.Join(", ", Scenes.Loaded)}: {failure}");
        Console.WriteLine($"On screen: {string.Join(" | ", UserInterface.VisibleLabels.Select(label => label.Text))}");
        SaveShot("failure");
    }
}
