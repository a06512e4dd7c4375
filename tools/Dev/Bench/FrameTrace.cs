using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime;

namespace Dev;

/// <summary>
/// What each slow frame of a timed case is made of: the game's step and the drawing, the methods that the runtime compiled on
/// the game's thread, the collections, the pictures painted anew and the pixels drawn. It tells where a frame's time went
/// before anything is changed for it.
/// </summary>
internal sealed class FrameTrace : IDisposable
{
    /// <summary>The runtime's own events of compiled methods, which come in on a thread of their own a moment later.</summary>
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compiling = (EventKeywords)0x10;

    /// <summary>Methods named for a slow frame, the rest counted only.</summary>
    private const int NamedMethods = 12;

    private readonly double slowerThan;
    private readonly Methods methods = new();
    private readonly List<(DateTime Start, DateTime End, string Line)> slow = [];
    private DateTime started;

    /// <param name="slowerThan">The frames to tell of, in milliseconds on the clock.</param>
    public FrameTrace(double slowerThan) => this.slowerThan = slowerThan;

    public int Frame { get; private set; }

    /// <summary>Whether a frame of so long is one to tell of: only then is its makeup worth taking.</summary>
    public bool Tells(TimeSpan clock) => clock.TotalMilliseconds > slowerThan;

    /// <summary>Just before a frame is stepped.</summary>
    public void Begin() => started = DateTime.UtcNow;

    /// <summary>Just after it is drawn.</summary>
    /// <param name="made">What the frame was made of, taken when it <see cref="Tells"/> of it.</param>
    public void End(FrameMakeup? made)
    {
        Frame++;
        if (made is { } frame && Tells(frame.Clock))
        {
            slow.Add((started, DateTime.UtcNow, frame + Collection(frame.Before, frame.After)));
        }
    }

    /// <summary>What the last collection in the frame kept and found, if there was one: a pause grows with what it keeps.</summary>
    private static string Collection(RuntimeCounters before, RuntimeCounters after)
    {
        if (after.Collections == before.Collections)
        {
            return "";
        }
        GCMemoryInfo last = GC.GetGCMemoryInfo(GCKind.Any);
        ReadOnlySpan<GCGenerationInfo> generations = last.GenerationInfo;
        return $" (the last, of generation {last.Generation}: {last.PauseDurations[0].TotalMilliseconds:0.0} ms, kept {last.PromotedBytes / 1024.0:0} KB"
            + $" of {(generations[0].SizeBeforeBytes + generations[1].SizeBeforeBytes) / 1024.0:0} KB young, {last.PinnedObjectsCount} pinned,"
            + $" {last.FinalizationPendingCount} to finalize, {last.HeapSizeBytes / (1024.0 * 1024):0} MB heap)";
    }

    /// <summary>Tells of the slow frames of a case, each with the methods first compiled in it, and starts afresh.</summary>
    public void Report(string what, TextWriter output)
    {
        // The compiling events are passed on a moment after they happen.
        Thread.Sleep(500);
        output.WriteLine($"  trace of {what}: {slow.Count} of {Frame} frames over {slowerThan:0.0} ms");
        foreach ((DateTime start, DateTime end, string line) in slow)
        {
            List<string> compiled = methods.Between(start, end);
            output.WriteLine($"    {line}");
            if (compiled.Count > 0)
            {
                string byType = string.Join(", ", compiled.GroupBy(name => name[..Math.Max(0, name.LastIndexOf('.'))])
                    .OrderByDescending(group => group.Count()).Select(group => $"{group.Key} {group.Count()}"));
                output.WriteLine($"      first compiled, by type: {byType}");
                output.WriteLine($"      among them: {string.Join(", ", compiled.Take(NamedMethods))}");
            }
        }
        slow.Clear();
        Frame = 0;
    }

    public void Dispose() => methods.Dispose();

    /// <summary>The methods that the runtime compiled, each with the moment it was loaded.</summary>
    private sealed class Methods : EventListener
    {
        private readonly ConcurrentQueue<(DateTime At, string Name)> loaded = new();

        public List<string> Between(DateTime start, DateTime end) =>
            [.. loaded.Where(method => method.At >= start && method.At <= end).Select(method => method.Name)];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == RuntimeEvents)
            {
                EnableEvents(source, EventLevel.Verbose, Compiling);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true || written.PayloadNames is not { } names)
            {
                return;
            }
            string space = written.Payload![names.IndexOf("MethodNamespace")] as string ?? "";
            string name = written.Payload[names.IndexOf("MethodName")] as string ?? "";
            loaded.Enqueue((written.TimeStamp.ToUniversalTime(), $"{space}.{name}"));
        }
    }
}
