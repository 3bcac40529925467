/*
 * Runs the ice-cream game in an offline world, from its start to the game-over map. The
 * constructor opens the world and waits until the child may move; each test then calls StartGame,
 * which loads Map1 and returns the manager once it is playing. From there the tests either let the
 * countdown run out, add scores or set the state directly, or take an idle ice cream from the pool
 * and drop it at a chosen place. The game also drops ice creams of its own meanwhile, so some
 * checks allow for more than the test caused.
 */
using Nilowise.Content.Multiplayer;
using Nilowise.Online;

namespace Nilowise.Tests.Multiplayer;

/// <summary>The ice-cream game in a world alone, through the machine that every game shares.</summary>
public sealed class IcecreamGameTests : GameTest
{
    public IcecreamGameTests()
    {
        Scenes.Load(VYKTitleController.MultiplayerScene);
        RunUntil(() => Scenes.Find<OnlineIntroSceneController>() is not null);
        Scenes.Find<OnlineIntroSceneController>()!.OfflineWorld();
        // Input opens about PostLoadSeconds after the map, so the wait is that long plus five
        // seconds of slack.
        RunUntil(() => App.AllowInput && App.GetPlayer()?.SceneCharacter is not null, Session.PostLoadSeconds + 5);
    }

    private static App App => App.FindInstance()!;

    private static Runner Runner => App.Runner!;

    private static PlayerRef Me => Runner.LocalPlayer;

    private static NetworkedIcecreamGameManager StartGame()
    {
        App.Session!.LoadMap(MapIndex.Map1);
        RunUntil(() => Scenes.Find<NetworkedIcecreamGameManager>() is { IsSpawned: true, GameState: MiniGameState.Playing });
        return Scenes.Find<NetworkedIcecreamGameManager>()!;
    }

    [Fact]
    public void Nobody_scoring_plays_the_whole_countdown_in_ticks_then_the_world_goes_to_game_over()
    {
        var game = StartGame();
        // Length is measured in runner ticks, not frames, and may differ by two ticks from Seconds
        // times TickRate.
        long started = Runner.Tick;
        RunUntil(() => game.GameState != MiniGameState.Playing, IcecreamGame.Seconds + 5);

        Assert.Equal(MiniGameState.Finishing, game.GameState);
        Assert.InRange(Runner.Tick - started, (long)(IcecreamGame.Seconds * Runner.TickRate) - 2, (long)(IcecreamGame.Seconds * Runner.TickRate) + 2);
        // The last number shown is 1: the text does not reach 0 when the countdown ends.
        Assert.Equal("1", game.RemainingTime!.Text);
        Assert.Equal(0, game.TotalScore);
        RunUntil(() => Scenes.Find<GameOver>() is not null && App.Session?.Map is not null, 10);
        Assert.Equal((int)MapIndex.GameOver, Runner.CurrentScene);
    }

    [Fact]
    public void Reaching_the_required_score_ends_the_game_at_once_and_the_score_outlives_the_map()
    {
        var game = StartGame();
        // The clock must have written something first, or the later comparison would match two
        // empty texts.
        RunUntil(() => game.RemainingTime!.Text.Length > 0);
        string shown = game.RemainingTime!.Text;
        // Two calls that add up to exactly RequireScore, which shows that scores are summed and
        // not replaced.
        game.AddScore(Me, 12, Vector3.Zero);
        game.AddScore(Me, IcecreamGame.RequireScore - 12, Vector3.Zero);
        Frames(3);

        Assert.NotEqual(MiniGameState.Playing, game.GameState);
        // An unchanged text shows that the countdown stopped with the game.
        Assert.Equal(shown, game.RemainingTime.Text);
        Assert.Equal(IcecreamGame.RequireScore, game.TotalScore);
        // The stack stops at IcecreamStack.Most scoops, however far the score has gone.
        Assert.Equal(IcecreamStack.Most, game.StackOf(Me)!.Scoops.Count(scoop => scoop.Active));
        RunUntil(() => Scenes.Find<GameOver>() is not null, 10);
        // Read from App once the game-over map is up, because the manager that kept the score
        // belonged to the map before it.
        Assert.Equal(IcecreamGame.RequireScore, App.LastScores[Me]);
    }

    [Fact]
    public void An_ice_cream_falling_on_an_avatar_scores_and_one_on_the_ground_melts_and_comes_back()
    {
        var game = StartGame();
        var avatar = App.GetPlayer()!.SceneCharacter!;
        // An idle one is needed, as the others may be falling or melting; First throws if none is
        // free.
        var caught = game.Pool.First(icecream => icecream.State == FallingIcecreamState.InActive);
        caught.StartFalling(avatar.SceneObject.Position + new Vector3(0, IcecreamGame.DropHeight, 0));
        RunUntil(() => caught.State == FallingIcecreamState.Falling);
        RunUntil(() => caught.State != FallingIcecreamState.Falling, 3);
        Frames(3);

        Assert.Equal(FallingIcecreamState.InActive, caught.State);
        // At least one, not exactly one, since an ice cream dropped by the game itself may have
        // hit the avatar too. The scoops are compared with the score actually reached.
        Assert.True(game.DictPlayerScore.TryGet(Me, out int score) && score >= 1);
        Assert.Equal(score, game.StackOf(Me)!.Scoops.Count(scoop => scoop.Active));

        var missed = game.Pool.First(icecream => icecream.State == FallingIcecreamState.InActive);
        // Four units aside and six along from the avatar, so that it meets the ground instead.
        missed.StartFalling(avatar.SceneObject.Position + new Vector3(4, IcecreamGame.DropHeight, 6));
        RunUntil(() => missed.State == FallingIcecreamState.Landed, 3);
        Assert.InRange(missed.SceneObject.Position.Y, -0.01f, 0.35f);
        // Being InActive again is what lets the pool hand it out once more.
        RunUntil(() => missed.State == FallingIcecreamState.InActive, 2.5f);
    }

    [Fact]
    public void An_ice_cream_that_falls_on_an_avatar_after_the_whistle_scores_nothing()
    {
        var game = StartGame();
        var avatar = App.GetPlayer()!.SceneCharacter!;
        // The whole required score in one call brings the game to Finishing with the avatar still
        // standing in the map.
        game.AddScore(Me, IcecreamGame.RequireScore, Vector3.Zero);
        Frames(2);
        Assert.Equal(MiniGameState.Finishing, game.GameState);

        var late = game.Pool.First(icecream => icecream.State == FallingIcecreamState.InActive);
        late.StartFalling(avatar.SceneObject.Position + new Vector3(0, 2.5f, 0));
        // A caught ice cream goes to InActive, so reaching Landed right where the avatar stands
        // shows that it was not caught.
        RunUntil(() => late.State == FallingIcecreamState.Landed, 1.4f);
        Assert.Equal(IcecreamGame.RequireScore, game.TotalScore);
    }

    [Fact]
    public void The_pool_bounds_the_ice_creams_in_the_air()
    {
        var game = StartGame();
        int most = 0;
        for (int i = 0; i < 8 * 60; i++)
        {
            Frames();
            most = Math.Max(most, game.Pool.Count(icecream => icecream.State != FallingIcecreamState.InActive));
        }
        // The lower bound matters as well: without it, a game that dropped nothing for these 480
        // frames would pass.
        Assert.InRange(most, 2, IcecreamGame.PoolSize);
    }

    /// <summary>
    /// Finds the banner by its object's name; null means that no such director was found.
    /// </summary>
    private static TimelineDirector? Waiting() => Scenes.FindAll<TimelineDirector>().Find(director => director.SceneObject.Name == "Waiting for friends");

    [Fact]
    public void The_waiting_banner_goes_in_every_state_but_waiting()
    {
        var game = StartGame();
        // Set by hand, because StartGame returns with the game already playing.
        game.GameState = MiniGameState.WaitingForPlayers;
        Frames(2);
        Assert.NotNull(Waiting());

        game.GameState = MiniGameState.Playing;
        Frames(2);
        Assert.Null(Waiting());
    }
}
