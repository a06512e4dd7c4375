using System.Runtime;
using Desktop;

namespace Dev;

/// <summary>
/// The runtime's counts on the game's thread at a moment: what it compiled, the collections and their pauses, and the trims
/// of the native heap that the window queued. Two of them, taken around a frame, tell what happened in it.
/// </summary>
internal readonly record struct RuntimeCounters(long CompiledMethods, TimeSpan Compiling, int Gen0, int Gen1, int Gen2, TimeSpan Paused,
    (int Started, int Ended) HeapTrims)
{
    public static RuntimeCounters Now() => new(JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true),
        GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(), SceneCleanup.HeapTrims);

    public int Collections => Gen0 + Gen1 + Gen2;
}

/// <summary>
/// What one timed frame was made of, kept for a run's worst frame and told of each frame that the trace tells of: the
/// untraced runs are the ones that show the worst, and this costs a frame a few counters.
/// </summary>
/// <param name="Frame">Its place in the run, from 1.</param>
/// <param name="Window">The window's drawing, its flush and swap, and its giving back of a scene's leavings.</param>
/// <param name="Painted">Pictures painted anew, how many of them were tiles, and the time that took within the drawing.</param>
/// <param name="Pages">The shared pages drawn from, and the draws that took another image than the one before.</param>
internal readonly record struct FrameMakeup(int Frame, TimeSpan Clock, TimeSpan Processor, TimeSpan Stepping,
    (TimeSpan Drawing, TimeSpan Showing, TimeSpan GivingBack) Window, RuntimeCounters Before, RuntimeCounters After,
    (int Count, int Tiles, TimeSpan Time) Painted, (int Draws, double Screens) Drawn, (int Pages, int Changes) Pages)
{
    /// <summary>Whether a trim of the native heap, which holds its lock meanwhile, ran at some time during the frame.</summary>
    public bool DuringHeapTrim => After.HeapTrims.Started > Before.HeapTrims.Ended;

    public override string ToString() =>
        $"frame {Frame}: {Clock.TotalMilliseconds:0.0} ms ({Processor.TotalMilliseconds:0.0} ms of processor time); stepping {Stepping.TotalMilliseconds:0.0}, "
        + $"drawing {Window.Drawing.TotalMilliseconds:0.0} (painting {Painted.Count} pictures anew, {Painted.Tiles} of them tiles, in {Painted.Time.TotalMilliseconds:0.0}), "
        + $"flush and swap {Window.Showing.TotalMilliseconds:0.0}, giving back {Window.GivingBack.TotalMilliseconds:0.0} ms; "
        + $"compiled {After.CompiledMethods - Before.CompiledMethods} methods in {(After.Compiling - Before.Compiling).TotalMilliseconds:0.0} ms; "
        + $"collections {After.Gen0 - Before.Gen0}/{After.Gen1 - Before.Gen1}/{After.Gen2 - Before.Gen2}, paused {(After.Paused - Before.Paused).TotalMilliseconds:0.0} ms; "
        + $"{(DuringHeapTrim ? "during" : "no")} trim of the native heap; "
        + $"drew {Drawn.Draws} times over {Drawn.Screens:0.0} screens from {Pages.Pages} pages, changing image {Pages.Changes} times";
}
