using Nilowise.Content.Multiplayer;

namespace Nilowise.Playthroughs;

internal static partial class Play
{
    public const string AloneButton = "Ways/Alone";
    public const string PublicButton = "Lobby ways/Public";
    public const string PrivateButton = "Lobby ways/Private";

    public static App Together => Scenes.Find<App>() ?? throw new PlaythroughException("Expected to be playing together.");

    /// <summary>The avatar that the child drives on this computer.</summary>
    public static KORVENNetworkCharacterController MyAvatar =>
        Together.GetPlayer()?.SceneCharacter ?? throw new PlaythroughException("Expected an avatar of my own.");

    /// <summary>From the title's mode panel to the way in; with <paramref name="withLobby"/>, until the lobby has answered too.</summary>
    public static void EnterTogether(bool withLobby = true)
    {
        Press(MultiplayerButton);
        WaitForScene(OnlineContent.IntroScene);
        // The lobby answers over the network, which a busy computer slows by the wall clock while game time runs on.
        WaitUntil(() => CanPress(AloneButton) && (!withLobby || CanPress(PublicButton)) && !IsShown(Curtain.Address), seconds: 60, what: "the way in");
    }

    /// <summary>Waits until the hub is shown and this child may walk in it.</summary>
    public static void WaitForHub()
    {
        WaitForScene(OnlineContent.HubScene);
        WaitUntil(() => Together.AllowInput && Together.GetPlayer()?.SceneCharacter is not null && !IsShown(Curtain.Address) && CanPress("$Joystick"),
            what: "the hub, ready to walk");
    }

    /// <summary>From the plaza, onto a game's doormat until its game is offered, then through its staging room into its map.</summary>
    public static void StartGameFromHub(string id)
    {
        var game = OnlineGames.Find(id) ?? throw new PlaythroughException($"Expected a game '{id}'.");
        var door = HubPlaza.Entrances.First(entrance => entrance.Game == id).Door;
        Expect(Within(LongestWalk, () =>
        {
            var here = MyAvatar.SceneObject.Position;
            Steer(Vector3.Distance(here, door) > 0.3f ? (door - here).XZ() : default);
            return Offers(game.Action);
        }), $"'{game.Action}' on offer at the {id} entrance, but the walk ended at {MyAvatar.SceneObject.Position}");
        Steer(default);
        PressAction(game.Action);
        WaitForScene(StagingRoom.Scene);
        WaitUntil(() => CanPress("Ready panel/Ready") && !IsShown(Curtain.Address), what: "the staging room");
        Shot($"{id} staging");
        Press("Ready panel/Ready");
        WaitUntil(() => CanPress("Ready panel/Start"), what: "the start, once everyone is ready");
        Press("Ready panel/Start");
        WaitForScene(game.Scene);
    }
}
