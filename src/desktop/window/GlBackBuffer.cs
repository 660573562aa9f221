using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mopples.Desktop;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GlBackBuffer : IBackBuffer
{
    const int StencilBits = 8;
    const uint GlRgba8 = 0x8058;
    const uint GlRenderer = 0x1F01;
    const long ScratchBudget = 24 << 20;

    static readonly string[] emulators = ["llvmpipe", "softpipe", "SwiftShader", "GDI Generic", "Basic Render Driver", "Software Renderer"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    SKCanvas? canvas;
    (int Width, int Height) size;

    GlBackBuffer(SDL_Window* window, SDL_GLContextState* gl, GRContext gpu, string renderer)
    {
        this.window = window;
        this.gl = gl;
        this.gpu = gpu;
        gpu.SetResourceCacheLimit(ScratchBudget);
        SDL_GL_SetSwapInterval(1);
        Description = $"OpenGL, {renderer}";
    }

    public string Description { get; }

    /// <summary>What a swap leaves in the buffer is not known, so a frame in which anything changed is drawn whole.</summary>
    public RetainedFrame Kept { get; } = new(keepsPixels: false);

    /// <summary>To be called before the window is made.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>An OpenGL that is emulated on the CPU is passed over unless insisted on: the engine draws faster there by itself.</summary>
    public static GlBackBuffer? TryCreate(SDL_Window* window, bool evenIfEmulated)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        if (evenIfEmulated || !emulators.Any(renderer.Contains))
        {
            // Under GLX every name resolves, and Skia would call into an EGL that is not there.
            var functions = GRGlInterface.Create(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
                return new GlBackBuffer(window, gl, gpu, renderer);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (size == (width, height))
            return canvas;
        ReleaseSurface();
        Kept.Lose();
        size = (width, height);
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return canvas = surface?.Canvas;
    }

    public void Expose() => Kept.Lose();

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Textures that outlive the context must not call into it.
        gpu.AbandonContext(releaseResources: true);
        ReleaseSurface();
        SDL_GL_DestroyContext(gl);
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
