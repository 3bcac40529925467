using KORVEN.VYK;
using Nilowise.Content;

namespace Nilowise.Desktop;

internal static class Launch
{
    private static Task? _registering;

    /// <summary>Starts registering the content on another thread, so that it goes on while the window opens.</summary>
    public static void Prepare(Options options) => _registering = Register(options);

    /// <summary>Registers the content, or waits for <see cref="Prepare"/> to have, and asks for the first scene.</summary>
    public static void Begin(Options options)
    {
        // Only a game in real time feels a first call; on a stepped clock the warm-up would just take the processor.
        if (!Background.HoldsFrames)
            Warmup.StartOnTitle();
        (Interlocked.Exchange(ref _registering, null) ?? Register(options)).GetAwaiter().GetResult();
        string scene = options.Scene ?? Main.BootScene;
        if (!Assets.HasScene(scene))
            throw new CannotStartException($"There is no scene named '{scene}'. There are: {string.Join(", ", Assets.SceneNames)}.");
        MainThread.Adopt();
        Main.Start(scene);
    }

    private static Task Register(Options options)
    {
        // A scene is built by tasks that wait for each other's parts. With no more threads than cores, the pool adds the missing
        // ones only a little at a time, and a load stalled for seconds.
        ThreadPool.GetMinThreads(out int workers, out int completions);
        ThreadPool.SetMinThreads(Math.Max(workers, 4 * Environment.ProcessorCount), completions);
        Platform.IsDeveloper = options.IsDeveloper;
        return Task.Run(GameContent.Register);
    }
}
