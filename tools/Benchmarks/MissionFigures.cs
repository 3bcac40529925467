using KORVEN.VYK;
using Nilowise.Content;
using Nilowise.Desktop;

namespace Nilowise.Benchmarks;

/// <summary>
/// Plays the first seconds of each mission's round in the real window, with the rules, physics and cast at work, then the
/// other screens and the maps played together, for the heaviest scene of all.
/// </summary>
internal static class MissionFigures
{
    public static Task Measure()
    {
        using var window = GameWindow.Open((Screen.ReferenceWidth, Screen.ReferenceHeight));
        Background.HoldsFrames = false;
        Launch.Begin(new() { IsDeveloper = true, Scene = Main.SceneName });
        // A player comes by the title, where the game starts compiling ahead.
        Warmup.Start();
        while (Scenes.IsChanging || !DBCustomizeCharacterPart.Instance.IsPrefabReady)
            TownFigures.Play(window);

        double worst = 0;
        foreach (var plan in Missions.All)
        {
            string name = plan.Name.ToLowerInvariant();
            Scenes.Load($"try-{name}-round");
            while (Scenes.IsChanging || Scenes.Find<Mission_Base>() is not { MissionModel.IsPlaying: true })
                TownFigures.Play(window);
            worst = Math.Max(worst, Rounds.Print(window, $"mission_{name}"));
        }
        Figures.Print("worst_mission_frame_ms", worst);
        double screens = ScreenFigures.Measure(window);
        Figures.Print("worst_scene_frame_ms", Math.Max(worst, Math.Max(screens, MapFigures.Measure(window))));
        GameLoop.Reset();
        return Task.CompletedTask;
    }
}
