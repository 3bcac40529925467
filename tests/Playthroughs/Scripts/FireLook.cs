/*
 * Plays the fire game alone on the fourth map, from the mode panel through the hub to the last
 * fire, taking pictures and printing the score and time without judging them.
 */
namespace Nilowise.Playthroughs;

internal sealed class FireLook : Playthrough
{
    public override string[] Languages => BothLanguages;

    public override Run[] Runs => [new(Look)];

    private static void Look()
    {
        BootToModePanel();
        EnterTogether(withLobby: false);
        Press(AloneButton);
        WaitForHub();
        Together.Session!.LoadMap(MapIndex.Map4);
        var game = WaitFor<NetworkedFireGameManager>();
        WaitUntil(() => game.IsSpawned && game.GameState == MiniGameState.Counting321, what: "3-2-1");
        Pause(0.8f);
        Shot("fire 321");
        // The hose is waited for as well as the state, so the clock below starts once the child
        // can act.
        WaitUntil(() => game.GameState == MiniGameState.Playing && game.GetLocalHose() is not null, what: "playing");
        Shot("fire start");
        var started = Time.Now;
        PutOutFires(game, () => Shot("fire hit"));
        Console.WriteLine($"FIRE score {game.TotalScore} of {game.RequireScore} in {Time.Now - started:0.0}s");
        Pause(0.5f);
        Shot("fire end");
    }
}
