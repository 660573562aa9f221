using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mopples.Desktop;

/// <summary>
/// Draws in memory, for a machine without a graphics card that speaks OpenGL: straight into the window's surface where it has the
/// canvas's format, and otherwise into a surface of its own that is copied there. The picture is kept from frame to frame, and only what
/// was redrawn in it is copied and sent on.
/// </summary>
sealed unsafe class CpuBackBuffer(SDL_Window* window) : IBackBuffer
{
    static readonly SDL_PixelFormat format = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    // Ours, when the window's surface cannot be drawn on.
    SDL_Surface* own;
    SDL_Surface* drawnOn;
    // A window's surface made anew, as on a resize, may come at the address of the one that it replaces, but not with its pixels.
    nint drawnPixels;
    SKSurface? surface;
    SKCanvas? canvas;

    // The window's surface that holds all of the last frame; another, or none, must be sent whole.
    SDL_Surface* shown;

    public string Description => "the CPU";

    public RetainedFrame Kept { get; } = new();

    public SKCanvas? Begin(int width, int height)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && (target->w, target->h) == (width, height) && target->format == format)
        {
            if (drawnOn != target || drawnPixels != target->pixels)
            {
                SDL_DestroySurface(own);
                own = null;
                DrawOn(target);
            }
            return canvas;
        }
        if (own is null || drawnOn != own || (own->w, own->h) != (width, height))
        {
            Dispose();
            own = SDL_CreateSurface(width, height, format);
            if (own is not null)
                DrawOn(own);
        }
        return canvas;
    }

    public void Expose() => shown = null;

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || drawnOn is null)
            return;
        if (target != shown || (target->w, target->h) != (drawnOn->w, drawnOn->h))
        {
            if (drawnOn != target)
                SDL_BlitSurface(drawnOn, null, target, null);
            if (SDL_UpdateWindowSurface(window))
                shown = target;
            return;
        }

        var redrawn = Kept.Redrawn;
        var rects = stackalloc SDL_Rect[redrawn.Count];
        for (var i = 0; i < redrawn.Count; i++)
        {
            var piece = redrawn[i];
            rects[i] = new SDL_Rect { x = piece.Left, y = piece.Top, w = piece.Width, h = piece.Height };
            var into = rects[i];
            if (drawnOn != target)
                SDL_BlitSurface(drawnOn, &rects[i], target, &into);
        }
        if (!SDL_UpdateWindowSurfaceRects(window, rects, redrawn.Count))
            shown = null;
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(own);
        (surface, canvas) = (null, null);
        own = drawnOn = shown = null;
        drawnPixels = 0;
    }

    void DrawOn(SDL_Surface* pixels)
    {
        surface?.Dispose();
        var info = new SKImageInfo(pixels->w, pixels->h);
        surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
        canvas = surface?.Canvas;
        drawnOn = pixels;
        drawnPixels = pixels->pixels;
        shown = null;
        Kept.Lose();
    }
}
