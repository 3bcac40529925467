/*
 * Runs the desktop game, or the shot command when that is the first argument. Main sends either
 * one through Run, which parses the options and then calls the command, whose result becomes the
 * exit code. Play sets up the profile, platform, window, sound and network, then steps and draws
 * frames until a quit is requested.
 */
namespace Nilowise.Desktop;

/// <summary>The game cannot run here; the message is one sentence for the player.</summary>
internal sealed class CannotStartException(string message) : Exception(message);

internal static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        try
        {
            return arguments is ["shot", .. var rest] ? Run(rest, Shot.Parse, Shot.Usage, shot => shot.Take()) : Run(arguments, Options.Parse, Options.Usage, Play);
        }
        catch (CannotStartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return CannotStart;
        }
    }

    private static int Run<T>(string[] arguments, Func<string[], T> parse, string usage, Func<T, int> command)
    {
        T options;
        try
        {
            options = parse(arguments);
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n{usage}");
            return BadUsage;
        }
        // Stays outside the try, so a FormatException thrown by the command itself is not reported
        // as bad usage.
        return command(options);
    }

    private static int Play(Options options)
    {
        if (options.WantsHelp)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }
        using var profile = new Profile(options.Profile);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash((Exception)crash.ExceptionObject, profile);
        Platform.Shell = new DesktopShell();
        Platform.Secrets = new SecretStore(profile.Folder);
        // Registration goes on while the window and sound open; Launch.Begin waits for it, so no
        // frame is stepped before the content is there.
        Launch.Prepare(options);
        using var window = GameWindow.Open();
        using var sound = SoundDevice.Open(Audio.Mixer);
        // Must come before Launch.Begin, which starts the title warm-up only when this is false.
        Background.HoldsFrames = false;
        using var backend = new GameBackend(profile, options.Backend);
        using var relayLogging = GameBackend.LoggingTo(profile);
        using var relay = new GameRelay(options.Relay, relayLogging);
        // An unknown scene throws CannotStartException here, which Main turns into exit code 1.
        Launch.Begin(options);
        using var signals = new QuitSignals();
        var pacer = new FramePacer();
        while (!Platform.IsQuitRequested)
        {
            window.PumpEvents();
            GameLoop.Step(pacer.NextFrame());
            window.Draw();
        }
        GameLoop.Quit();
        return 0;
    }

    private static void ReportCrash(Exception exception, Profile profile)
    {
        Log.Exception(exception);
        Console.Error.WriteLine($"Nilowise has stopped. What happened is in the log in {profile.LogFolder}.");
    }
}
