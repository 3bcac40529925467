using KORVEN.VYK;
using Nilowise.Content;
using Nilowise.Desktop;

namespace Nilowise.Benchmarks;

/// <summary>
/// Plays the first seconds of each mission's round in the real window, with the rules, physics and cast at work, then the
/// other screens, for the heaviest scene of all.
/// </summary>
internal static class MissionFigures
{
    private const int Frames = 240;

    public static Task Measure()
    {
        using var window = GameWindow.Open((Screen.ReferenceWidth, Screen.ReferenceHeight));
        Background.HoldsFrames = false;
        Launch.Begin(new() { IsDeveloper = true, Scene = Main.SceneName });
        while (Scenes.IsChanging || !DBCustomizeCharacterPart.Instance.IsPrefabReady)
            TownFigures.Play(window);

        double worst = 0;
        foreach (var plan in Missions.All)
        {
            string name = plan.Name.ToLowerInvariant();
            Scenes.Load($"try-{name}-round");
            while (Scenes.IsChanging || Scenes.Find<Mission_Base>() is not { MissionModel.IsPlaying: true })
                TownFigures.Play(window);
            var costs = Enumerable.Range(0, Frames).Select(_ => TownFigures.Play(window)).ToList();
            double median = Figures.Percentile(costs.Select(cost => cost.Whole), 50);
            Figures.Print($"mission_{name}_frame_ms", median);
            Figures.Print($"mission_{name}_update_ms", Figures.Percentile(costs.Select(cost => cost.Update), 99));
            worst = Math.Max(worst, median);
        }
        Figures.Print("worst_mission_frame_ms", worst);
        Figures.Print("worst_scene_frame_ms", Math.Max(worst, ScreenFigures.Measure(window)));
        GameLoop.Reset();
        return Task.CompletedTask;
    }
}
