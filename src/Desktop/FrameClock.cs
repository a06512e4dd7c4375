using System.Diagnostics;

namespace Desktop;

/// <summary>Measures real time between frames and sleeps away what a frame leaves over.</summary>
internal sealed class FrameClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private DateTime lastWallTime = DateTime.UtcNow;
    private double lastFrame;
    private double nextFrame;

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>The seconds since this was last asked.</summary>
    public double TakeElapsed()
    {
        (double now, DateTime wallTime) = (Now, DateTime.UtcNow);
        (double steady, double wall) = (now - lastFrame, (wallTime - lastWallTime).TotalSeconds);
        (lastFrame, lastWallTime) = (now, wallTime);
        // The steady clock stands still while the machine sleeps; the wall clock doesn't.
        return wall > steady + 1 ? wall : steady;
    }

    /// <summary>Keeps to the beat on average, but never hurries to make up for a long frame.</summary>
    public void WaitForNextFrame(double frameSeconds)
    {
        nextFrame = Math.Max(nextFrame + frameSeconds, Now);
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, nextFrame - Now)));
    }
}
