namespace Engine;

/// <summary>A host's clocks. The game reads them through <see cref="Time"/>.</summary>
internal sealed class Clock
{
    /// <summary>A stall counts this long at most in game time, so that the world never leaps.</summary>
    private const double LongestFrame = 0.25;

    /// <summary>Absorbs rounding, so that fifty steps of 0.02 s fit in sixty frames of 1/60 s.</summary>
    public const double Tolerance = 1e-6;

    private double unsteppedTime;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = Time.DefaultFixedStep;
    public float StepFraction => FixedStep > 0 ? (float)Math.Clamp(unsteppedTime / FixedStep, 0, 1) : 1;

    public void BeginFrame(double realSeconds)
    {
        double delta = Math.Min(realSeconds, LongestFrame) * Scale;
        Frame++;
        RealNow += realSeconds;
        RealDelta = (float)realSeconds;
        Now += delta;
        Delta = (float)delta;
        unsteppedTime += FixedStep > 0 ? delta : 0;
    }

    public bool TakeFixedStep()
    {
        if (FixedStep <= 0 || Scale <= 0 || unsteppedTime + Tolerance < FixedStep)
        {
            return false;
        }
        unsteppedTime -= FixedStep;
        return true;
    }
}
