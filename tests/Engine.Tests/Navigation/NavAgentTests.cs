/*
 * Puts agents, obstacles and ground into a scene, runs the game loop and checks where the agents
 * end up and what Navigation answers. The constructor adds a yard for the agents to walk on, Agent
 * and Wall add to it, and WalkTo steps the loop until an agent has come to rest. The ground mesh
 * follows the scene's objects, so after a change the tests run frames or query Navigation before
 * they rely on it.
 */
using System.Diagnostics;

namespace Nilowise.Tests;

public class NavAgentTests : EngineTest
{
    private readonly SceneObject _yard;

    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs before each one. The yard is
    /// kept in a field for the tests that destroy it.
    /// </summary>
    public NavAgentTests() => _yard = Scenes.Add(new SceneObject("yard", WalkableGround.Rectangle(20, 20)));

    private static NavAgent Agent(float x, float z) => Scenes.Add(new SceneObject("agent", new NavAgent()).At(x, 0, z)).Require<NavAgent>();

    private static SceneObject Wall(float width, float depth) =>
        Scenes.Add(new SceneObject("wall", new NavObstacle { Size = new(width, 1, depth) }));

    private static void WalkTo(NavAgent agent, Vector3 point)
    {
        agent.SetDestination(point);
        // HasPath alone would end the wait too early, as it can be false while the path is still
        // pending, and the agent may still be moving once the path is done.
        RunUntil(() => !agent.IsPathPending && !agent.HasPath && agent.Velocity == Vector3.Zero, 20);
    }

    [Fact]
    public void AnObstacleCarvesWhileItIsShownAndStill()
    {
        var wall = Wall(30, 1);
        var agent = Agent(0, -5);
        WalkTo(agent, new(0, 0, 5));
        // The wall's near face is at z -0.5, and 0.3 of clearance keeps the agent's centre at
        // -0.8. At 30 wide the wall spans the yard, so there is no way round it.
        AssertNear(new(0, 0, -0.8f), agent.Position, 0.02f);
        Assert.False(Navigation.FindPath(agent.Position, new(0, 0, 5), []));

        wall.Position = new(0, 0, 3);
        // A moved obstacle carves again once it has been still, so the loop runs for a while
        // before the new place is checked.
        GameLoop.Run(1);
        Assert.True(Navigation.Sample(default, 0.1f, out _));
        // The nearest ground is 0.5 + 0.3 = 0.8 from the wall's middle, beyond the search range of
        // 0.5.
        Assert.False(Navigation.Sample(new(0, 0, 3), 0.5f, out _));

        wall.Hide();
        Frames(2);
        WalkTo(agent, new(0, 0, 5));
        AssertNear(new(0, 0, 5), agent.Position, 0.02f);
    }

    [Fact]
    public void A_scene_loaded_in_the_background_is_carved_on_its_first_frame_by_where_things_stand_once_shown()
    {
        Assets.AddScene("court", () =>
        [
            new("ground", WalkableGround.Rectangle(20, 20)),
            new SceneObject("post", new NavObstacle { Radius = 1 }).At(5, 0, 0),
            new SceneObject("moved post", new NavObstacle { Radius = 1 }, new MovesWhenShown { To = new(-5, 0, 5) }).At(-5, 0, 0),
            new SceneObject("hidden post", new NavObstacle { Radius = 1 }).At(0, 0, -5).Hidden(),
        ]);
        // The moved post changes place in OnEnable, after the tree is built, so a mesh made from
        // the poses in the tree would have its hole at the wrong spot.
        Scenes.LoadAsync("court");
        Frames();

        Assert.False(Navigation.Sample(new(5, 0, 0), 0.5f, out _));
        Assert.False(Navigation.Sample(new(-5, 0, 5), 0.5f, out _));
        Assert.True(Navigation.Sample(new(-5, 0, 0), 0.5f, out _));
        Assert.True(Navigation.Sample(new(0, 0, -5), 0.5f, out _));
    }

    [Fact]
    public void While_the_mesh_made_ahead_of_a_new_scene_is_still_coming_agents_stand_still_and_frames_go_on()
    {
        Background.HoldsFrames = false;
        _yard.Destroy();
        Frames();
        // The test completes this promised mesh itself. The delayed task is a way out: a loop that
        // waited for the mesh would be released after three seconds and fail the one-second check
        // instead of hanging. Either side may finish first, hence TrySetResult in both places.
        var coming = new TaskCompletionSource<(NavStock, NavMesh)>();
        WalkableWorld.Expect(coming.Task);
        _ = Task.Delay(TimeSpan.FromSeconds(3), TestContext.Current.CancellationToken).ContinueWith(_ => coming.TrySetResult((NavStock.Of([]), NavMesh.Empty)));
        Scenes.Add(new SceneObject("ground", WalkableGround.Rectangle(20, 20)));
        var agent = Agent(0, -5);
        agent.SetDestination(new(0, 0, 5));

        var started = Stopwatch.GetTimestamp();
        Frames(3);
        Assert.True(Stopwatch.GetElapsedTime(started) < TimeSpan.FromSeconds(1));
        Assert.True(Navigation.IsMakingGround);
        AssertNear(new(0, 0, -5), agent.Position, 0.001f);

        // A mesh made ahead from other things than are shown is not used: the agent walks on one made from what is.
        coming.TrySetResult((NavStock.Of([]), NavMesh.Empty));
        // No frame runs before this query, so Sample itself has to see to it that the ground is
        // made before it answers.
        Assert.True(Navigation.Sample(default, 0.1f, out _));
        Assert.False(Navigation.IsMakingGround);
        WalkTo(agent, new(0, 0, 5));
        AssertNear(new(0, 0, 5), agent.Position, 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_mesh_begun_from_stand_ins_serves_a_tree_only_if_they_have_its_ground_and_obstacles(bool haveThePost)
    {
        // Each call makes new objects, so two trees can match by their ground and obstacles but
        // never by reference.
        SceneObject[] Tree(bool withPost) =>
            [new("ground", WalkableGround.Rectangle(20, 20)), .. withPost ? [new SceneObject("post", new NavObstacle { Radius = 1 }).At(5, 0, 0)] : Array.Empty<SceneObject>()];
        Task<(NavStock, NavMesh)>? begun = null;
        // The work is begun inside the BuildAhead callback because BeginAhead returns null outside
        // one, as the last assertion shows.
        WalkableWorld.BuildAhead(() => { begun = WalkableWorld.BeginAhead(Tree(haveThePost)); return null; });
        var tree = Tree(withPost: true);

        var made = WalkableWorld.MakeAhead(tree)!;
        Assert.NotNull(begun);
        Assert.Equal(haveThePost, ReferenceEquals(begun, made));
        Assert.True((await made).Item1.IsSameAs(NavStock.Of(tree)));
        // What was begun serves once, and nothing is begun outside a tree's build ahead.
        Assert.NotSame(made, WalkableWorld.MakeAhead(tree));
        Assert.Null(WalkableWorld.BeginAhead(tree));
    }

    private sealed class MovesWhenShown : Component
    {
        public Vector3 To { get; init; }

        /// <summary>
        /// Moves the object as it is shown, so its pose differs from the one it was built with.
        /// </summary>
        protected override void OnEnable() => Position = To;
    }

    [Fact]
    public void AddedGroundJoinsUpAndGivesItsHeight()
    {
        var agent = Agent(0, 0);
        Frames(2);
        // The ramp rises from 0 to 2 over 10 units and starts at the yard's edge at x 10, so at x
        // 15 the agent stands at height 1, though its destination was given with height 0.
        var ramp = new WalkableGround { Outline = [new(0, 0, -2), new(10, 2, -2), new(10, 2, 2), new(0, 0, 2)] };
        Scenes.Add(new SceneObject("ramp", ramp).At(10, 0, 0));
        WalkTo(agent, new(15, 0, 0));
        Frames(10);
        AssertNear(new(15, 1, 0), agent.Position, 0.02f);
        // The ground lies 3 below this point, out of reach of a search range of 1.
        Assert.False(Navigation.Sample(new(15, 4, 0), 1, out _));

        _yard.Destroy();
        Frames(3);
        Assert.False(Navigation.Sample(default, 1, out _));
    }

    [Fact]
    public void AReenabledOrCopiedAgentAdoptsItsPoseAndHasNoPath()
    {
        var agent = Agent(0, 0);
        agent.SetDestination(new(9, 0, 0));
        Frames(20);
        // The copy is taken in mid-walk and must stay where it is spawned instead of heading for
        // the first agent's goal.
        var copy = agent.Spawn(new(-3, 0, -3), Quaternion.Identity);
        agent.Enabled = false;
        // The pose is set while the agent is disabled. Once enabled it has to start from there,
        // neither jumping back nor resuming its walk to x 9.
        agent.Position = new(-5, 0, 5);
        agent.Enabled = true;
        Frames(20);
        AssertNear(new(-5, 0, 5), agent.Position);
        AssertNear(new(-3, 0, -3), copy.Position);
    }

    [Fact]
    public void ItHaltsResumesAndStopsShort()
    {
        var agent = Agent(0, 0);
        agent.StoppingDistance = 2;
        agent.SetDestination(new(9, 0, 0));
        Frames(30);
        agent.IsStopped = true;
        Frames(30);
        // A halt keeps the path, so clearing IsStopped is enough to go on without a new
        // SetDestination. The agent then ends at 9 - 2 = 7.
        Assert.Equal((Vector3.Zero, true), (agent.Velocity, agent.HasPath));
        agent.IsStopped = false;
        GameLoop.Run(3);
        AssertNear(new(7, 0, 0), agent.Position, 0.03f);
        AssertNear(Vector3.UnitX, agent.SceneObject.Forward);
    }

    [Fact]
    public void AnAgentInsideAnObstacleSlipsOut()
    {
        Wall(2, 2);
        var agent = Agent(0.5f, 0);
        Frames(20);
        // The wall reaches to x 1 and the clearance adds 0.3, so 1.3 is the nearest free spot, 0.8
        // away.
        AssertNear(new(1.3f, 0, 0), agent.Position, 0.01f);
    }

    [Theory]
    [InlineData(0.05f, 0, 0, 0.01f)]
    [InlineData(0.05f, 45, 4.5f, 6)]
    [InlineData(4, 45, 4.5f, 6)]
    public void AJoystickSlidesAlongAWallInsteadOfGoingRoundIt(float thickness, float heading, float least, float most)
    {
        // The near face is at z 0.5 whatever the thickness, so the agent is held at 0.5 - 0.3 =
        // 0.2.
        Wall(16, thickness).At(0, 0, 0.5f + thickness / 2);
        var agent = Agent(0, 0);
        for (int i = 0; i < 120; i++)
        {
            // The goal is always one unit ahead of the agent. Behind the thin wall that point is
            // free ground, so an ordinary path would lead round the end, while in the thick wall
            // it lies inside the obstacle.
            agent.SetDestination(agent.Position + Rotations.Yaw(heading).Rotate(Vector3.UnitZ));
            Frames();
        }
        Assert.InRange(Math.Abs(agent.Position.X), least, most);
        Assert.Equal(0.2f, agent.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoPassWithoutTouchingOrWobbling(bool otherWalks)
    {
        var (one, other) = (Agent(-6, 0), Agent(otherWalks ? 6 : 0, 0));
        one.SetDestination(new(6, 0, 0));
        other.SetDestination(new(otherWalks ? -6 : 0, 0, 0));
        float turned = 0;
        // These frames let the first agent turn towards its goal, so that the sum below counts
        // just the swerving.
        Frames(20);
        for (int i = 0; i < 300; i++)
        {
            var facing = one.SceneObject.Rotation;
            Frames();
            turned += Rotations.Angle(facing, one.SceneObject.Rotation);
            // Twice the clearance of 0.3 is 0.6, and 0.02 is left as tolerance.
            Assert.InRange(Vector3.Distance(one.Position, other.Position), 0.58f, 20);
        }
        // At least 5 degrees shows that it did step aside, and at most 90 rules out turning to and
        // fro.
        Assert.InRange(turned, 5, 90);
        AssertNear(new(6, 0, 0), one.Position, 0.02f);
        AssertNear(new(otherWalks ? -6 : 0, 0, 0), other.Position, 0.02f);
    }

    [Fact]
    public void ACrowdGetsThroughADoorwayBothWays()
    {
        // The two walls leave a gap from x -0.5 to 0.5. Clearance on both sides narrows it to 0.4
        // for the agents' centres, and the outer ends reach past the yard, so the doorway is the
        // sole way through.
        Wall(10, 1).At(-5.5f, 0, 0);
        Wall(10, 1).At(5.5f, 0, 0);
        // Integer division puts the agents in pairs that face each other across the wall, and each
        // one's goal is its partner's starting place.
        var agents = Enumerable.Range(0, 16).Select(i => Agent(i / 2 - 4, i % 2 == 0 ? 4 : -4)).ToList();
        var goals = agents.ConvertAll(agent => agent.Position with { Z = -agent.Position.Z });
        foreach (var (agent, goal) in agents.Zip(goals))
            agent.SetDestination(goal);
        GameLoop.Run(10);
        Assert.All(agents.Zip(goals), pair => AssertNear(pair.Second, pair.First.Position, 0.03f));
    }
}
