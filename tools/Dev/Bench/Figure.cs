namespace Dev;

/// <summary>One measured row of the bench, with the target it must meet.</summary>
/// <param name="What">What was measured.</param>
/// <param name="Measured">The figure as it is printed, with its unit.</param>
/// <param name="Target">The target as it is printed.</param>
/// <param name="IsMet">Whether the figure meets the target.</param>
internal sealed record Figure(string What, string Measured, string Target, bool IsMet);

/// <summary>
/// The durations of a run of frames, in milliseconds. Beside the time on the clock, which the targets judge, it keeps the
/// processor time that the whole process spent on each frame: on a busy machine the clock also counts the waits for a core.
/// </summary>
internal sealed class FrameTimes
{
    private readonly List<double> milliseconds = [];
    private readonly List<double> processorMilliseconds = [];
    private readonly List<double> steppingMilliseconds = [];
    private readonly List<double> draws = [];
    private readonly List<double> screens = [];

    public int Count => milliseconds.Count;
    public double Median => Percentile(50);
    public double Worst { get; private set; }

    /// <summary>The part of the worst frame that the game spent in its step; the rest went to drawing.</summary>
    public double WorstStepping => milliseconds.Count == 0 ? 0 : steppingMilliseconds[milliseconds.IndexOf(Worst)];

    /// <summary>What the worst frame was made of, where the frames were played in the game's window.</summary>
    public FrameMakeup? WorstMakeup { get; private set; }

    /// <param name="stepping">The part of it that the game spent in its step, the rest being drawing.</param>
    /// <param name="processor">The processor time of all the process's threads in the frame.</param>
    /// <param name="drawn">The images and shapes that the frame drew, and the screens of pixels that they covered.</param>
    /// <summary>Whether a frame of so long would be the worst so far: only then is its makeup worth taking.</summary>
    public bool WouldBeWorst(TimeSpan duration) => duration.TotalMilliseconds > Worst;

    /// <param name="makeup">What the frame was made of, kept if the frame is the worst so far.</param>
    public void Add(TimeSpan duration, TimeSpan stepping = default, TimeSpan? processor = null, (int Draws, double Screens)? drawn = null,
        FrameMakeup? makeup = null)
    {
        if (milliseconds.Count == 0 || duration.TotalMilliseconds > Worst)
        {
            Worst = duration.TotalMilliseconds;
            WorstMakeup = makeup;
        }
        if (drawn is var (count, covered))
        {
            draws.Add(count);
            screens.Add(covered);
        }
        milliseconds.Add(duration.TotalMilliseconds);
        steppingMilliseconds.Add(stepping.TotalMilliseconds);
        if (processor is { } spent)
        {
            processorMilliseconds.Add(spent.TotalMilliseconds);
        }
    }

    /// <summary>The median frame of several runs taken together.</summary>
    public static double MedianOf(params FrameTimes[] runs) => Percentile([.. runs.SelectMany(run => run.milliseconds)], 50);

    /// <summary>The nearest rank: at least this share of the frames took no longer.</summary>
    public double Percentile(double percent) => Percentile(milliseconds, percent);

    public override string ToString() => $"median {Median:0.0} ms, 99th {Percentile(99):0.0} ms, worst {Worst:0.0} ms over {Count} frames"
        + (steppingMilliseconds.Sum() > 0 ? $"; stepping takes {steppingMilliseconds.Sum() / milliseconds.Sum():P0} of the time" : "")
        + (processorMilliseconds.Count > 0
            ? $"; processor time median {Percentile(processorMilliseconds, 50):0.0} ms, 99th {Percentile(processorMilliseconds, 99):0.0} ms"
            : "")
        + (draws.Count > 0 ? $"; a median frame draws {Percentile(draws, 50):0} times over {Percentile(screens, 50):0.0} screens of pixels" : "");

    private static double Percentile(List<double> values, double percent)
    {
        if (values.Count == 0)
        {
            return 0;
        }
        List<double> sorted = [.. values.Order()];
        return sorted[Math.Clamp((int)Math.Ceiling(percent / 100 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
