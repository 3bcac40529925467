using KVSystem.Notification;
using Nilowise.Content.Title;

namespace Nilowise.Content;

/// <summary>What the game needs before any feature: the shared tables, the fade, the curtain, and the way from boot to title.</summary>
public static class CoreContent
{
    public static void Register()
    {
        Catalogue.Register();
        Assets.AddTemplate(nameof(ScreenFadeCanvas), Fade);
        Assets.AddTemplate(Curtain.Address, Curtain.Build);
        Assets.Add(NotificationContext.Address, () => new NotificationContext());
        Assets.AddScene(Main.SceneName, () => [Notices.Build()]);
        Assets.AddScene(Main.BootScene, BootScene.Build);
        Assets.AddScene(VYKIntroController.SceneName, IntroScene.Build);
        Assets.AddScene(VYKTitleController.SceneName, TitleScene.Build);
    }

    private static SceneObject Fade()
    {
        var screen = Widgets.Screen("Fade", CanvasOrder.Fade);
        var cover = screen.Put("Cover", new Image { Sprite = Sprite.Solid, Color = Haze, BlocksPointer = true }, 0, 0).Fill();
        return screen.With(new ScreenFadeCanvas { image = cover }).SceneObject;
    }
}
