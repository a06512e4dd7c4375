namespace Game.ScrewJam;

/// <summary>
/// The mode's motions are tuned in frames of a 60 Hz display. These count such frames on game time, so that a faster display,
/// or the battery saver's half rate, changes neither their pace nor their length, and a frozen game holds them.
/// </summary>
public static class FrameClock
{
    public const int Rate = 60;

    public static Job Frames(int count, CancellationToken token) => Wait.Seconds(count / (float)Rate, token);

    /// <summary>Runs <paramref name="step"/> once for every 60 Hz frame that passes, until it answers false.</summary>
    public static async Job Each(Func<bool> step, CancellationToken token)
    {
        var (start, done) = (Time.Now, 0);
        while (true)
        {
            await Wait.NextFrame(token);
            for (var due = (int)((Time.Now - start) * Rate + 0.001f); done < due; done++)
            {
                if (!step())
                {
                    return;
                }
            }
        }
    }
}
