namespace Nilowise.Engine;

/// <summary>How a model is photographed. At yaw 0 the camera looks at its +Z side.</summary>
public sealed record IconStyle
{
    public float Yaw { get; init; } = 18;

    public float Pitch { get; init; } = 14;

    public int Size { get; init; } = 256;

    /// <summary>The width of the white sticker edge as a share of the size; 0 for none.</summary>
    public float Edge { get; init; } = 0.028f;

    /// <summary>Frames only what lies in this box of the model's space, for a portrait.</summary>
    public Bounds? Focus { get; init; }
}

/// <summary>Icons are photographs of the things' own models, taken when first drawn. Without a window nothing is ever built.</summary>
public static class Icons
{
    /// <summary>Set by the window: answers the bare photograph as premultiplied RGBA bytes, top row first.</summary>
    public static Func<IconTexture, byte[]>? Photographer { get; set; }

    public static IconTexture Of(Mesh mesh, IconStyle? style = null) => Of(() => mesh, style);

    /// <summary>The mesh is built on a worker thread.</summary>
    public static IconTexture Of(Func<Mesh> build, IconStyle? style = null) =>
        new(() => new SceneObject("icon", new MeshRenderer(build())), style ?? new(), isLoose: true);

    /// <summary>Shows the enabled meshes of the object, a template or a live one, and of its active children.</summary>
    public static IconTexture Of(Func<SceneObject> subject, IconStyle? style = null) => new(subject, style ?? new());

    public static IconTexture OfTemplate(string address, IconStyle? style = null) => Of(() => Assets.Require<SceneObject>(address), style);
}
