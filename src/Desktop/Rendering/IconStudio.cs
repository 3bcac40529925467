/*
 * Renders an icon's models into a multisampled target, resolves that into a plain one, because
 * multisampled pixels cannot be read back directly, and returns the bytes.
 */
namespace Nilowise.Desktop;

/// <summary>Photographs models on a clear background.</summary>
internal sealed class IconStudio(Gpu gpu, DrawList list, WorldPass world)
{
    private readonly Atmosphere _clearAir = new() { HazeStrength = 0 };

    /// <summary>Premultiplied RGBA bytes, top row first.</summary>
    public byte[] Photograph(IconTexture icon)
    {
        var models = icon.FindModels();
        var view = icon.Frame(models);
        // Turning the sun with the camera keeps the light on the same side of the picture.
        var light = new Light { ToSun = Rotations.Yaw(view.Forward.Yaw()).Rotate(Light.Standard.ToSun) };
        using var canvas = RenderTarget.Multisampled(gpu.Gl, icon.Width, icon.Height);
        using var print = RenderTarget.Color(gpu.Gl, icon.Width, icon.Height);
        list.Gather(models, view);
        // Creating print left it bound, so this also makes canvas the target again.
        canvas.Clear(default);
        world.Draw(list, new(view, light, _clearAir, Color.Clear, null, IsFlipped: true));
        print.CopyFrom(canvas);
        return print.ReadPixels();
    }
}
