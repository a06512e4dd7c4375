namespace Dev;

/// <summary>One measured row of the bench, with the target it must meet.</summary>
/// <param name="What">What was measured.</param>
/// <param name="Measured">The figure as it is printed, with its unit.</param>
/// <param name="Target">The target as it is printed.</param>
/// <param name="IsMet">Whether the figure meets the target.</param>
internal sealed record Figure(string What, string Measured, string Target, bool IsMet);

/// <summary>The durations of a run of frames, in milliseconds.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> milliseconds = [];
    private double steppingMilliseconds;

    public int Count => milliseconds.Count;
    public double Median => Percentile(50);
    public double Worst => milliseconds.Count == 0 ? 0 : milliseconds.Max();

    /// <param name="stepping">The part of it that the game spent in its step, the rest being drawing.</param>
    public void Add(TimeSpan duration, TimeSpan stepping = default)
    {
        milliseconds.Add(duration.TotalMilliseconds);
        steppingMilliseconds += stepping.TotalMilliseconds;
    }

    /// <summary>The nearest rank: at least this share of the frames took no longer.</summary>
    public double Percentile(double percent)
    {
        if (milliseconds.Count == 0)
        {
            return 0;
        }
        List<double> sorted = [.. milliseconds.Order()];
        return sorted[Math.Clamp((int)Math.Ceiling(percent / 100 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public override string ToString() => $"median {Median:0.0} ms, 99th {Percentile(99):0.0} ms, worst {Worst:0.0} ms over {Count} frames"
        + (steppingMilliseconds > 0 ? $"; stepping takes {steppingMilliseconds / milliseconds.Sum():P0} of the time" : "");
}
