using Nilowise.Online;
using Nilowise.Content.Multiplayer;

namespace Nilowise.Playthroughs;

internal static partial class Play
{
    private const string CarryGame = "carry";

    /// <summary>The owner, from the plaza through the carry game's entrance into the staging room.</summary>
    public static void OpenCarryGame() => OpenGame(CarryGame, withShots: false);

    /// <summary>
    /// A whole round in the park: fetch whoever waits nearest, leaving to a friend one they are nearer to, hand them over at the
    /// tent, and again, until the round is over and game over shows. Answers whether a friend was seen carrying someone.
    /// </summary>
    public static bool PlayCarryRound(bool withShots)
    {
        WaitForScene(OnlineGames.Find(CarryGame)!.Scene);
        var game = Scenes.Find<NetworkedCarryGameManager>()!;
        WaitUntil(() => game is { IsSpawned: true, GameState: MiniGameState.Playing } && CanPress("$Joystick"), 20, "the carry game to begin");
        if (withShots)
            Shot("carry begins");
        var me = Together.Runner!.LocalPlayer;
        var dropOff = Scenes.FindAll<TriggerPatient>().Single(point => !point.GivePatientToPlayer).SceneObject.Position;
        bool sawFriendCarry = false, shotCarrying = !withShots;
        bool IsOver()
        {
            if (!game.Exists() || !game.IsSpawned || game.GameState != MiniGameState.Playing)
                return true;
            sawFriendCarry |= game._patients.Any(patient => patient.SceneObject.LocalScale.X > 0 && !patient.SceneObject.IsWithin(MyAvatar.SceneObject));
            return false;
        }

        while (!IsOver())
        {
            if (game.CarriedBy(me) < 0)
            {
                int next = NextToFetch(game);
                if (next < 0)
                    Frame();
                else
                    WalkAvatarTo(game.TriggerPatients[next].SceneObject.Position,
                        until: () => IsOver() || game.CarriedBy(me) >= 0 || !game.IsAvailable(next) || IsLeftToFriends(game));
                // Standing on the place already returns at once: the game must still move on before asking again.
                Frame();
                continue;
            }
            WaitUntil(() => IsOver() || game._bubblePut.IsShown, 1, "the way to the tent to be shown while carrying");
            if (!shotCarrying)
            {
                float halfway = Vector3.Distance(MyAvatar.SceneObject.Position, dropOff) / 2;
                WalkAvatarTo(dropOff, until: () => IsOver() || Vector3.Distance(MyAvatar.SceneObject.Position, dropOff) < halfway);
                Shot("carrying");
                shotCarrying = true;
            }
            WalkAvatarTo(dropOff, until: () => IsOver() || game.CarriedBy(me) < 0);
            Frame();
        }
        Steer(default);

        WaitForScene(GameOverScene.Scene);
        WaitUntil(() => IsShown("Tag 1/Plate") && !IsShown(Curtain.Address), 15, "game over");
        if (withShots)
        {
            Pause(1);
            Shot("carry over");
        }
        return sawFriendCarry;
    }

    /// <summary>
    /// The waiting place nearest this child among those no other avatar is nearer to, else the nearest of all; -1 for none. One
    /// who has handed someone over leaves the last ones to friends who have not, as friends playing together do.
    /// </summary>
    private static int NextToFetch(NetworkedCarryGameManager game)
    {
        var here = MyAvatar.SceneObject.Position;
        var others = Scenes.FindAll<KORVENNetworkCharacterController>().Where(avatar => avatar.Player is not null && avatar != MyAvatar)
            .Select(avatar => avatar.SceneObject.Position).ToList();
        var waiting = Waiting(game);
        if (waiting.Count == 0 || IsLeftToFriends(game))
            return -1;
        float Distance(int index, Vector3 from) => Vector3.Distance(game.TriggerPatients[index].SceneObject.Position, from);
        var mine = waiting.Where(index => others.All(other => Distance(index, other) >= Distance(index, here))).ToList();
        return (mine.Count > 0 ? mine : waiting).MinBy(index => Distance(index, here));
    }

    private static List<int> Waiting(NetworkedCarryGameManager game) => [.. Enumerable.Range(0, game.TriggerPatients.Count).Where(game.IsAvailable)];

    private static bool IsLeftToFriends(NetworkedCarryGameManager game) =>
        HasScored(game, Together.Runner!.LocalPlayer) && Waiting(game).Count <= FriendsYetToScore(game);

    private static int FriendsYetToScore(NetworkedCarryGameManager game) => Together.Runner!.ActivePlayers
        .Count(player => player != Together.Runner.LocalPlayer && !HasScored(game, player) && game.CarriedBy(player) < 0);

    private static bool HasScored(NetworkedCarryGameManager game, PlayerRef player) => game.DictPlayerScore.TryGet(player, out int points) && points > 0;
}
