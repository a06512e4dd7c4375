using System.Runtime.InteropServices;
using SkiaSharp;

namespace Desktop;

/// <summary>
/// Gives back the memory that the last scene left behind, once a new one has settled: the textures that the graphics
/// context keeps for images that are no longer drawn or for reuse, and the pages that the native heap keeps for allocations
/// freed since.
/// </summary>
/// <remarks>
/// Neither lets go by itself. The context keeps textures up to its budget whether they are drawn or not, and the heap hands
/// back only what is free at its very end, while a level's loading and its pictures leave freed blocks all through it.
/// Going home from a level opens the home scene anew, so every return home is followed by one cleanup.
/// </remarks>
public sealed class SceneCleanup
{
    /// <summary>
    /// Frames after a scene opens: by then its pictures have moved onto the shared pages, and the copies they were painted
    /// in are freed.
    /// </summary>
    public const int SettledFrames = 2 * Renderer.SettleFrames;

    /// <summary>A texture that has not been drawn for this long belongs to a scene that is gone.</summary>
    private static readonly TimeSpan Unused = TimeSpan.FromSeconds(2);

    /// <summary>Only the GNU C library's heap needs asking; elsewhere there is none.</summary>
    private static readonly unsafe delegate* unmanaged<nuint, int> TrimHeap = FindTrimHeap();

    private static int heapTrimsStarted;
    private static int heapTrimsEnded;

    private int scene;
    private int framesSinceOpening;

    /// <summary>After every frame drawn.</summary>
    /// <param name="openings">The <see cref="Scene.Openings"/> of the scene that the frame showed.</param>
    /// <returns>Whether to clean up now: once for each scene, when it has settled.</returns>
    public bool AfterFrame(int openings)
    {
        if (openings != scene)
        {
            (scene, framesSinceOpening) = (openings, 0);
        }
        if (framesSinceOpening >= SettledFrames)
        {
            return false;
        }
        return ++framesSinceOpening == SettledFrames;
    }

    /// <summary>The trims of the native heap queued so far, and those of them that have ended: one runs while the two differ.</summary>
    public static (int Started, int Ended) HeapTrims => (Volatile.Read(ref heapTrimsStarted), Volatile.Read(ref heapTrimsEnded));

    /// <param name="context">Used on its own thread only, which must be this one.</param>
    public static unsafe void GiveBack(GRContext context)
    {
        context.PurgeUnusedResources((long)Unused.TotalMilliseconds);
        // The textures of pictures that have moved onto the pages since are kept for reuse, however recently let go.
        context.PurgeUnlockedResources(scratchResourcesOnly: true);
        // The heap is locked while it is combed, which takes some milliseconds, so the frames go on meanwhile.
        if (TrimHeap != null)
        {
            Interlocked.Increment(ref heapTrimsStarted);
            ThreadPool.UnsafeQueueUserWorkItem(static _ =>
            {
                TrimHeap(0);
                Interlocked.Increment(ref heapTrimsEnded);
            }, null);
        }
    }

    private static unsafe delegate* unmanaged<nuint, int> FindTrimHeap() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
