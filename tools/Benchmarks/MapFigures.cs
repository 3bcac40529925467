using KORVEN.VYK;
using Nilowise.Content.Multiplayer;
using Nilowise.Desktop;

namespace Nilowise.Benchmarks;

/// <summary>
/// A world played alone, as a child with no friends online plays it: the plaza once the child may walk, then each game's
/// map in the first seconds of its round, with its rules, props and the child's avatar at work.
/// </summary>
internal static class MapFigures
{
    /// <summary>Prints each map's median whole frame and p99 update, and answers the heaviest frame.</summary>
    public static double Measure(GameWindow window)
    {
        // In from the title, as a child comes: the way in loaded over itself never opens a world.
        Scenes.Load(VYKTitleController.SceneName);
        Settle(window, () => true);
        Scenes.Load(VYKTitleController.MultiplayerScene);
        Settle(window, () => Scenes.Find<OnlineIntroSceneController>() is not null);
        Scenes.Find<OnlineIntroSceneController>()!.OfflineWorld();
        Settle(window, () => App.FindInstance() is { AllowInput: true });
        double worst = Rounds.Print(window, "map_hub");

        foreach (var game in OnlineGames.All)
        {
            App.FindInstance()!.Session!.LoadMap(game.Map);
            Settle(window, () => Scenes.Find<NetworkGameBase>() is { IsSpawned: true, GameState: MiniGameState.Playing });
            worst = Math.Max(worst, Rounds.Print(window, $"map_{game.Id}"));
        }
        App.FindInstance()!.SceneObject.Destroy();
        return worst;
    }

    private static void Settle(GameWindow window, Func<bool> isReady)
    {
        while (Scenes.IsChanging || !isReady())
            TownFigures.Play(window);
    }
}
