using Nilowise.Content;

namespace Nilowise.Desktop;

internal static class Launch
{
    /// <summary>Registers the content and asks for the first scene.</summary>
    public static void Begin(Options options)
    {
        Platform.IsDeveloper = options.IsDeveloper;
        GameContent.Register();
        if (options.Scene is not { } scene)
            return;
        if (!Assets.HasScene(scene))
            throw new CannotStartException($"There is no scene named '{scene}'. There are: {string.Join(", ", Assets.SceneNames)}.");
        Scenes.Load(scene);
    }
}
