namespace Nilowise.Content;

/// <summary>A colour with its finish. A gloss below zero means unlit; warm (skin) keeps its shadows light and rosy.</summary>
public readonly record struct Ink(Vector3 Rgb, float Gloss = 0.08f, bool Warm = false)
{
    public Ink Shiny => this with { Gloss = 0.55f };

    public Ink Satin => this with { Gloss = 0.22f };

    public Ink Unlit => this with { Gloss = -1 };

    public Color Color => new(Rgb);

    public static implicit operator Color(Ink ink) => ink.Color;

    public static Ink Hex(int rgb) => new(Color.Hex(rgb).Rgb);

    /// <summary>Keeps this ink's finish.</summary>
    public Ink Mix(Ink other, float amount) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, amount) };

    public Ink Light(float amount) => this with { Rgb = Vector3.Lerp(Rgb, Vector3.One, amount) };

    /// <summary>Darkens towards a richer, cooler colour, never towards grey.</summary>
    public Ink Dark(float amount) => this with { Rgb = Vector3.Lerp(Rgb, Rgb * Rgb * new Vector3(0.62f, 0.58f, 0.74f), amount) };

    public Color WithAlpha(float alpha) => new(Rgb, alpha);

    // The generated version would print Shiny, whose Shiny... never ends.
    public override string ToString() => $"Ink {Rgb}";
}
