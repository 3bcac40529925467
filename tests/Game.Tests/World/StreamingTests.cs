/*
 * Checks when a district is loaded and unloaded as the player moves along the X axis. The
 * constructor registers an empty title scene and a district whose loader counts its calls, so a
 * reload can be told from a district that stayed. Time comes from the stepped frames.
 */
namespace Nilowise.Tests;

public sealed class StreamingTests : EngineTest
{
    private const string District = "district";

    private readonly SceneObject _player = new SceneObject("player").Tagged(VYKConstant.PlayerTag).At(20, 0, 0);
    private int _loads;

    public StreamingTests()
    {
        Scenes.Add(_player);
        Platform.Clock = new FrameClock();
        Assets.AddScene("title", () => []);
        Assets.AddScene(District, () =>
        {
            _loads++;
            return [];
        });
        Place(new LoadSubWorldByPlayer { bounds = Bounds.Around(default, new(2)) }, District);
    }

    [Fact]
    public void ADistrictStaysUntilThePlayerHasBeenOutOfReachForTenSeconds()
    {
        (float X, float Seconds, bool IsLoaded, int Loads)[] walk =
            [(9.01f, 1, false, 0), (9, 12, true, 1), (9.01f, 9, true, 1), (0, 1, true, 1), (9.01f, 9.8f, true, 1), (9.01f, 0.4f, false, 1), (5, 1, true, 2)];
        // Distance 9 is still within reach and 9.01 is not. Nine seconds away keep the district,
        // and the return to 0 starts the wait afresh; then 9.8 + 0.4 = 10.2 seconds away unload
        // it, and coming back loads it a second time.
        foreach (var (x, seconds, isLoaded, loads) in walk)
        {
            _player.At(x, 0, 0);
            GameLoop.Run(seconds);
            Assert.Equal((isLoaded, loads), (Scenes.IsLoaded(District), _loads));
        }
    }

    [Fact]
    public void ADistrictAskedForOnTheWayOutDoesNotStayInTheNextScene()
    {
        Frames();
        Scenes.LoadAsync("title");
        _player.At(0, 0, 0);
        // Asking directly, after the change of scene has begun, makes the load fall into the
        // change.
        Scenes.Find<LoadSubWorldByPlayer>()!.Stream();
        Frames(5);
        Assert.Equal((false, 1), (Scenes.IsLoaded(District), _loads));
    }

    /// <summary>
    /// Lets GameLoop.Run pass the ten seconds without real waiting.
    /// </summary>
    private sealed class FrameClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(Time.UnscaledNow);
    }
}
