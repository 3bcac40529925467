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

    /// <summary>Types a world's code into the way in, over whatever was there, and asks to join.</summary>
    public static void JoinByCode(string code)
    {
        Press("Code");
        Tap(Key.End);
        for (int i = 0; i < WorldCode.ShownLength; i++)
            Tap(Key.Backspace);
        TypeInto("Code", code);
        Press("Join code");
    }

    /// <summary>From the boot, this child opens a world with the button and leaves its code in the notes for the friends.</summary>
    public static void OpenWorld(string name, string button, string codeNote)
    {
        BootToModePanel(name);
        EnterTogether();
        Press(button);
        WaitForHub();
        Notes.Remember(codeNote, WorldCodeShown());
    }

    /// <summary>The code of the world this child is in, as the hub shows it.</summary>
    public static string WorldCodeShown()
    {
        var code = Scenes.Find<WorldCodeTiles>()!;
        WaitUntil(() => IsShown("World/Code") && code.Code.Length == WorldCode.ShownLength, what: "the world's code on screen");
        return code.Code;
    }

    /// <summary>The avatar of the friend of that name, once it stands in the hub with its name over its head.</summary>
    public static KORVENNetworkCharacterController WaitForFriend(string name, float seconds = 60)
    {
        KORVENNetworkCharacterController? friend = null;
        WaitUntil(() => (friend = AvatarOf(name)) is not null, seconds, $"{name} in the hub");
        WaitToSee(name);
        return friend!;
    }

    public static KORVENNetworkCharacterController? AvatarOf(string name) =>
        Scenes.FindAll<KORVENNetworkCharacterController>().Find(avatar => avatar.Player?.Name == name);

    /// <summary>Whether the avatar wears that outfit, as this computer dresses it.</summary>
    public static bool Wears(KORVENNetworkCharacterController avatar, string outfitJson) =>
        Json.Read<CustomizeCharacterModel>(outfitJson).ToIndexArray()
            .SequenceEqual(avatar.SceneObject.GetInChildren<VYKCustomizeCharacter>()!.CustomizeCharacterModel.ToIndexArray());

    /// <summary>Looks after every frame until disposed, for what a friend shows only for a moment.</summary>
    public static IDisposable Watching(Action look)
    {
        GameRun.Stepped += look;
        return new Unwatch(look);
    }

    /// <summary>Has the director end this game at once, without a word to anyone, as when its computer is switched off.</summary>
    public static void BeKilled()
    {
        Notes.Remember(Notes.KillRequest(GameRun.Assignment.RunIndex!.Value), true);
        Pause(60);
        throw new PlaythroughException("Expected to be killed within 60 s.");
    }

    /// <summary>Has the director kill the relay's process, and returns once it is gone.</summary>
    public static void KillTheRelay()
    {
        Notes.Remember(Notes.KillRelay, true);
        WaitUntil(() => !Notes.Has(Notes.KillRelay), 30, "the relay to be killed");
    }

    /// <summary>Waits for the error box to say why, in words for a child.</summary>
    public static void WaitToBeTold(Nilowise.Online.ShutdownReason reason, float seconds = 30) =>
        WaitUntil(() => IsShown("Error box") && Sees(ErrorBox.ReasonKey(reason.ToString())), seconds, $"word of {reason}");

    /// <summary>Waits until the hub is shown and this child may walk in it.</summary>
    public static void WaitForHub()
    {
        // The hub comes once the relay has answered, which on a busy computer can take a while.
        WaitForScene(OnlineContent.HubScene, 60);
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

    /// <summary>The owner, from the plaza through the ice-cream entrance into the staging room.</summary>
    public static void OpenIcecreamGame(bool withShots) => OpenGame("icecream", withShots);

    /// <summary>The owner, from the plaza through a game's entrance into the staging room.</summary>
    public static void OpenGame(string id, bool withShots)
    {
        string action = OnlineGames.Find(id)!.Action;
        var door = HubPlaza.Entrances.Single(entrance => entrance.Game == id).Door;
        WalkAvatarTo(door, until: () => Offers(action));
        if (withShots)
            Shot($"at the {id} entrance");
        PressAction(action);
        WaitForStaging();
    }

    public static void WaitForStaging()
    {
        WaitForScene(StagingRoom.Scene);
        WaitUntil(() => CanPress("Ready panel/Ready") && !IsShown(Curtain.Address), 30, "the staging room");
    }

    /// <summary>A whole round on the ice-cream square, running for shadows, until game over shows this child's points.</summary>
    public static void PlayIcecreamRound(bool withShots, int atLeast)
    {
        var game = WaitForGame();
        if (withShots)
        {
            WaitUntil(() => game.GameState == MiniGameState.Counting321, 10, "three, two, one");
            Pause(0.6f);
            Shot("three two one");
        }
        WaitUntil(() => game.GameState == MiniGameState.Playing && CanPress("$Joystick"), 15, "the ice creams to start falling");
        CatchIcecreams(game, withShots);
        Expect(Together.LastScores.GetValueOrDefault(Together.Runner!.LocalPlayer) >= atLeast, $"to have caught {atLeast} ice creams running for their shadows");
        SeeMyPointsAtGameOver(withShots);
    }

    /// <summary>Waits for game over to show this child dressed, with their name and their points.</summary>
    public static void SeeMyPointsAtGameOver(bool withShots)
    {
        WaitForScene(GameOverScene.Scene);
        WaitUntil(() => IsShown("Tag 1/Plate") && !IsShown(Curtain.Address), 15, "game over");
        int caught = Together.LastScores[Together.Runner!.LocalPlayer];
        WaitUntil(() => Sees(Together.GetPlayer()!.Name) && Sees(caught.ToString(System.Globalization.CultureInfo.InvariantCulture)), 5,
            "my name and points under me");
        if (withShots)
        {
            Pause(1);
            Shot("game over");
        }
    }

    /// <summary>Every child's points in the last game, in player order, as a text to compare between computers.</summary>
    public static string LastScores => string.Join(' ', Together.LastScores.OrderBy(entry => entry.Key.PlayerId).Select(entry => $"{entry.Key.PlayerId}:{entry.Value}"));

    private static bool IsNearestTo(Vector3 place)
    {
        place.Y = 0;
        var mine = MyAvatar;
        float myDistance = Vector3.Distance(mine.SceneObject.Position, place);
        return !Scenes.FindAll<KORVENNetworkCharacterController>().Any(avatar =>
            avatar != mine && avatar.Player is not null && Vector3.Distance(avatar.SceneObject.Position, place) < myDistance);
    }

    /// <summary>
    /// Between drops, stands where the others leave most room: a child who is nearest to no drop point at all would otherwise
    /// never run, with friends already spread over the square.
    /// </summary>
    private static void WaitOnMyOwnPatch(Vector3 here)
    {
        var mine = MyAvatar;
        var others = Scenes.FindAll<KORVENNetworkCharacterController>().Where(avatar => avatar != mine && avatar.Player is not null)
            .Select(avatar => avatar.SceneObject.Position with { Y = 0 }).ToList();
        if (others.Count == 0)
        {
            Steer(default);
            return;
        }
        var patch = IcecreamSquare.DropPoints.MaxBy(point => others.Min(other => Vector3.Distance(other, point)) - Vector3.Distance(here, point));
        if (Vector3.Distance(here, patch) < 0.4f)
            Steer(default);
        else
            SteerAlong(here, patch);
    }

    private static NetworkedIcecreamGameManager WaitForGame()
    {
        WaitUntil(() => Scenes.Find<NetworkedIcecreamGameManager>() is { IsSpawned: true } && !IsShown(Curtain.Address), what: "the ice-cream square");
        return Scenes.Find<NetworkedIcecreamGameManager>()!;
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
            // As friends do: each runs for the ice creams that nobody else is nearer to.
            var falling = game.Pool.Where(icecream => icecream.State == FallingIcecreamState.Falling && IsNearestTo(icecream.SceneObject.Position))
                .MinBy(icecream => Vector3.Distance(icecream.SceneObject.Position with { Y = 0 }, here));
            if (falling is null)
                WaitOnMyOwnPatch(here);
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
    }

    private sealed class Unwatch(Action look) : IDisposable
    {
        public void Dispose() => GameRun.Stepped -= look;
    }
}
