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

    /// <summary>Walks this child's avatar along the plaza's paths to the place, or until <paramref name="until"/> holds.</summary>
    public static void WalkAvatarTo(Vector3 place, Func<bool>? until = null)
    {
        Expect(Navigation.Sample(place, 3, out var goal), $"walkable ground near {place}");
        bool arrived = Within(30, () =>
        {
            SteerAlong(MyAvatar.SceneObject.Position, goal);
            return until?.Invoke() == true || Vector3.Distance(MyAvatar.SceneObject.Position, goal) < 0.4f;
        });
        Steer(default);
        Expect(arrived, $"my avatar to reach {place}, not stop at {MyAvatar.SceneObject.Position}");
    }

    /// <summary>From the plaza through a game's entrance and its staging room to its map, until its round starts.</summary>
    public static T StartGameFromPlaza<T>(string id, bool withShots) where T : NetworkGameBase
    {
        string action = OnlineGames.Find(id)!.Action;
        var door = HubPlaza.Entrances.Single(entrance => entrance.Game == id).Door;
        WalkAvatarTo(door, until: () => Offers(action));
        if (withShots)
            Shot($"at the {id} entrance");
        PressAction(action);

        WaitForScene(StagingRoom.Scene);
        WaitUntil(() => CanPress("Ready panel/Ready") && !IsShown(Curtain.Address), what: "the staging room");
        WaitToSee(string.Format(System.Globalization.CultureInfo.InvariantCulture, DBLocalizeText.Instance.GetText("[[online_waiting_ready]]"), 1, 1));
        Expect(!CanPress("Ready panel/Start"), "no start before everyone is ready");
        Press("Ready panel/Ready");
        WaitUntil(() => CanPress("Ready panel/Start"), 3, "the start, once I am ready");
        if (withShots)
            Shot($"{id} staging");
        Press("Ready panel/Start");

        WaitUntil(() => Scenes.Find<T>() is { IsSpawned: true } && !IsShown(Curtain.Address), what: $"the {id} map");
        var game = Scenes.Find<T>()!;
        if (withShots)
            Shot($"{id} waiting and counting");
        WaitUntil(() => game.GameState == MiniGameState.Playing && CanPress("$Joystick"), 10, $"the {id} round to start");
        return game;
    }

    /// <summary>Game over after a round: my name and my points under me, then back to the plaza.</summary>
    public static void BackToPlazaFromGameOver(string id, bool withShots)
    {
        WaitForScene(GameOverScene.Scene);
        WaitUntil(() => CanPress("Choices/To the plaza") && !IsShown(Curtain.Address), 15, "game over");
        int points = Together.LastScores[Together.Runner!.LocalPlayer];
        WaitUntil(() => Sees(Together.GetPlayer()!.Name) && FindAll("Tag 1/Plate").Count() == 1, 5, "my name and points under me");
        WaitToSee(points.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (withShots)
        {
            Pause(1);
            Shot($"{id} game over");
        }
        Press("Choices/To the plaza");
        WaitForHub();
    }

    /// <summary>From the plaza through the ice-cream entrance and the staging room, a whole round, and on to game over.</summary>
    public static void PlayIcecreamGame(bool withShots)
    {
        var game = StartGameFromPlaza<NetworkedIcecreamGameManager>("icecream", withShots);
        CatchIcecreams(game, withShots);
        BackToPlazaFromGameOver("icecream", withShots);
    }

    /// <summary>Runs for the shadow of whichever ice cream is falling, nearest first, until the round is over.</summary>
    private static void CatchIcecreams(NetworkedIcecreamGameManager game, bool withShots)
    {
        bool shotCatch = !withShots, shotFall = !withShots;
        Expect(Within(IcecreamGame.Seconds + 10, () =>
        {
            if (!game.Exists() || !game.IsSpawned || game.GameState != MiniGameState.Playing)
                return true;
            var here = MyAvatar.SceneObject.Position;
            var falling = game.Pool.Where(icecream => icecream.State == FallingIcecreamState.Falling)
                .MinBy(icecream => Vector3.Distance(icecream.SceneObject.Position with { Y = 0 }, here));
            if (falling is null)
                Steer(default);
            else
                SteerAlong(here, falling.SceneObject.Position with { Y = 0 });
            if (!shotFall && falling is { SceneObject.Position.Y: < 3.5f } && Vector3.Distance(falling.SceneObject.Position with { Y = 0 }, here) > 2.5f)
            {
                shotFall = true;
                Shot("an ice cream falling");
            }
            if (!shotCatch && game.TotalScore >= 3)
            {
                shotCatch = true;
                Shot("catching ice creams");
            }
            return false;
        }), "the round to end");
        Steer(default);
        Expect(Together.LastScores.GetValueOrDefault(Together.Runner!.LocalPlayer) >= 5, "to have caught some ice creams running for their shadows");
    }
}
