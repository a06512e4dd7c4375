using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Measures real time between frames and sleeps away what a frame leaves over.</summary>
internal sealed class FrameClock
{
    private const int LinuxBootClock = 7;
    private const int MacMonotonicClock = 6;

    private double lastFrame = Now;
    private double nextFrame;

    /// <summary>
    /// Goes on while the machine sleeps, which a stopwatch does on Windows only. Unlike the wall clock it can't be set, so
    /// turning that forward brings no lives back.
    /// </summary>
    private static double Now =>
        !OperatingSystem.IsWindows() && ReadClock(OperatingSystem.IsMacOS() ? MacMonotonicClock : LinuxBootClock, out var time) == 0
            ? time.Seconds + time.Nanoseconds / 1e9
            : Stopwatch.GetElapsedTime(0).TotalSeconds;

    /// <summary>The seconds since this was last asked.</summary>
    public double TakeElapsed()
    {
        (double before, lastFrame) = (lastFrame, Now);
        return lastFrame - before;
    }

    /// <summary>Keeps to the beat on average, but never hurries to make up for a long frame.</summary>
    public void WaitForNextFrame(double frameSeconds)
    {
        nextFrame = Math.Max(nextFrame + frameSeconds, Now);
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, nextFrame - Now)));
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out NativeTime time);

    private readonly record struct NativeTime(nint Seconds, nint Nanoseconds);
}
