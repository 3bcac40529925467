using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Nilowise.Desktop;

/// <summary>
/// The window and its renderer. It has no loop of its own: whoever owns it steps the game and calls <see cref="Draw"/>
/// for the frames that should be seen. All calls belong on the thread that opened it.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly FrameRenderer _renderer;
    private readonly EventPump _events;
    private readonly GL _gl;
    private readonly Func<string> _readClipboard;
    private readonly Action<string> _writeClipboard;
    private bool _isFullScreen;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, Quality? quality)
    {
        _window = window;
        _context = context;
        _gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
        string device = _gl.GetStringS(StringName.Renderer);
        bool isSoftware = SoftwareRenderers.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase));
        _renderer = new(_gl, quality ?? (isSoftware ? Quality.Light : Quality.Full));
        _events = new(window);
        Log.Info($"Drawing with {device} at {_renderer.Quality} quality");
        SDL_GL_SetSwapInterval(isSoftware ? 0 : 1);
        FollowSize();
        ScreenCapture.Source = () => Capture();
        Icons.Photographer = _renderer.Photograph;
        (_readClipboard, _writeClipboard) = (Input.ReadClipboard, Input.WriteClipboard);
        Input.ReadClipboard = static () => SDL_GetClipboardText() ?? "";
        Input.WriteClipboard = static text => SDL_SetClipboardText(text);
    }

    /// <summary>In view in the last picture.</summary>
    public int Triangles => _renderer.Triangles;

    /// <param name="size">Exactly this size. Without it the window suits the display.</param>
    /// <param name="quality">Without it, light under software rendering and full otherwise.</param>
    /// <exception cref="CannotStartException">There is no display or no OpenGL 3.3.</exception>
    public static GameWindow Open((int Width, int Height)? size = null, Quality? quality = null)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With no display, SDL would otherwise settle for a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"Nilowise needs a display to open its window on, and found none ({SDL_GetError()}).");

        RequestContext();
        var (width, height) = size ?? SuitableSize();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        var window = SDL_CreateWindow("Nilowise", width, height, size is null ? flags | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY : flags);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new CannotStartException($"Nilowise needs OpenGL 3.3, which the graphics driver lacks ({SDL_GetError()}).");
        if (size is null)
            SDL_SetWindowMinimumSize(window, Screen.ReferenceWidth / 2, Screen.ReferenceHeight / 2);
        return new(window, context, quality);
    }

    /// <summary>Hands the player's keys and pointer to <see cref="Input"/>, and keeps window and <see cref="Screen"/> in step.</summary>
    public void PumpEvents()
    {
        _events.Pump();
        if (_isFullScreen != Screen.IsFullScreen)
            SDL_SetWindowFullscreen(_window, _isFullScreen = Screen.IsFullScreen);
        FollowSize();
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Draw()
    {
        if ((SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;
        using (Spans.Time("render"))
            _renderer.Draw();
        using (Spans.Time("show"))
            SDL_GL_SwapWindow(_window);
    }

    /// <summary>A complete picture as RGBA bytes, top row first. <see cref="ScreenCapture"/> saves one to a file.</summary>
    public byte[] Capture(Quality quality = Quality.Full) => _renderer.Capture(quality);

    public void Dispose()
    {
        ScreenCapture.Source = null;
        Icons.Photographer = null;
        (Input.ReadClipboard, Input.WriteClipboard) = (_readClipboard, _writeClipboard);
        _gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>The reference size at the display's own scale, made smaller if it would not fit.</summary>
    private static (int, int) SuitableSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / Screen.ReferenceWidth, (float)room.h / Screen.ReferenceHeight));
        return ((int)(Screen.ReferenceWidth * scale), (int)(Screen.ReferenceHeight * scale));
    }

    private void FollowSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(_window, &width, &height))
            Screen.Resize(width, height);
    }
}
