/*
 * Holds the names of the online scenes and templates, and registers a builder for each of them.
 * LaunchScene passes the same constants to the App, so a name changed here stays matched in both
 * places.
 */
using Nilowise.Online;

namespace Nilowise.Content.Multiplayer;

/// <summary>Playing together: the way in, the hub, and the networked objects that every peer spawns alike.</summary>
public static class OnlineContent
{
    public const string IntroScene = OnlineIntroSceneController.SceneName;
    public const string HubScene = "online_hub";
    public const string PlayerTemplate = "online/player";
    public const string SessionTemplate = "online/session";

    public static void Register()
    {
        Assets.AddScene(VYKTitleController.MultiplayerScene, LaunchScene.Build);
        Assets.AddScene(IntroScene, IntroScreen.Build);
        Assets.AddScene(HubScene, HubMap.Build);
        Assets.AddScene(StagingRoom.Scene, StagingRoom.Build);
        Assets.AddScene(GameOverScene.Scene, GameOverScene.Build);
        OnlineGames.Register();
        // The templates are functions, so each spawn builds new objects with a Player or Session
        // of its own.
        Assets.AddTemplate(PlayerTemplate, () => new SceneObject("player", new NetObject(), new Player()));
        Assets.AddTemplate(SessionTemplate, () => new SceneObject("session", new NetObject(), new Session()));
        Assets.AddTemplate(WorldList.RowTemplate, WorldList.Row);
    }
}
