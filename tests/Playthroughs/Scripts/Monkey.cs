using System.Globalization;

namespace Nilowise.Playthroughs;

/// <summary>
/// Seeded random presses of whatever is shown, keys and walks, over the whole game. Now and then, from wherever it is, the child
/// goes back to the town; and over fifty scene changes the scene objects, listeners and memory must not grow. Every test run
/// adds a fresh seed to the ones that once found a fault; MONKEY_SEED replays one.
/// </summary>
internal sealed class Monkey : Playthrough
{
    private const float GameSeconds = 3600;
    private const int SceneChangesMeasured = 50;
    private const int WarmUpSceneChanges = 4;
    private const int ActionsBetweenReturns = 60;

    private static readonly int[] FoundFaults = [];

    private static readonly Key[] Keys = [Key.Escape, Key.Space, Key.Enter, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Tab];
    private static readonly Key[] Arrows = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right];

    public override string[] Languages => BothLanguages;

    public override Run[] Runs => [.. Seeds.Select(seed => new Run(() => Romp(seed, GameSeconds / Seeds.Length)) { Profile = $"seed-{seed}" })];

    private static int[] Seeds =>
        Environment.GetEnvironmentVariable("MONKEY_SEED") is { } replayed
            ? [int.Parse(replayed, CultureInfo.InvariantCulture)]
            : [.. FoundFaults, FreshSeed];

    // One per test run, the same in every process of it.
    private static int FreshSeed => (int)(DateTime.UtcNow.Ticks / TimeSpan.TicksPerHour % 100_000);

    private static void Romp(int seed, float seconds)
    {
        Console.WriteLine($"monkey seed {seed} ({Language}): MONKEY_SEED={seed} tools/playthrough monkey --lang {Language}");
        var dice = new Random(seed);
        var census = new SceneCensus();
        BootToTitle();
        for (int action = 1; Time.UnscaledNow < seconds; action++)
        {
            Act(dice);
            census.Watch();
            if (action % ActionsBetweenReturns == 0 || dice.Next(ActionsBetweenReturns) == 0)
            {
                BackToTown();
                census.Count(WarmUpSceneChanges, SceneChangesMeasured);
            }
        }
        BackToTown();
    }

    private static void Act(Random dice)
    {
        switch (dice.Next(10))
        {
            case < 5:
                PressSomething(dice);
                break;
            case < 7:
                Tap(dice.GetItems(Keys, 1)[0]);
                break;
            case < 9:
                Wander(dice);
                break;
            default:
                Pause(dice.NextSingle() * 3);
                break;
        }
    }

    private static void PressSomething(Random dice)
    {
        var shown = Scenes.FindAll<Control>().Where(control => CanPress(control.SceneObject) && !EndsTheGame(control)).ToArray();
        if (shown.Length == 0)
        {
            Pause(0.5f);
            return;
        }
        Click(UserInterface.ReachOf(dice.GetItems(shown, 1)[0].SceneObject).Point);
        if (TextField.Focused is not null)
            Input.Push(InputEvent.Typed(dice.Next(2) == 0 ? "Mali" : "มะลิ"));
        Pause(dice.NextSingle());
    }

    /// <summary>In the town it walks somewhere near; elsewhere it leans on the keys.</summary>
    private static void Wander(Random dice)
    {
        float seconds = 0.2f + dice.NextSingle() * 4;
        if (IsFreeInTown && Navigation.Sample(Here + new Vector3(dice.NextSingle() - 0.5f, 0, dice.NextSingle() - 0.5f) * 30, 4, out var goal))
        {
            float end = Time.UnscaledNow + seconds;
            Within(seconds, () =>
            {
                if (Scenes.Find<ScenarioController>() is null)
                    return true;
                SteerTowards(goal);
                return Time.UnscaledNow > end;
            });
            Steer(default);
        }
        else
        {
            Hold(dice.GetItems(Arrows, 1)[0], seconds);
        }
        ReleaseKeys();
    }

    private static bool EndsTheGame(Control control) =>
        Scenes.Find<QuitQuestion>(includeHidden: true) is { } question && control.SceneObject.Name == "Yes"
        && control.SceneObject.GetInParents<KVUIYesNo>() == question._dialog;

    /// <summary>Counts what lives in the town, always from the same spot, and fails on growth over the scene changes.</summary>
    private sealed class SceneCensus
    {
        private const float ObjectMargin = 0.02f;
        private const int ListenerMargin = 16;
        private const long MemoryMargin = 16_000_000;

        private Scene? _lastActive;
        private int _changes;
        private (int Objects, int Listeners, long Memory)? _baseline;
        private int _baselineChanges;

        public void Watch()
        {
            if (Scenes.Active == _lastActive)
                return;
            _lastActive = Scenes.Active;
            _changes++;
        }

        public void Count(int warmUp, int measured)
        {
            if (_changes < warmUp || (_baseline is not null && _changes - _baselineChanges < measured))
                return;
            var now = Take();
            Console.WriteLine($"  after {_changes} scene changes: {now.Objects} objects, {now.Listeners} listeners, {now.Memory / 1_000_000} MB");
            if (_baseline is not { } before)
            {
                (_baseline, _baselineChanges) = (now, _changes);
                return;
            }
            Expect(now.Objects <= before.Objects * (1 + ObjectMargin), $"no more than {before.Objects} scene objects, give or take, not {now.Objects}");
            Expect(now.Listeners <= before.Listeners + ListenerMargin, $"no more than {before.Listeners} listeners, give or take, not {now.Listeners}");
            Expect(now.Memory <= before.Memory + MemoryMargin, $"no more than {before.Memory} bytes, give or take, not {now.Memory}");
        }

        private static (int Objects, int Listeners, long Memory) Take()
        {
            WalkTo(TownPlaces.Pose.Position);
            Pause(3);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            long memory = GC.GetTotalMemory(forceFullCollection: true);
            int objects = Scenes.Loaded.Append(Scenes.Persistent).SelectMany(scene => scene.Roots).Sum(CountBelow);
            return (objects, Listeners.Count, memory);
        }

        private static int CountBelow(SceneObject top) => 1 + top.Children.Sum(CountBelow);
    }
}
