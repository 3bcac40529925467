namespace Nilowise.Content;

/// <summary>The parts of a counter.</summary>
public sealed class Counter : Widget
{
    public Image Icon { get; internal set; } = null!;

    public Label Amount { get; internal set; } = null!;
}
