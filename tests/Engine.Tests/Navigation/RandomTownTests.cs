/*
 * Builds random towns of 300 houses, a pond and 40 agents, and checks long walks, joystick
 * steering and memory use in them. BuildTown has to come first in a test: it seeds _random, from
 * which Between and Anywhere draw afterwards, so a seed repeats the whole run. The houses'
 * colliders are kept in _houses so that distances can be measured to the real walls and not to the
 * navigation mesh.
 */
namespace Nilowise.Tests;

public class RandomTownTests : EngineTest
{
    private readonly List<Collider> _houses = [];
    private Random _random = new();

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10), 102, 168, 234];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryoneArrivesInGoodTimeAndNobodyEntersAHouse(int seed)
    {
        var agents = BuildTown(seed);
        var trips = agents.ConvertAll(agent =>
        {
            List<Vector3> corners = [];
            var goal = Anywhere();
            // The corners found here are the yardstick for the walk, since the agent is sent to
            // the same goal from the same place.
            Navigation.FindPath(agent.Position, goal, corners);
            agent.SetDestination(goal);
            return corners.Prepend(agent.Position).ToArray();
        });
        var legs = trips.SelectMany(trip => trip.Zip(trip.Skip(1)));
        // Forty points along each leg, both ends included, show whether a path cuts through a
        // house or the pond.
        Assert.All(legs, leg => Assert.True(Enumerable.Range(0, 40).All(i => IsWalkable(Vector3.Lerp(leg.First, leg.Second, i / 39f)))));
        // The lengths are summed over the town because a single trip may well need a long detour.
        // Together the paths may be at most 15 percent longer than the straight lines.
        Assert.InRange(trips.Sum(Length) / trips.Sum(trip => Vector3.Distance(trip[0], trip[^1])), 1, 1.15f);

        for (float time = 0; agents.Any(agent => agent.IsPathPending || agent.HasPath); time++)
        {
            GameLoop.Run(1);
            // An agent may take 2 seconds plus 1.15 times the walking time of its path. Since time
            // goes up after the checks, it is one behind the seconds already run, which gives one
            // second more. Agents that have arrived are exempt.
            Assert.All(agents.Zip(trips), it => Assert.False(it.First.HasPath && time > 2 + 1.15f * Length(it.Second) / it.First.Speed));
            Assert.All(agents, agent => Assert.False(_houses.Exists(house => IsAgainst(house, agent.Position))));
        }
        Assert.All(agents.Zip(trips), it => AssertNear(it.Second[^1], it.First.Position, 0.05f));

        static float Length(Vector3[] trip) => trip.Zip(trip.Skip(1), Vector3.Distance).Sum();
        static bool IsAgainst(Collider house, Vector3 point) =>
            Vector3.Distance(house.ClosestPoint(point), point) < Navigation.Clearance - 0.01f;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AJoystickNeverSticksInTheOpenNorDragsAnyoneBackwards(int seed)
    {
        var agents = BuildTown(seed);
        for (int push = 0; push < 6; push++)
        {
            // A push keeps one direction of length 1 for 90 frames, and the start is noted so that
            // progress along it can be measured.
            var sticks = agents.ConvertAll(agent => (Agent: agent, From: agent.Position, Push: Rotations.Yaw(Between(0, 360)).Rotate(Vector3.UnitZ)));
            for (int frame = 0; frame < 90; frame++)
            {
                sticks.ForEach(it => it.Agent.SetDestination(it.Agent.Position + it.Push));
                Frames();
            }
            // The dot product is the distance gained along the push. Sliding round a corner may
            // cost up to half a unit, but no more.
            Assert.All(sticks, it => Assert.InRange(Vector3.Dot(it.Agent.Position - it.From, it.Push), -0.5f, 5.3f));
            // Standing still is accepted just when something blocks the way within the next unit,
            // looked at in steps of 0.01.
            Assert.All(sticks, it => Assert.False(
                it.Agent.Velocity == Vector3.Zero && Enumerable.Range(1, 100).All(i => IsWalkable(it.Agent.Position + it.Push * i / 100))));
        }
    }

    [Fact]
    public void ABusyTownAllocatesNothingOnMostFrames()
    {
        var agents = BuildTown(1);
        for (int i = 0; i < 200; i++)
            Scenes.Add(new SceneObject("zone", new SphereCollider { IsTrigger = true, Radius = 2 }).At(Anywhere()));
        foreach (var agent in agents)
            agent.SceneObject.With(new CapsuleCollider(), new RigidBody { IsKinematic = true });
        Scenes.Add(new SceneObject("floor", new BoxCollider { Size = new(130, 1, 130) }).At(0, -0.5f, 0));
        Scenes.Add(new SceneObject("ball", new SphereCollider(), new RigidBody { Bounciness = 1 }).At(Anywhere() + Vector3.UnitY * 3));

        var (bytes, times) = (new long[3000], new double[3000]);
        for (int frame = 0; frame < bytes.Length; frame++)
        {
            // This comes before the counters are read, so what these calls allocate themselves is
            // left out. One agent is set per frame, and on every seventh frame it gets a new goal.
            agents[frame % agents.Count].SetDestination(frame % 7 == 0 ? Anywhere() : agents[frame % agents.Count].Destination);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            GameLoop.Step();
            times[frame] = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        TestContext.Current.TestOutputHelper!.WriteLine($"median frame: {times.Order().ElementAt(times.Length / 2):F3} ms");
        // At most 150 of the 3000 frames may allocate on this thread. The median time is written
        // out but not asserted, as it depends on the machine.
        Assert.InRange(bytes.Count(allocated => allocated > 0), 0, bytes.Length / 20);
    }

    private List<NavAgent> BuildTown(int seed)
    {
        _random = new Random(seed);
        var pond = Outlines.Circle(new(Between(-30, 30), 0, Between(-30, 30)), 6);
        Scenes.Add(new SceneObject("ground", new WalkableGround { Outline = Outlines.Rectangle(default, 130, 130), Holes = [pond] }));
        for (int i = 0; i < 300; i++)
        {
            // Every other house stands on a grid, where corners and edges coincide.
            var size = new Vector3(_random.Next(2, 30) / 5f, 2, _random.Next(2, 30) / 5f);
            var place = new Vector3(Between(-65, 65), 0, Between(-65, 65));
            var house = new SceneObject("house", new NavObstacle { Size = size }, new BoxCollider { Size = size });
            // Even houses are rounded to whole coordinates and not turned. Their sizes are
            // multiples of 0.2, so their edges fall on multiples of 0.1 and often line up with one
            // another.
            _houses.Add(Scenes.Add(i % 2 == 0 ? house.At(Vector3.Round(place)) : house.At(place).Turned(Between(0, 90))).Require<Collider>());
        }
        // The agents come last because Anywhere asks the mesh for free ground, which has to leave
        // out the houses by then.
        return [.. Enumerable.Range(0, 40).Select(_ => Scenes.Add(new SceneObject("agent", new NavAgent()).At(Anywhere())).Require<NavAgent>())];
    }

    private static bool IsWalkable(Vector3 point) => Navigation.Sample(point, 0.01f, out _);

    private float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());

    private Vector3 Anywhere()
    {
        // A random point may lie in a house or the pond, so the nearest ground within 20 is taken,
        // and the test fails if there is none.
        Assert.True(Navigation.Sample(new(Between(-65, 65), 0, Between(-65, 65)), 20, out var point));
        return point;
    }
}
