namespace Nilowise.Content;

/// <summary>The parts of a meter.</summary>
public sealed class Meter : Widget
{
    /// <summary>The hollow that the bar runs in: the parent for markers, a text or a second bar.</summary>
    public Image Track { get; internal set; } = null!;

    /// <summary>Set its <see cref="Image.FillAmount"/>. Made in white, it takes any <see cref="Graphic.Color"/>.</summary>
    public Image Bar { get; internal set; } = null!;
}
