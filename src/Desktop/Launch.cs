using KORVEN.VYK;
using Nilowise.Content;

namespace Nilowise.Desktop;

internal static class Launch
{
    /// <summary>Registers the content and asks for the first scene.</summary>
    public static void Begin(Options options)
    {
        // Only a game in real time feels a first call; on a stepped clock the warm-up would just take the processor.
        if (!Background.HoldsFrames)
            Warmup.StartOnTitle();
        Platform.IsDeveloper = options.IsDeveloper;
        GameContent.Register();
        string scene = options.Scene ?? Main.BootScene;
        if (!Assets.HasScene(scene))
            throw new CannotStartException($"There is no scene named '{scene}'. There are: {string.Join(", ", Assets.SceneNames)}.");
        MainThread.Adopt();
        Main.Start(scene);
    }
}
