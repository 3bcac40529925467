namespace Nilowise.Content;

public static class GameContent
{
    /// <summary>Tells the catalogue about every scene, template, table and sound. Nothing is built until it is asked for.</summary>
    public static void Register()
    {
        Tables.Register();
        CoreContent.Register();
        SoundContent.Register();
        AccountsContent.Register();
        AvatarContent.Register();
        TownLife.Register();
        WorldScene.Register();
        Missions.Register();
        Multiplayer.OnlineContent.Register();
        Widgets.Register();
        EngineGallery.Register();
        TryOutScenes.Register();
        CityContexts.Register();
        FurnitureContent.Register();
        Pets.PetsContent.Register();
        Assets.AddScene(Clips.ClipSheet.SceneName, Clips.ClipSheet.Build);
    }
}
