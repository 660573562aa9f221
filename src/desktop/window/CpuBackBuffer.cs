using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mopples.Desktop;

/// <summary>Draws in memory and copies to the window, for a machine without a graphics card that speaks OpenGL.</summary>
sealed unsafe class CpuBackBuffer(SDL_Window* window) : IBackBuffer
{
    SDL_Surface* pixels;
    SKSurface? surface;
    SKCanvas? canvas;

    public string Description => "the CPU";

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels is not null && (pixels->w, pixels->h) == (width, height))
            return canvas;
        Dispose();
        var info = new SKImageInfo(width, height);
        var format = info.ColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        pixels = SDL_CreateSurface(width, height, format);
        surface = pixels is null ? null : SKSurface.Create(info, pixels->pixels, pixels->pitch);
        return canvas = surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
