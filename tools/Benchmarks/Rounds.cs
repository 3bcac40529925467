using Nilowise.Desktop;

namespace Nilowise.Benchmarks;

/// <summary>A scene played on from where it stands, as a mission's round or a game's map is measured.</summary>
internal static class Rounds
{
    private const int Frames = 240;

    /// <summary>Prints <c>NAME_frame_ms</c>, the median whole frame, and <c>NAME_update_ms</c>, the p99 without drawing; answers the first.</summary>
    public static double Print(GameWindow window, string name)
    {
        var costs = Enumerable.Range(0, Frames).Select(_ => TownFigures.Play(window)).ToList();
        double median = Figures.Percentile(costs.Select(cost => cost.Whole), 50);
        Figures.Print($"{name}_frame_ms", median);
        Figures.Print($"{name}_update_ms", Figures.Percentile(costs.Select(cost => cost.Update), 99));
        return median;
    }
}
