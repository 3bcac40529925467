/*
 * Builds the waiting screen, with sky, clouds, logo, spinner and a seconds counter on one canvas,
 * and hands the canvas group and the counter's text to an InitController on the same object.
 */
namespace Nilowise.Content.Title;

/// <summary>It has no words, because the player's language is not known yet.</summary>
internal static class BootScene
{
    public static SceneObject[] Build()
    {
        var screen = Widgets.Screen("Boot", CanvasOrder.Boot).With(new CanvasGroup().As(out var group));
        screen.Put("Sky", new Image { Sprite = Sprite.Solid, Color = Sky, BlocksPointer = true }, 0, 0).Fill();
        screen.DriftingClouds();
        screen.GameLogo().At(0, 70);
        screen.Spinner(72).At(0, -130);
        var seconds = screen.Caption("00.0", 28, Blue).Sized(160, 44).At(0, -200);
        return [screen.With(new InitController { _canvasGroup = group, timeCountText = seconds }).SceneObject];
    }
}
