namespace Engine;

/// <summary>A small warm room, made of a few damped echoes.</summary>
internal static class Reverb
{
    public const float TailSeconds = 1.2f;

    private const float Feedback = 0.76f;
    private const float Damping = 0.4f;

    // In samples, and prime, so that the echoes never line up into a tone.
    private static readonly int[] Delays = [1117, 1277, 1423, 1559, 1733, 1949];

    public static void Apply(float[] samples, float amount)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in Delays)
        {
            var line = new float[delay];
            var echo = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                echo = float.Lerp(line[i % delay], echo, Damping);
                line[i % delay] = dry[i] + echo * Feedback;
                samples[i] += echo * amount * 2 / Delays.Length;
            }
        }
    }
}
