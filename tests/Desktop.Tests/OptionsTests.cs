/*
 * Splits whole command lines at spaces and checks what Options.Parse makes of them: one with many
 * options set, then ones that must throw.
 */
using Nilowise.Desktop;

namespace Nilowise.Tests;

public class OptionsTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var options = Options.Parse("--scene Town --profile p --backend https://a.example/x --relay [::1]:7000 --dev".Split(' '));

        Assert.Equal(
            new() { Scene = "Town", Profile = "p", Backend = new("https://a.example/x"), Relay = ("::1", 7000), IsDeveloper = true },
            options);
    }

    /// <summary>
    /// A scene is refused here without the other options it has above; 70000 is over the highest
    /// port, 65535.
    /// </summary>
    [Theory]
    [InlineData("--fast")]
    [InlineData("--profile")]
    [InlineData("--profile --dev")]
    [InlineData("--scene Town")]
    [InlineData("--backend file:///etc")]
    [InlineData("--relay host")]
    [InlineData("--relay host:70000")]
    public void AMistakeIsRefused(string line) => Assert.Throws<FormatException>(() => Options.Parse(line.Split(' ')));
}
