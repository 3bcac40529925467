using KORVEN.VYK;
using Nilowise.Desktop;

namespace Nilowise.Benchmarks;

/// <summary>The screens a player reaches besides the town and the missions, each played for a few seconds once loaded.</summary>
internal static class ScreenFigures
{
    private const int Frames = 120;

    private static readonly string[] Screens = [VYKTitleController.SceneName, CustomizeCharacterController.SceneName];

    /// <summary>Prints each screen's median whole frame, and answers the heaviest of them.</summary>
    public static double Measure(GameWindow window) => Screens.Max(screen =>
    {
        Scenes.Load(screen);
        while (Scenes.IsChanging)
            TownFigures.Play(window);
        double median = Figures.Percentile(Enumerable.Range(0, Frames).Select(_ => TownFigures.Play(window).Whole), 50);
        Figures.Print($"screen_{screen}_frame_ms", median);
        return median;
    });
}
