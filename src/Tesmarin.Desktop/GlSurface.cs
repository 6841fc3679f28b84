using SkiaSharp;

namespace Tesmarin.Desktop;

/// <summary>Paints through OpenGL.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : ISurface
{
    private const int StencilBits = 8;

    /// <summary>For Skia's own glyph sheets and masks, of which it would hoard 256 MB. Sprites are not counted in it.</summary>
    private const long CacheBytes = 4 << 20;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <summary>To be called before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryOpen(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // SDL's loader answers for any name, and Skia would call the egl functions that are not there.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        context.SetResourceCacheLimit(CacheBytes);
        SDL_GL_SetSwapInterval(1);
        return new(window, gl, context);
    }

    public void Present(SKSizeI pixels, Action<SKCanvas> paint)
    {
        if (surface is null || target?.Size != pixels)
        {
            Release();
            target = new(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        paint(surface.Canvas);
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Release();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void Release()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
