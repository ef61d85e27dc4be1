using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>Draws with OpenGL.</summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context, GraphicsInfo info) : IPresenter
{
    private const int StencilBits = 8;

    /// <summary>The limit for textures, in windows' worth of pixels. The library's own is 256 MB, which it fills in time.</summary>
    private const int TextureWindows = 10;

    private const uint Rgba8 = 0x8058, VendorName = 0x1F00, RendererName = 0x1F01, VersionName = 0x1F02;
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "GDI Generic"];
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GraphicsInfo Info => info;

    /// <summary>To be called before the window is created.</summary>
    public static void RequestBuffers() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null without OpenGL, and as a rule when it is only emulated, which costs several times more than a raster.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, bool evenEmulated)
    {
        SDL_GLContextState* gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        var info = new GraphicsInfo(Describe(RendererName), "OpenGL", Describe(VendorName), Describe(VersionName));
        bool wanted = evenEmulated || !SoftwareRenderers.Any(info.Name.Contains);
        // Under X11 the loader answers for EGL names too, and calling what it gives crashes.
        using GRGlInterface? functions = wanted
            ? GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            : null;
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // The frame loop keeps its own pace; waiting for the screen could stall it while the window is covered.
        SDL_GL_SetSwapInterval(0);
        return new GlPresenter(window, gl, context, info);
    }

    public SKCanvas? BeginFrame(int width, int height)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            DropSurface();
            context.SetResourceCacheLimit(4L * width * height * TextureWindows);
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void EndFrame()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private static string Describe(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(name)) ?? "";

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
