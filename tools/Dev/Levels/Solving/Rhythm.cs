namespace Dev;

/// <summary>How a player paces the moves: wait until the plates are this calm, then this much longer.</summary>
/// <param name="Name">For messages.</param>
/// <param name="CalmSpeed">World units a second that no part of a plate exceeds.</param>
/// <param name="Pause">Seconds.</param>
public sealed record Rhythm(string Name, float CalmSpeed, float Pause)
{
    /// <summary>Longer than a plate lingers at the end of a swing.</summary>
    private const float CalmSeconds = 0.2f;

    private const float LongestWait = 8;

    /// <summary>Taps while plates are still swaying.</summary>
    public static Rhythm Brisk { get; } = new("brisk", 0.6f, 0.1f);

    public static Rhythm Steady { get; } = new("steady", 0.15f, 0.4f);
    public static Rhythm Slow { get; } = new("slow", 0.03f, 1.2f);

    /// <summary>For simulations: waits just until the outcome of a move is plain.</summary>
    public static Rhythm Settled { get; } = new("settled", 0.08f, 0);

    /// <summary>A solution counts only if it wins at all of these.</summary>
    public static IReadOnlyList<Rhythm> All { get; } = [Brisk, Steady, Slow];

    /// <param name="blocks">The live list of the plates still on the board.</param>
    /// <param name="step">Runs the game a moment on, and says how many seconds that was.</param>
    public void Await(List<Block> blocks, Func<float> step)
    {
        for (float calm = 0, waited = 0; calm < CalmSeconds && waited < LongestWait && blocks.Count > 0;)
        {
            float seconds = step();
            (calm, waited) = (IsCalm(blocks) ? calm + seconds : 0, waited + seconds);
        }
        for (float paused = 0; paused < Pause && blocks.Count > 0;)
        {
            paused += step();
        }
    }

    private bool IsCalm(List<Block> blocks)
    {
        foreach (Block block in blocks)
        {
            float turning = MathF.Abs(float.DegreesToRadians(block.rb.AngularVelocity)) * block.collider.Geometry.Extent;
            if (block.rb.Velocity.Length() + turning > CalmSpeed)
            {
                return false;
            }
        }
        return true;
    }
}
