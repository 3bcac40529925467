/*
 * Checks how the star counter moves from an old total to a new one over time, and how it shortens
 * large amounts.
 */
namespace Nilowise.Tests;

public sealed class StarCounterTests : GameTest
{
    /// <summary>
    /// Each case starts at 10. A rise to 13 still shows 10 after 1.4 seconds, while a fall to 0 is
    /// already halfway after 0.22.
    /// </summary>
    [Theory]
    [InlineData(13, 1.4f, "10")]
    [InlineData(13, 1.75f, "11")]
    [InlineData(13, 2.1f, "13")]
    [InlineData(0, 0.22f, "5")]
    [InlineData(0, 0.55f, "0")]
    public void AChangeFromASourceIsCounted(int total, float seconds, string shown)
    {
        Record.TotalStar = 10;
        var screen = Widgets.Screen("screen");
        var counter = screen.StarCounter();
        Scenes.Add(screen.SceneObject);
        Scenes.Add(Camera.LookingAt(default));
        counter.Require<UIPlayerStar>().SetTotalStar(total, Scenes.Add(new("source")));
        GameLoop.Run(seconds);
        Assert.Equal(shown, counter.Amount.Text);
    }

    /// <summary>
    /// Thousands are cut, not rounded: 12,999 gives 12K.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_999, "12K")]
    public void LargeAmountsAreWrittenInThousands(int amount, string text) => Assert.Equal(text, UIPlayerStar.Format(amount));
}
