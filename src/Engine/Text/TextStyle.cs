namespace Nilowise.Engine;

/// <summary>How a text looks and sits in its box.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    /// <summary>The colour of a fat outline with a little drop, for text over colour or over the world.</summary>
    public Color? Outline { get; init; }

    public Anchor Alignment { get; init; } = Anchor.Center;

    public bool Wrap { get; init; } = true;

    /// <summary>How far the text may shrink to fit its box, as a share of <see cref="Size"/>; 1 for not at all.</summary>
    public float MinScale { get; init; } = 0.55f;

    /// <summary>Whether colour and size tags are read. Turn it off for anything that a player typed.</summary>
    public bool RichText { get; init; } = true;
}
