namespace Nilowise.Content;

/// <summary>One card of the tutorial panel, which must make sense to a child who cannot read.</summary>
public sealed record Lesson(Ink Ink, Glyph? Sign, Key[] Keys, Sprite[] Pictures)
{
    /// <summary>The arrow keys and the joystick.</summary>
    public static readonly Lesson Walk = Press([Key.Left, Key.Up, Key.Down, Key.Right], WorldGlyphs.Walker.Sticker(Blue));

    /// <summary>For between two pictures: this leads to that.</summary>
    public static readonly Sprite Then = Glyph.Forward.In(Plum);

    /// <summary>Keys, and what they work.</summary>
    public static Lesson Press(Key[] keys, params Sprite[] pictures) => new(Sky, null, keys, pictures);

    /// <summary>Green, with a tick.</summary>
    public static Lesson Do(params Sprite[] pictures) => new(Widgets.Go, Glyph.Tick, [], pictures);

    /// <summary>Coral, with a cross.</summary>
    public static Lesson Avoid(params Sprite[] pictures) => new(Coral, Glyph.Cross, [], pictures);
}
