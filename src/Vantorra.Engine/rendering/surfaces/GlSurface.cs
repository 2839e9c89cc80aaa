using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Draws into the default framebuffer of the OpenGL context that is current on the calling thread.</summary>
public sealed class GlSurface : IDisposable
{
    /// <summary>What the host must ask for when it makes the context.</summary>
    public const int StencilBits = 8;

    /// <summary>Textures that are out of use are let go beyond this many bytes to each pixel of the output.</summary>
    const long CacheBytesPerPixel = 48;

    readonly FrameRenderer renderer = new(drawsInMemory: false);
    readonly ShaderWarmUp warmUp = new();
    readonly GRGlInterface functions;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(GRGlInterface functions, GRContext context)
    {
        this.functions = functions;
        this.context = context;
    }

    /// <summary>Null when the context is too poor to draw with.</summary>
    /// <param name="findFunction">Answers an OpenGL function's address, or 0.</param>
    public static GlSurface? TryCreate(Func<string, nint> findFunction)
    {
        // Some loaders answer any name with a stub, and calling a stub of the EGL functions crashes.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions != null && GRContext.CreateGl(functions) is { } context)
            return new GlSurface(functions, context);

        functions?.Dispose();
        return null;
    }

    /// <summary>Draws the running app, letterboxed. The host then swaps the buffers.</summary>
    public void DrawFrame(PixelSize size)
    {
        if (target == null || target.Width != size.Width || target.Height != size.Height)
            Resize(size);
        if (surface == null)
            return;

        // The frame then covers the sample.
        if (warmUp.DrawNext(surface.Canvas))
            context.Flush();

        new Letterbox(size).Draw(renderer, surface.Canvas);
        context.Flush();
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    void Resize(PixelSize size)
    {
        surface?.Dispose();
        target?.Dispose();
        context.SetResourceCacheLimit(CacheBytesPerPixel * size.Width * size.Height);
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
