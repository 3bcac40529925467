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
        WaitForScene(OnlineContent.HubScene);
        WaitUntil(() => Together.AllowInput && Together.GetPlayer()?.SceneCharacter is not null && !IsShown(Curtain.Address) && CanPress("$Joystick"),
            what: "the hub, ready to walk");
    }

    private sealed class Unwatch(Action look) : IDisposable
    {
        public void Dispose() => GameRun.Stepped -= look;
    }
}
