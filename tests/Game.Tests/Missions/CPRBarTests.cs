using Nilowise.Content.BeachRescue;

namespace Nilowise.Tests;

/// <summary>Thirty presses at a steady rate, with the bar tuned as the beach scene tunes it.</summary>
public sealed class CPRBarTests
{
    [Theory]
    [InlineData(80, CPRState.Too_Slow)]
    [InlineData(100, CPRState.Good)]
    [InlineData(110, CPRState.Good)]
    [InlineData(120, CPRState.Good)]
    [InlineData(180, CPRState.Too_Fast)]
    public void OnlyAHealthyRhythmEndsInTheBand(float perMinute, CPRState expected) =>
        Assert.Equal(expected, StateAtLastPress(perMinute));

    [Fact]
    public void AnEmptyBarIsTooSlow()
    {
        var bar = Tuned();
        bar.Step(0.016f);
        Assert.Equal(CPRState.Too_Slow, bar.State);
    }

    /// <summary>As the mission reads it: the state of the frame before the last beat.</summary>
    private static CPRState StateAtLastPress(float perMinute)
    {
        const float frame = 1 / 60f;
        var bar = Tuned();
        float gap = 60 / perMinute, untilPress = 0;
        for (int presses = 0; ; untilPress -= frame)
        {
            if (untilPress <= 0)
            {
                if (++presses == Mission_LifeGuard.Compressions)
                    return bar.State;
                bar.InputBeat();
                untilPress += gap;
            }
            bar.Step(frame);
        }
    }

    private static CPRBar Tuned() => FirstAidHud.TunedBar();
}
