using KORVEN.VYK;
using Nilowise.Content;

namespace Nilowise.Desktop;

internal static class Launch
{
    /// <summary>Registers the content and asks for the first scene.</summary>
    public static void Begin(Options options)
    {
        // A stepped clock waits for any first call anyway; a game in real time compiles ahead what it will call.
        if (!Background.HoldsFrames)
            Warmup.Start();
        Platform.IsDeveloper = options.IsDeveloper;
        GameContent.Register();
        string scene = options.Scene ?? Main.BootScene;
        if (!Assets.HasScene(scene))
            throw new CannotStartException($"There is no scene named '{scene}'. There are: {string.Join(", ", Assets.SceneNames)}.");
        MainThread.Adopt();
        Main.Start(scene);
    }
}
