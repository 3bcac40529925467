/*
 * Checks the smaller levels made from an image: each side halves, rounding down but not below 1,
 * and the image itself is not among them, so 1x1 gives none.
 */
using Nilowise.Desktop;

namespace Nilowise.Tests;

public class MipChainTests
{
    [Theory]
    [InlineData(64, 64, "32x32 16x16 8x8 4x4 2x2 1x1")]
    [InlineData(5, 3, "2x1 1x1")]
    [InlineData(1, 4, "1x2 1x1")]
    [InlineData(1, 1, "")]
    public void LevelsHalveDownToOneTexelAsOpenGlSizesThem(int width, int height, string levels) =>
        Assert.Equal(levels, string.Join(" ", MipChain.Below(width, height, new byte[width * height * 4]).Select(level => $"{level.Width}x{level.Height}")));

    [Fact]
    public void EachTexelIsTheMeanOfTheFourAboveIt()
    {
        // Two texels across, two down: red, clear, clear, white at half cover.
        byte[] pixels = [255, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0, 128, 128, 128, 128];
        var (_, _, smaller) = MipChain.Below(2, 2, pixels).Single();
        // Red is (255 + 0 + 0 + 128) / 4 = 95.75, rounded to 96; green is 128 / 4 = 32.
        Assert.Equal([96, 32, 32, 96], smaller);
    }
}
