using KORVEN.VYK;
using Nilowise.Desktop;

namespace Nilowise.Benchmarks;

/// <summary>The screens a player reaches besides the town, the missions and the maps, each played for a few seconds once loaded.</summary>
internal static class ScreenFigures
{
    private const int Frames = 120;

    private static readonly string[] Screens = [VYKTitleController.SceneName, CustomizeCharacterController.SceneName];

    /// <summary>Prints each screen's median whole frame, the way in to playing together last, and answers the heaviest of them.</summary>
    public static double Measure(GameWindow window)
    {
        double worst = Screens.Max(screen =>
        {
            Scenes.Load(screen);
            return MeasureShown(window, screen, () => true);
        });
        Scenes.Load(VYKTitleController.MultiplayerScene);
        double intro = MeasureShown(window, OnlineIntroSceneController.SceneName, () => Scenes.Find<OnlineIntroSceneController>() is not null);
        return Math.Max(worst, intro);
    }

    private static double MeasureShown(GameWindow window, string screen, Func<bool> isReady)
    {
        while (Scenes.IsChanging || !isReady())
            TownFigures.Play(window);
        double median = Figures.Percentile(Enumerable.Range(0, Frames).Select(_ => TownFigures.Play(window).Whole), 50);
        Figures.Print($"screen_{screen}_frame_ms", median);
        return median;
    }
}
