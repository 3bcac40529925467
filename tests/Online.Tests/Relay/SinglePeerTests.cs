/*
 * Runs a Runner in GameMode.Single and checks that authority, calls, scene switches and networked
 * properties behave with nobody else present. The constructor registers the templates that the
 * tests later spawn by name. Each test then gets its runner from Started, which adds the Events
 * recorder before the game starts, so the first join is already in it. Shapes declares its
 * properties with small limits, so that short values are enough to reach them.
 */
namespace Nilowise.Online.Tests;

/// <summary>An offline world: one peer, no network, the same rules.</summary>
public sealed class SinglePeerTests : EngineTest
{
    private const string Thing = "test-thing";
    private const string Shapes = "test-shapes";

    public SinglePeerTests()
    {
        Assets.AddTemplate(Thing, () => new SceneObject("thing", new NetObject(), new Thing()));
        Assets.AddTemplate(Shapes, () => new SceneObject("shapes", new NetObject(), new Shapes()));
    }

    [Fact]
    public void An_offline_world_starts_at_once_with_its_one_player_holding_everything()
    {
        var placer = new Placer();
        var runner = Started(out var events, placer);
        Assert.Equal([1], events.Joined);
        Assert.True(runner.IsServer);

        var thing = runner.Spawn(Thing, Vector3.Zero, Quaternion.Identity, inputAuthority: runner.LocalPlayer).Require<Thing>();
        Assert.True(thing.HasStateAuthority && thing.HasInputAuthority);
        // RanLocally only tells where the call went. The lists checked after three frames prove
        // that it took effect once, since a second run would add a second entry.
        Assert.Equal(CallResult.RanLocally, thing.AddScore.Invoke(2));
        Assert.Equal(CallResult.RanLocally, thing.Shout.Invoke("alone"));
        Assert.Equal(CallResult.RanLocally, thing.FromInputAuthority.Invoke());
        Frames(3);
        Assert.Equal([2], thing.ScoresSeen);
        Assert.Equal(["alone"], thing.Heard);

        runner.SetActiveScene(2);
        // Placer calls finished before it returns, so the new scene is current here without a
        // frame in between.
        Assert.Equal((1, 2), (placer.Loads, runner.CurrentScene));
        Assert.True(placer.Placed.HasStateAuthority);
    }

    [Fact]
    public void Networked_properties_keep_to_their_shape()
    {
        var shapes = Started(out _).Spawn(Shapes, Vector3.Zero, Quaternion.Identity).Require<Shapes>();

        shapes.Label.Value = "Somchai Jaidee";
        // NetText(8) keeps eight UTF-16 units: the seven letters of "Somchai" and the space after
        // them.
        Assert.Equal("Somchai ", shapes.Label.Value);
        // Seven letters and a surrogate pair make nine units. A cut at eight would leave half an
        // emoji, so the whole pair goes and seven units remain.
        shapes.Label.Value = "abcdefg\uD83D\uDE00";
        Assert.Equal("abcdefg", shapes.Label.Value);

        shapes.Angle.Value = -12.34567f;
        // In steps of 0.001 the value is -12345.67 steps, which rounds to -12346. The tolerance is
        // finer than a step, so cutting off to -12.345 would fail.
        Assert.Equal(-12.346f, shapes.Angle.Value, 0.00001f);

        Assert.True(shapes.Scores.Set(new PlayerRef(3), 5) && shapes.Scores.Set(new PlayerRef(1), 2));
        Assert.True(shapes.Scores.Set(new PlayerRef(3), 6));
        // Players 3 and 1 fill both places. Setting 3 again needs no new place and succeeds, while
        // a third key is refused and leaves the pairs as they were, in the order they were first
        // added.
        Assert.False(shapes.Scores.Set(new PlayerRef(2), 1));
        Assert.Equal([(3, 6), (1, 2)], shapes.Scores.Pairs.Select(pair => (pair.Key.PlayerId, pair.Value)));

        shapes.Color.Value = new Color(0.2f, 0.4f, 0.6f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f), shapes.Color.Value);
    }

    [Fact]
    public void A_property_read_after_its_object_is_despawned_is_an_error()
    {
        var runner = Started(out _);
        var shapes = runner.Spawn(Shapes, Vector3.Zero, Quaternion.Identity).Require<Shapes>();
        runner.Despawn(shapes.Object);
        Assert.Throws<InvalidOperationException>(() => shapes.Label.Value);
    }

    private static Runner Started(out Events events, ISceneSwitcher? switcher = null)
    {
        var runner = new Runner();
        Place(runner, "runner");
        events = new Events();
        runner.AddCallbacks(events);
        var start = runner.StartGame(new StartGameArgs { GameMode = GameMode.Single, SessionName = "offline", SceneManager = switcher });
        // The start has to be complete on return, as nothing here awaits it. Checking that first
        // also keeps Result from blocking on an unfinished task.
        Assert.True(start.IsCompletedSuccessfully && start.Result.Ok);
        return runner;
    }

    private sealed class Events : INetworkEvents
    {
        public List<int> Joined { get; } = [];

        public void OnPlayerJoined(Runner runner, PlayerRef player) => Joined.Add(player.PlayerId);
    }

    private sealed class Placer : ISceneSwitcher
    {
        public int Loads { get; private set; }

        public Thing Placed { get; } = new();

        /// <summary>
        /// The object must be in the scene before finished hands its NetObject to the runner, which
        /// then holds state authority over it.
        /// </summary>
        public void SwitchScene(int previous, int next, Action<IReadOnlyList<NetObject>> finished)
        {
            Loads++;
            Scenes.Add(new SceneObject("placed", new NetObject(), Placed));
            finished([Placed.Require<NetObject>()]);
        }
    }
}

internal sealed class Shapes : NetBehaviour
{
    public NetText Label { get; private set; } = null!;

    public NetFloat Angle { get; private set; } = null!;

    public NetDictionary Scores { get; private set; } = null!;

    public NetColor Color { get; private set; } = null!;

    /// <summary>
    /// The properties are null until this has run, so they can be used only on a spawned object.
    /// </summary>
    protected override void Declare(NetLayout layout)
    {
        Label = layout.Add(new NetText(8));
        Angle = layout.Add(new NetFloat(0.001f));
        Scores = layout.Add(new NetDictionary(2));
        Color = layout.Add(new NetColor());
    }
}
