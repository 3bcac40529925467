using System.Globalization;

namespace Nilowise.Playthroughs;

/// <summary>
/// Seeded random presses of whatever is shown, keys and walks, over the whole game. Now and then, from wherever it is, the child
/// goes back to the town; and over fifty scene changes the scene objects, listeners and memory must not grow. A test run plays
/// the seeds that once found a fault, so that it gives the same answer every time; MONKEY_SEED plays another.
/// </summary>
internal sealed class Monkey : Playthrough
{
    private const float GameSeconds = 3600;
    private const int SceneChangesMeasured = 50;
    private const int WarmUpSceneChanges = 4;
    private const int ActionsBetweenReturns = 60;

    private static readonly int[] FoundFaults = [59484, 59485];

    public override string[] Languages => BothLanguages;

    public override Run[] Runs => [.. Seeds.Select(seed => new Run(() => Romp(seed, GameSeconds / Seeds.Length)) { Profile = $"seed-{seed}" })];

    private static int[] Seeds =>
        Environment.GetEnvironmentVariable("MONKEY_SEED") is { } replayed
            ? [int.Parse(replayed, CultureInfo.InvariantCulture)]
            : FoundFaults;

    private static void Romp(int seed, float seconds)
    {
        Console.WriteLine($"monkey seed {seed} ({Language}): MONKEY_SEED={seed} tools/playthrough monkey --lang {Language}");
        var dice = new Random(seed);
        var census = new SceneCensus();
        BootToTitle();
        for (int action = 1; Time.UnscaledNow < seconds; action++)
        {
            Mischief(dice);
            census.Watch();
            if (action % ActionsBetweenReturns == 0 || dice.Next(ActionsBetweenReturns) == 0)
            {
                BackToTown();
                census.Count(WarmUpSceneChanges, SceneChangesMeasured);
            }
        }
        BackToTown();
    }

    /// <summary>
    /// Counts what lives in the town, always from the same spot, and fails on growth over the scene changes. Districts are
    /// unloaded late, so each count is held against the first one with the same districts.
    /// </summary>
    private sealed class SceneCensus
    {
        // What the child first opens, buys, sets out or leaves lying about stays, and listens too: a screen's tiles, a pet on its
        // stand, the litter in the street. That is play rather than a leak, and came to 4 % more objects and 15 % more listeners.
        private const float ObjectMargin = 0.05f;
        private const float ListenerMargin = 0.2f;
        private const long MemoryMargin = 16_000_000;

        // Districts that the child has left behind are unloaded only after a while.
        private const float DistrictsSettle = 20;

        private readonly Dictionary<string, (int Objects, int Listeners, long Memory)> _baselines = [];
        private Scene? _lastActive;
        private int _changes;
        private int _nextCount;

        public void Watch()
        {
            if (Scenes.Active == _lastActive)
                return;
            _lastActive = Scenes.Active;
            _changes++;
        }

        public void Count(int warmUp, int measured)
        {
            if (_changes < Math.Max(warmUp, _nextCount))
                return;
            var now = Take();
            string districts = string.Join(", ", Scenes.Loaded.Select(scene => scene.Name).Order(StringComparer.Ordinal));
            Console.WriteLine($"  after {_changes} scene changes, in {districts}: {now.Objects} objects, {now.Listeners} listeners, {now.Memory / 1_000_000} MB");
            _nextCount = _changes + measured;
            if (!_baselines.TryGetValue(districts, out var before))
            {
                _baselines[districts] = now;
                return;
            }
            Expect(now.Objects <= before.Objects * (1 + ObjectMargin), $"no more than {before.Objects} scene objects, give or take, not {now.Objects}");
            Expect(now.Listeners <= before.Listeners * (1 + ListenerMargin), $"no more than {before.Listeners} listeners, give or take, not {now.Listeners}");
            Expect(now.Memory <= before.Memory + MemoryMargin, $"no more than {before.Memory} bytes, give or take, not {now.Memory}");
        }

        private static (int Objects, int Listeners, long Memory) Take()
        {
            WalkTo(TownPlaces.Pose.Position);
            Pause(DistrictsSettle);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            long memory = GC.GetTotalMemory(forceFullCollection: true);
            int objects = Scenes.Loaded.Append(Scenes.Persistent).SelectMany(scene => scene.Roots).Sum(CountBelow);
            return (objects, Listeners.Count, memory);
        }

        private static int CountBelow(SceneObject top) => 1 + top.Children.Sum(CountBelow);
    }
}
