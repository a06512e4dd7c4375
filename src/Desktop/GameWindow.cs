using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Desktop;

/// <summary>The window in which a host is played. With no display, making one ends the process with one line of explanation.</summary>
/// <param name="width">In pixels; without it the window is as tall as fits the monitor.</param>
public sealed class GameWindow(int? width = null) : IDisposable
{
    private const double MinimisedFrameSeconds = 0.1;

    private static readonly SKColor Bars = new(0x12, 0x14, 0x30);

    private readonly WindowSurface surface = new("Vellox", width);
    private readonly WindowInput input = new();
    private readonly SceneCleanup cleanup = new();

    /// <summary>A step of play takes 0.2 to 0.7 ms; one that builds a panel or a level takes 3 ms or more.</summary>
    public Renderer Renderer { get; } = new() { LongStep = TimeSpan.FromMilliseconds(2) };

    /// <summary>
    /// Where the last frame of <see cref="Draw(Host)"/> spent its time: building and issuing the draws, the driver's flush
    /// and the swap, and giving back what a scene left behind.
    /// </summary>
    public (TimeSpan Drawing, TimeSpan Showing, TimeSpan GivingBack) LastFrame { get; private set; }

    /// <summary>Plays until the player closes the window, the game asks to end or the token is cancelled.</summary>
    public void Run(Host host, CancellationToken stop)
    {
        var clock = new FrameClock();
        while (!stop.IsCancellationRequested && !host.QuitRequested && !Raylib.WindowShouldClose())
        {
            input.Poll();
            if (Raylib.IsWindowMinimized())
            {
                Pause(host, clock);
            }
            else
            {
                // The step comes first, so that the game learns of its return with the clock already moved on.
                host.Step(clock.TakeElapsed());
                Device.IsPaused = false;
                Draw(host);
            }
            Audio.Output?.FollowSources();
            clock.WaitForNextFrame(Device.IsPaused ? MinimisedFrameSeconds : Device.FrameSeconds);
        }
    }

    /// <summary>Shows a frame that the caller draws.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        draw(surface.BeginFrame());
        surface.EndFrame();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        surface.Dispose();
    }

    private static void Pause(Host host, FrameClock clock)
    {
        if (!Device.IsPaused)
        {
            Device.IsPaused = true;
            // One last frame writes out whatever the game saved on hearing of the pause.
            host.Step(clock.TakeElapsed());
        }
    }

    /// <summary>Shows the host's scene as it stands.</summary>
    public void Draw(Host host)
    {
        long start = Stopwatch.GetTimestamp();
        SKCanvas canvas = surface.BeginFrame();
        canvas.Clear(Bars);
        Renderer.Draw(host, canvas, surface.Viewport);
        long drawn = Stopwatch.GetTimestamp();
        surface.EndFrame();
        long shown = Stopwatch.GetTimestamp();
        if (cleanup.AfterFrame(Scene.Openings))
        {
            SceneCleanup.GiveBack(surface.Context);
        }
        LastFrame = (Stopwatch.GetElapsedTime(start, drawn), Stopwatch.GetElapsedTime(drawn, shown), Stopwatch.GetElapsedTime(shown));
    }
}
