using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Desktop;

/// <summary>The native window, as a Skia canvas on its OpenGL context.</summary>
internal sealed class WindowSurface : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;
    private const float ShareOfMonitor = 0.88f;
    // Images that the renderer keeps on its own pages are not counted; this is for the rest, which come and go.
    private const int ScreensOfTextures = 12;

    /// <summary>
    /// What the graphics context may keep: <see cref="ScreensOfTextures"/> on top of the renderer's kept pictures, those of
    /// them that are textures of their own counting in it too. With the 12 screens alone, 23 MB in a window 540 pixels wide,
    /// the context held 21 to 23 MB after trips through every mode, and the Christmas board, played alone after them, then
    /// took a median of 3.2 to 5.8 ms a frame on a software driver; with the renderer's pictures let go before it, or with
    /// this budget, 2.6 to 3.0 ms.
    /// </summary>
    public static long TextureBudget(SKSizeI size) => Renderer.KeptBytes + 4L * size.Width * size.Height * ScreensOfTextures;

    // No display; no OpenGL; too old an OpenGL; no usable pixel format.
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    private readonly GRGlInterface gl;
    private readonly GRContext context;
    private SKSurface? surface;
    private SKSizeI size;

    /// <param name="title">Shown in the title bar.</param>
    /// <param name="width">In pixels; without it the window is as tall as fits the monitor.</param>
    public WindowSurface(string title, int? width)
    {
        Open(title);
        Place(width);
        gl = GRGlInterface.Create();
        context = GRContext.CreateGl(gl);
        if (context is null)
        {
            GiveUp();
        }
    }

    public GRContext Context => context;

    public SKRect Viewport => Letterbox(size.Width, size.Height);

    /// <summary>Where the game goes in an area of this size: as large as fits, in the middle, on whole pixels.</summary>
    public static SKRect Letterbox(int width, int height)
    {
        float scale = Math.Min(width / Canvas.Width, height / Canvas.Height);
        Vector2 fitted = Canvas.Size * scale;
        return SKRect.Create(MathF.Floor((width - fitted.X) / 2), MathF.Floor((height - fitted.Y) / 2), fitted.X, fitted.Y);
    }

    public SKCanvas BeginFrame()
    {
        var now = new SKSizeI(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        if (surface is null || now != size)
        {
            size = now;
            context.SetResourceCacheLimit(TextureBudget(size));
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        // Raylib changes the context's viewport behind Skia's back.
        context.ResetContext();
        return surface.Canvas;
    }

    public void EndFrame()
    {
        context.Flush();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
        gl.Dispose();
        Raylib.CloseWindow();
    }

    private static unsafe void Open(string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&GiveUpOnWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow((int)Canvas.Width / 2, (int)Canvas.Height / 2, title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    private static void Place(int? width)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // A multiple of nine wide makes the height a whole number too.
        width ??= Math.Max(30, (int)(Letterbox((int)room.X, (int)room.Y).Width * ShareOfMonitor / 9)) * 9;
        Vector2 size = Vector2.Round(Canvas.Size * width.Value / Canvas.Width);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, room - size) / 2;
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    // When it can't make a window Raylib logs a warning and then crashes, so the log is the only place to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void GiveUpOnWarning(int level, sbyte* text, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)text, (nint)arguments);
        if (FatalWarnings.Any(fatal => warning.StartsWith(fatal, StringComparison.Ordinal)))
        {
            GiveUp();
        }
    }

    [DoesNotReturn]
    private static void GiveUp()
    {
        Console.Error.WriteLine("Vellox can't open its window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
