using System.Diagnostics;
using KORVEN.VYK;
using Nilowise.Content;
using Nilowise.Desktop;

namespace Nilowise.Benchmarks;

/// <summary>Loads the town and walks it in the real window, as the game runs: background work is not waited for.</summary>
internal static class TownFigures
{
    private const int EmptyFrames = 120;
    private const float StepSeconds = 1 / 30f;
    private const int LongestWalk = 1200;

    /// <summary>A district that has arrived is still starting, and its people dressing, for this many frames.</summary>
    private const int SettlingFrames = 3;

    private static readonly List<Vector3> Corners = [];

    public static Task Measure()
    {
        using var window = GameWindow.Open((Screen.ReferenceWidth, Screen.ReferenceHeight));
        Background.HoldsFrames = false;
        Launch.Begin(new() { IsDeveloper = true, Scene = Main.SceneName });
        // A player comes by the title, where the game starts compiling ahead.
        Warmup.Start();
        while (Scenes.IsChanging || !DBCustomizeCharacterPart.Instance.IsPrefabReady)
            Play(window);
        Figures.Print("empty_frame_ms", Figures.Percentile(Enumerable.Range(0, EmptyFrames).Select(_ => Play(window).Whole), 50));

        // Districts that arrive behind the curtain are part of the town's load; what counts is a stall the player sees.
        int? arrivedAt = null;
        bool isSeen = false;
        Scenes.SceneLoaded += scene => arrivedAt = Town.Districts.Any(district => district.SceneName == scene.Name) ? Time.Frame : arrivedAt;
        List<Cost> streaming = [];
        void AfterFrame(Cost cost)
        {
            if (isSeen && Time.Frame - arrivedAt <= SettlingFrames)
                streaming.Add(cost);
        }

        // As the title leaves for the town: the curtain closes, the clock starts once it is closed, and it lifts when the town arrives.
        var transition = Scenes.Add(new SceneObject("Transition", Curtain.Transition())).Require<VYKAnimateTransition>();
        long start = 0;
        var processor = TimeSpan.Zero;
        transition.LoadingBegin(() =>
        {
            (start, processor) = (Stopwatch.GetTimestamp(), Process.GetCurrentProcess().TotalProcessorTime);
            Spans.Record();
            Scenes.LoadAsync(ScenarioController.SceneName).Then(transition.LoadingEnd);
        });
        var pacer = new FramePacer();
        while (start == 0)
            Timed(window, pacer);
        while (Scenes.IsChanging || Scenes.Find<ScenarioController>() is not { IsReady: true })
            AfterFrame(Timed(window, pacer));
        isSeen = true;
        AfterFrame(Timed(window, pacer));
        var spans = Spans.Stop();
        Figures.Print("town_load_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        // On a shared computer the wall time depends on the others; this does much less.
        Figures.Print("town_load_cpu_ms", (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds);

        foreach (var span in spans.OrderBy(span => span.StartMs))
            Console.Error.WriteLine($"{span.Name,-24} {span.Thread,4} {span.StartMs,8:0} {span.StartMs + span.WallMs,8:0} {span.WallMs,8:0} {span.ThreadMs,8:0}");

        List<Cost> WalkTo(TownSpot place) => Walk(window, place, AfterFrame);

        WalkTo(TownPlaces.Compost);
        var highStreet = WalkTo(TownPlaces.Givers["Carry"]);
        // Where a frame's time goes is recorded on the walk after, so that the recording costs the measured frames nothing.
        Spans.Record();
        var onward = WalkTo(TownPlaces.Givers["LifeGuard"]);
        PrintMeans(Spans.Stop(), onward.Count);
        Figures.Print("town_frame_ms", Figures.Percentile(highStreet.Select(cost => cost.Whole), 50));
        Figures.Print("town_update_ms", Figures.Percentile(highStreet.Select(cost => cost.Update), 99));
        Figures.Print("town_alloc_bytes", Figures.Percentile(highStreet.Select(cost => cost.Bytes), 50));
        Figures.Print("stream_hitch_ms", streaming.Count > 0 ? streaming.Max(cost => cost.Update)
            : throw new InvalidOperationException("No district streamed in on the walk."));
        GameLoop.Reset();
        return Task.CompletedTask;
    }

    /// <summary>Where a frame's time goes: wall and thread milliseconds of each phase, per frame.</summary>
    private static void PrintMeans(Spans.Span[] spans, int frames)
    {
        foreach (var phase in spans.GroupBy(span => span.Name).OrderByDescending(phase => phase.Sum(span => span.WallMs)))
            Console.Error.WriteLine($"walk {phase.Key,-24} {phase.Sum(span => span.WallMs) / frames,8:0.00} {phase.Sum(span => span.ThreadMs) / frames,8:0.00}");
    }

    private static List<Cost> Walk(GameWindow window, TownSpot place, Action<Cost> afterFrame)
    {
        var world = Scenes.Find<ScenarioController>()!;
        var child = world.PlayerCharacterControler.SelfTransform;
        List<Cost> costs = [];
        while (Navigation.FindPath(child.Position, place.Position, Corners) && Vector3.Distance(child.Position, Corners[^1]) > 1.5f)
        {
            if (costs.Count > LongestWalk)
                throw new InvalidOperationException($"The walk to {place} is stuck at {child.Position}.");
            var heading = Corners.First(corner => Vector3.Distance(corner, child.Position) > 0.3f) - child.Position;
            costs.Add(Play(window, () => world.GetJoystickInput(Rotations.Yaw(-WorldScene.CameraYaw).Rotate(heading.Normalized()).XZ())));
            afterFrame(costs[^1]);
        }
        return costs;
    }

    /// <summary>A frame paced and timed as the game's own loop does it, for the load, where the clock decides what the curtain shows.</summary>
    private static Cost Timed(GameWindow window, FramePacer pacer)
    {
        using (Spans.Time($"frame {Time.Frame}"))
            return Play(window, seconds: pacer.NextFrame());
    }

    internal static Cost Play(GameWindow window, Action? steer = null, float seconds = StepSeconds)
    {
        // Counting the bytes takes microseconds, so it stays outside the clock.
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        long start = Stopwatch.GetTimestamp();
        steer?.Invoke();
        GameLoop.Step(seconds);
        double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        double bytes = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        window.Draw();
        return new(update, Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes);
    }

    internal readonly record struct Cost(double Update, double Whole, double Bytes);
}
