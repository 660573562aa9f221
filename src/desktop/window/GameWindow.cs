using Mopples.Content;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mopples.Desktop;

/// <summary>The resizable window, with the game's screen letterboxed into it at its true pixel density.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = GameDefinition.Title;
    const int StartWidth = 1280, StartHeight = 720;

    readonly SDL_Window* window;
    readonly IBackBuffer buffer;
    bool exposed;

    public GameWindow(Options options)
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "mopples");
        // A child who clicks on a window behind another means that click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The first finger arrives as the mouse, and further fingers not at all.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        // Trying Wayland where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && !MayHaveWayland)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | (options.Fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        GlBackBuffer.AskForBuffers();
        // Where no graphics device can be seen, only an emulated OpenGL could answer, which is passed over anyway; and merely
        // trying it loads some 50 MiB that are never given back.
        window = options.OpenGl || MayHaveGpu ? SDL_CreateWindow(Title, StartWidth, StartHeight, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (window is not null && GlBackBuffer.TryCreate(window, options.OpenGl) is { } gl)
        {
            buffer = gl;
        }
        else
        {
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = SDL_CreateWindow(Title, StartWidth, StartHeight, flags);
            buffer = window is not null ? new CpuBackBuffer(window) : throw new StartupException($"cannot open a window: {SDL_GetError()}");
        }

        FitDenseScreen();
        SDL_SetWindowMinimumSize(window, StartWidth / 4, StartHeight / 4);
    }

    public string DrawnBy => buffer.Description;

    public bool IsFullscreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    /// <summary>On only while a text field waits, because it may raise the system's keyboard.</summary>
    public bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(window))
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>Elsewhere than on Linux we cannot tell, so we try.</summary>
    static bool MayHaveGpu => !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidia0");

    static bool MayHaveWayland =>
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { } socket
        && (Path.IsPathRooted(socket) || Directory.Exists(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")));

    Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    public void Show(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(window);
    }

    /// <summary>From the coordinates of a mouse event to the game's screen.</summary>
    public Vec2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return Letterbox.ToScreen(x / width, y / height);
    }

    /// <summary>The share of the screen that the last frame drew again, from 0 to 1.</summary>
    public float RedrawnShare { get; private set; }

    /// <summary>Draws what changed since the last frame, and shows it; a frame in which nothing changed draws and shows nothing.</summary>
    public void Draw()
    {
        RedrawnShare = 0;
        var box = Letterbox;
        if (box is not { WindowWidth: > 0, WindowHeight: > 0 } || buffer.Begin(box.WindowWidth, box.WindowHeight) is not { } canvas)
            return;
        var kept = buffer.Kept;
        if (box.Picture.Size != new SKSizeI(box.WindowWidth, box.WindowHeight) && (kept.IsLost || !kept.KeepsPixels))
            canvas.Clear(SKColors.Black);
        Game.Draw(canvas, box.Picture, kept);
        RedrawnShare = kept.RedrawnShare;
        if (kept.Redrawn.Count > 0 || exposed)
            buffer.Present();
        exposed = false;
    }

    /// <summary>The window's contents were lost, so the next frame shows the whole picture.</summary>
    public void Expose()
    {
        buffer.Expose();
        exposed = true;
    }

    public void Dispose()
    {
        buffer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // Where windows are measured in pixels, a dense screen would otherwise get a postage stamp.
    void FitDenseScreen()
    {
        var display = SDL_GetDisplayForWindow(window);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return;
        var scale = MathF.Min(SDL_GetDisplayContentScale(display), MathF.Min(room.w / (float)StartWidth, room.h / (float)StartHeight));
        if (scale is 1 or <= 0)
            return;
        SDL_SetWindowSize(window, (int)(StartWidth * scale), (int)(StartHeight * scale));
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }
}
