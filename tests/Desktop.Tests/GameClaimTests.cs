/*
 * Runs a relay and two runners in one process and steps them by hand until the network has done
 * its part. Both runners enter the same session, each with its own map, so the game exists once at
 * the owner and once at the guest. The test then shows that a guest's claim is refused and that
 * the owner's writes still arrive.
 */
using KORVEN.VYK;
using Nilowise.Online;
using Nilowise.Protocol.Relay;
using Nilowise.Server;

namespace Nilowise.Tests;

/// <summary>A game's manager in a world of two, through a real relay on loopback.</summary>
public sealed class GameClaimTests : EngineTest
{
    private readonly RelayHost _relay = RelayHost.Start(new RelayOptions());

    /// <summary>
    /// The field above starts the relay first, so its port is known here, before a runner starts.
    /// </summary>
    public GameClaimTests() => Runner.Relay = Task.FromResult(("127.0.0.1", _relay.Port));

    public override void Dispose()
    {
        _relay.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_owner_claims_the_game_as_it_is_placed_so_a_guest_cannot_take_it()
    {
        var (owner, ownerMap) = Enter("claims-0001", create: true);
        var (guest, guestMap) = Enter("claims-0001", create: false);
        owner.SetActiveScene(2);
        Until(() => ownerMap.Game is { IsSpawned: true } && guestMap.Game is { IsSpawned: true });

        guest.RequestStateAuthority(guestMap.Game!.Object);
        // Waiting for the refusal shows that the claim was answered; checked sooner, the guest
        // might lack authority merely because no answer had come.
        Until(() => Logged.Any(line => line.Contains(nameof(Refusal.NotYours), StringComparison.Ordinal)));

        Assert.True(ownerMap.Game!.HasStateAuthority);
        Assert.False(guestMap.Game.HasStateAuthority);
        ownerMap.Game.GameState = MiniGameState.Playing;
        Until(() => guestMap.Game.GameState == MiniGameState.Playing);
    }

    private static (Runner Runner, OneGameMap Map) Enter(string name, bool create)
    {
        var map = new OneGameMap();
        var runner = new Runner();
        Scenes.Add(new SceneObject(create ? "owner" : "guest", runner));
        var start = runner.StartGame(new StartGameArgs { SessionName = name, PlayerCount = 4, SceneManager = map });
        Until(() => start.IsCompleted);
        Assert.True(start.Result.Ok, start.Result.ShutdownReason.ToString());
        return (runner, map);
    }

    /// <summary>
    /// Each turn steps the game loop and then sleeps, which gives the relay time to work. The limit
    /// is in real time, not game time.
    /// </summary>
    private static void Until(Func<bool> condition, float seconds = 8)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < seconds, $"Still waiting after {seconds} s.");
            GameLoop.Step();
            Thread.Sleep(16);
        }
    }

    /// <summary>A map of nothing but a game's manager.</summary>
    private sealed class OneGameMap : ISceneSwitcher
    {
        public StillGame? Game { get; private set; }

        public void SwitchScene(int previous, int next, Action<IReadOnlyList<NetObject>> finished)
        {
            Game?.SceneObject.Destroy();
            Game = new StillGame();
            Scenes.Add(new SceneObject("game", new NetObject(), Game));
            // Require finds the NetObject through the scene object that holds both, so this comes
            // after that object is made.
            finished([Game.Require<NetObject>()]);
        }
    }

    /// <summary>A game that keeps its state where it is put, with no screen to drive.</summary>
    private sealed class StillGame : NetworkGameBase
    {
        public override void OnTick() { }
    }
}
