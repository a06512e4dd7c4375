namespace Engine;

/// <summary>A timbre: decaying sine partials and a band of noise around the note's pitch. Times are in seconds.</summary>
internal sealed record Instrument
{
    private const float Tick = 1f / Synthesiser.SampleRate;

    /// <summary>Each is [multiple of the pitch, gain, multiple of <see cref="Decay"/>].</summary>
    public float[][] Partials { get; init; } = [];

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the note falls to about a third.</summary>
    public float Decay { get; init; } = 0.3f;

    /// <summary>The fade that follows the note's written length.</summary>
    public float Release { get; init; } = 0.1f;

    public float Noise { get; init; }

    /// <summary>How narrow the band of noise is.</summary>
    public float Resonance { get; init; } = 1;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    public float VibratoRate { get; init; } = 5;

    public float[] Play(float pitch, float length, float slide)
    {
        var frequencies = Frequencies(pitch, length, slide);
        var samples = new float[frequencies.Length];
        foreach (var partial in Partials)
        {
            AddSine(samples, frequencies, multiple: partial[0], gain: partial[1], Decay * partial[2]);
        }

        if (Noise > 0)
        {
            AddNoise(samples, frequencies);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var fade = Math.Min(1, (samples.Length - 1 - i) * Tick / Release);
            samples[i] *= Math.Min(1, i * Tick / Attack) * fade * fade;
        }

        return samples;
    }

    private float[] Frequencies(float pitch, float length, float slide)
    {
        var frequencies = new float[(int)((length + Release) / Tick)];
        for (var i = 0; i < frequencies.Length; i++)
        {
            var time = i * Tick;
            var bend = slide * Math.Min(1, time / length) + Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time);
            frequencies[i] = 440 * MathF.Pow(2, (pitch + bend) / 12);
        }

        return frequencies;
    }

    private static void AddSine(float[] samples, float[] frequencies, float multiple, float gain, float decay)
    {
        var fall = MathF.Exp(-Tick / decay);
        var phase = 0f;
        // A partial stops at the edge of hearing, before it can fold back as a false tone.
        for (var i = 0; i < samples.Length && gain > 1e-5f && frequencies[i] * multiple < 18000; i++)
        {
            samples[i] += gain * MathF.Sin(MathF.Tau * phase);
            phase += frequencies[i] * multiple * Tick;
            phase -= MathF.Floor(phase);
            gain *= fall;
        }
    }

    private void AddNoise(float[] samples, float[] frequencies)
    {
        var random = new Random((int)frequencies[0]);
        var fall = MathF.Exp(-Tick / Decay);
        float low = 0, band = 0, gain = Noise;
        for (var i = 0; i < samples.Length; i++)
        {
            // A state-variable filter, scaled so that low and high bands are equally loud.
            var tuning = Math.Min(0.8f, MathF.Tau * frequencies[i] * Tick);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - band / Resonance);
            samples[i] += gain * band / MathF.Sqrt(tuning * Resonance);
            gain *= fall;
        }
    }
}
