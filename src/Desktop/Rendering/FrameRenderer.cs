using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Nilowise.Desktop;

/// <summary>Draws the game as it stands: icons that are due, every camera, then the interface.</summary>
internal sealed class FrameRenderer
{
    private const int FullShadowMap = 3072, LightShadowMap = 2048, TextureShadowMap = 1024;

    /// <summary>In a larger window the light quality draws the world at this size and stretches it; the interface stays sharp.</summary>
    private const float MostLightPixels = 1366 * 768;

    private static readonly TimeSpan IconBudget = TimeSpan.FromMilliseconds(8);
    private static readonly Color Backdrop = Color.Hex(0x3B2A4F);

    private readonly GL _gl;
    private readonly Gpu _gpu;
    private readonly DrawList _list;
    private readonly WorldPass _world;
    private readonly IconStudio _icons;
    private readonly InterfacePass _interface;
    private readonly List<Camera> _cameras = [];
    private readonly GpuCache<Camera, GroundShading> _shadings = new(framesKept: 60);
    private readonly GpuCache<RenderTexture, RenderTarget> _textureCanvases = new(framesKept: 60);
    private RenderTarget? _window;
    private RenderTarget? _samples;
    private RenderTarget? _picture;
    private int _framesDrawn;

    public FrameRenderer(GL gl, Quality quality)
    {
        _gl = gl;
        _gpu = new(gl) { Quality = quality };
        _list = new(_gpu);
        _world = new(_gpu);
        _icons = new(_gpu, _list, _world);
        _interface = new(_gpu);
    }

    public Quality Quality => _gpu.Quality;

    /// <summary>In view in the last frame.</summary>
    public int Triangles { get; private set; }

    public byte[] Photograph(IconTexture icon) => _icons.Photograph(icon);

    /// <summary>Draws into the window. Large meshes and icons may be left for the frames that follow.</summary>
    public void Draw()
    {
        if (++_framesDrawn == 2)
            PrepareResolve();
        DevelopIcons(isPatient: false);
        DrawFrame(Fit(ref _window, Screen.Size, RenderTarget.Window));
        _gpu.Meshes.EndFrame();
        _gpu.Textures.EndFrame();
        _shadings.EndFrame();
        _textureCanvases.EndFrame();
    }

    /// <summary>A complete picture, as RGBA bytes with the top row first.</summary>
    public byte[] Capture(Quality quality)
    {
        var usual = _gpu.Quality;
        (_gpu.Quality, _gpu.Meshes.IsPatient) = (quality, true);
        using var target = RenderTarget.Color(_gl, Screen.Width, Screen.Height);
        do
        {
            DevelopIcons(isPatient: true);
            DrawFrame(target);
        }
        while (_gpu.Textures.WantedIcons.Count > 0);
        (_gpu.Quality, _gpu.Meshes.IsPatient) = (usual, false);
        return [.. target.ReadPixels().Chunk(4 * target.Width).Reverse().SelectMany(row => row)];
    }

    /// <summary>
    /// A software driver compiles its copy out of samples when it is first asked for, which takes a seventh of a second. Once the
    /// first picture is up the game is still starting, and it stalls nothing there; otherwise the town's first icons would pay.
    /// </summary>
    private void PrepareResolve()
    {
        using var samples = RenderTarget.Multisampled(_gl, 4, 4);
        using var copy = RenderTarget.Color(_gl, 4, 4);
        copy.CopyFrom(samples);
        _gl.Finish();
    }

    private void DevelopIcons(bool isPatient)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var icon in _gpu.Textures.WantedIcons)
        {
            if (isPatient)
                icon.Develop();
            else if (Stopwatch.GetElapsedTime(start) < IconBudget)
                icon.DevelopGradually();
        }
        _gpu.Textures.WantedIcons.Clear();
    }

    private void DrawFrame(RenderTarget output)
    {
        Triangles = 0;
        ListCameras();
        foreach (var camera in _cameras)
        {
            if (camera.TargetTexture is { } texture)
                DrawToTexture(camera, texture);
        }
        DrawScreenCameras(output);
        using (Spans.Time("interface pass"))
            _interface.Draw(output);
    }

    /// <summary>By rising order; of screen cameras that share an order and a viewport, only the last enabled is seen.</summary>
    private void ListCameras()
    {
        _cameras.Clear();
        foreach (var camera in Camera.All)
        {
            int place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            if (place > 0 && Hides(camera, _cameras[place - 1]))
                _cameras.RemoveAt(--place);
            _cameras.Insert(place, camera);
        }
    }

    private static bool Hides(Camera camera, Camera earlier) =>
        camera.Background is not { A: 0 }
        && (camera.Order, camera.Viewport, camera.TargetTexture) == (earlier.Order, earlier.Viewport, earlier.TargetTexture);

    private void DrawToTexture(Camera camera, RenderTexture texture)
    {
        var canvas = _textureCanvases.Find(texture)
            ?? _textureCanvases.Add(texture, RenderTarget.Multisampled(_gl, texture.Width, texture.Height));
        canvas.Clear(default);
        Draw(camera, canvas);
        _gpu.Textures.TargetOf(texture).CopyFrom(canvas);
    }

    private void DrawScreenCameras(RenderTarget output)
    {
        if (Camera.Main is not { } main)
        {
            output.Clear(Backdrop);
            return;
        }
        var size = Screen.Size * (Quality == Quality.Full ? 1 : Math.Min(MathF.Sqrt(MostLightPixels / (Screen.Width * Screen.Height)), 1));
        var picture = Fit(ref _picture, size, static (gl, width, height) => RenderTarget.Color(gl, width, height, depth: true));
        var canvas = Quality == Quality.Full ? Fit(ref _samples, size, RenderTarget.Multisampled) : picture;
        if (main is not { Viewport.Size: { X: >= 1, Y: >= 1 }, Background: not { A: 0 } })
            canvas.Clear(Backdrop);
        // Behind a closed curtain nothing of the world is seen while scenes are on their way, and each would be drawn for nothing.
        bool isHidden = UserInterface.CoversScreen && Scenes.IsChanging;
        foreach (var camera in _cameras)
        {
            if (camera.TargetTexture is null && !isHidden)
                Draw(camera, canvas);
        }
        if (canvas == picture)
        {
            SmoothEdges(picture, output);
            return;
        }
        // Samples can be resolved only into a buffer of their own format, which the window's need not be.
        picture.CopyFrom(canvas);
        output.CopyFrom(picture);
    }

    private void SmoothEdges(RenderTarget picture, RenderTarget output)
    {
        output.Bind();
        _gl.Disable(EnableCap.DepthTest);
        _gl.BindUnit(0, picture.Texture);
        _gpu.UseEffect("smooth.frag").Set("pixel", Vector2.One / picture.Size);
        _gpu.CoverViewport();
    }

    private void Draw(Camera camera, RenderTarget canvas)
    {
        var view = camera.View;
        var light = Light.For(camera);
        var shading = light.CastsShadows ? ShadingOf(camera) : null;
        shading?.Begin(view, light);
        using (Spans.Time("gather"))
            _list.Gather(camera, view, shading);
        _gl.Disable(EnableCap.Blend);
        using (Spans.Time("shading"))
            shading?.Draw();

        bool isFlipped = camera.TargetTexture is not null;
        var (min, max) = (Vector2.Round(camera.Viewport.Min * canvas.Size), Vector2.Round(camera.Viewport.Max * canvas.Size));
        canvas.Bind((int)min.X, (int)(isFlipped ? canvas.Height - max.Y : min.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
        _gpu.Triangles = 0;
        using (Spans.Time("world pass"))
            _world.Draw(_list, new(view, light, Atmosphere.For(camera), camera.Background, shading, isFlipped));
        Triangles += _gpu.Triangles;
    }

    private GroundShading ShadingOf(Camera camera)
    {
        int size = camera.TargetTexture is not null ? TextureShadowMap : Quality == Quality.Full ? FullShadowMap : LightShadowMap;
        return _shadings.Find(camera) is { } known && known.ShadowMapSize == size ? known : _shadings.Add(camera, new(_gpu, size));
    }

    /// <summary>Replaces a target whose size is no longer right.</summary>
    private RenderTarget Fit(ref RenderTarget? target, Vector2 size, Func<GL, int, int, RenderTarget> create)
    {
        if (target?.Size == Vector2.Round(size))
            return target;
        target?.Dispose();
        return target = create(_gl, (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }
}
