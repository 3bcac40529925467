namespace Nilowise.Engine;

public enum Blend
{
    /// <summary>Solid. A texture cuts it out; a colour with less than full alpha fades it as a whole.</summary>
    Opaque,

    /// <summary>See-through by the alpha of its vertices, texture and colour.</summary>
    Alpha,
    Additive,
    Multiply,
}

/// <summary>How a renderer's triangles are painted. It is a value, so every renderer has its own to change.</summary>
public record struct Material()
{
    /// <summary>Multiplies the colours of the vertices and of the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added after lighting, for highlights and flashes.</summary>
    public Color Glow { get; set; }

    public Blend Blend { get; set; }

    public bool IsUnlit { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>Drawn last and through everything else.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Stays straight under <see cref="Camera.Bend"/>.</summary>
    public bool IgnoresBend { get; set; }

    /// <summary>Stays clear at any distance: clouds, backdrops.</summary>
    public bool IgnoresHaze { get; set; }

    /// <summary>It repeats when it is scaled or offset.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    public readonly bool IsTransparent => Blend != Blend.Opaque || Color.A < 1 || IsOverlay;

    /// <summary>The look of sprites, lines and particles: unlit, see-through and two-sided.</summary>
    public static Material Flat => new() { Blend = Blend.Alpha, IsUnlit = true, IsTwoSided = true };
}
